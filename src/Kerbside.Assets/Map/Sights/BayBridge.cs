/*
 * Draws the bay bridge as a row of girders, each 60 long, and two pylons. Add only queues the
 * drawing: Girder and Pylon run later, when the scenery is baked. Girders are drawn in world
 * coordinates, pylons in a plot turned to the road. Both take their heights from Deck, which keeps
 * rails, piers and stays in line with the highway.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>The cable-stayed bridge that carries the ring highway across the bay.</summary>
internal static class BayBridge
{
    private const float HalfLength = 420f;
    private const float Span = 60f;
    private const float PylonX = 150f;
    private const float PylonTop = 92f;
    private const float SeaBed = -12f;
    private const int StaysPerFan = 8;

    private static readonly float HalfWidth = RoadProfile.Of(RoadKind.Highway).HalfWidth + 0.2f;
    private static readonly Color Coral = Color.Hex(0xE8553C);

    public static void Add(CityDraft city)
    {
        for (float x = -HalfLength; x < HalfLength; x += Span)
        {
            // The loop variable is shared by the lambdas and will be 420 when they run, so each
            // girder needs a copy of its own start.
            float from = x;
            city.Fabric.AddAround(Deck(from + (Span / 2f)), plot => Girder(plot, from));
        }

        foreach (float x in (float[])[-PylonX, PylonX])
        {
            city.Fabric.Add(new Place(new Vector3(x, 0f, Landscape.BridgeZ), 90f), Pylon);
        }
    }

    private static Vector3 Deck(float x) => new(x, Landscape.HighwayLevel(new Vector2(x, Landscape.BridgeZ)), Landscape.BridgeZ);

    private static void Girder(Plot plot, float from)
    {
        const int Steps = 3;
        // Four points, 20 apart: a girder from -420 gets -420, -400, -380 and -360. The last is
        // the first of the next girder, so no gap opens.
        Vector3[] line = [.. Enumerable.Range(0, Steps + 1).Select(i => Deck(from + (Span * i / Steps)))];
        float edge = HalfWidth + 2f;
        plot.Paint(Reach.Horizon, Palette.Trim)
            .Sweep(line, [new(-edge, -0.25f), new(edge, -0.25f), new(7f, -2.8f), new(-7f, -2.8f)]);
        foreach (int side in (int[])[-1, 1])
        {
            Vector3[] rail = [.. line.Select(point => point + (Vector3.UnitZ * side * (HalfWidth + 0.3f)))];
            plot.Paint(Reach.Far, Palette.Concrete).Sweep(rail, Outlines.Between(-0.3f, -0.4f, 0.3f, 0.55f));
            plot.Paint(Reach.Far, Coral, nightGlow: 1.6f).Sweep(rail, Outlines.Between(-0.12f, 0.9f, 0.12f, 1.05f));
            // Moving back by 0.3 puts this line at HalfWidth, the inner side of the concrete rail.
            Fences.Unseen(plot, [.. rail.Select(point => point - (Vector3.UnitZ * side * 0.3f))], height: 1.6f);
            MeshBuilder posts = plot.Paint(Reach.Near, Coral);
            // Gives 15 posts a side. The one at from + Span belongs to the next girder.
            for (float x = from; x < from + Span; x += 4f)
            {
                posts.Box(
                    Deck(x) + new Vector3(0f, 0.72f, side * (HalfWidth + 0.3f)), new Vector3(0.12f, 0.4f, 0.12f), BoxFaces.Sides);
            }
        }

        // The limit is 270, which gives piers at x = -420, -360, -300, 300 and 360. The girders
        // between are left to the pylons and stays.
        if (MathF.Abs(from) > PylonX * 1.8f)
        {
            // The pier ends 2 below the deck, inside the girder, which reaches down to 2.8.
            plot.SolidBlock(
                Reach.Horizon, Palette.Concrete, line[0] with { Y = SeaBed }, new Vector3(3f, line[0].Y - SeaBed - 2f, 12f));
        }
    }

    /// <summary>An A-frame astride the road, which runs along the plot's Z axis.</summary>
    private static void Pylon(Plot plot)
    {
        // Drawing is relative to the plot, but Deck needs the world x.
        float x = plot.Place.Position.X;
        float deck = Deck(x).Y;
        var knee = new Vector3(HalfWidth + 4.5f, deck, 0f);
        var apex = new Vector3(1.2f, PylonTop - 22f, 0f);
        MeshBuilder pen = plot.Paint(Reach.Horizon, Palette.Concrete);
        pen.Block(Vector3.UnitY * SeaBed, new Vector3(32f, 1f - SeaBed, 12f));

        // A leg, and its stays to the deck both ways.
        pen.BothSides(() =>
        {
            pen.Paint(Coral, nightGlow: 0.45f).Beam(new Vector3(10f, 0f, 0f), knee + (Vector3.UnitY * 0.5f), 4f, 3.2f);
            pen.Beam(knee - (Vector3.UnitY * 0.5f), apex, 4f, 3f);
            pen.Paint(Color.White, nightGlow: 1.3f);
            for (int stay = 1; stay <= StaysPerFan; stay++)
            {
                // Heads climb from 72.3 to 88.4 while the feet move out from 17 to 136. Pylons are
                // 150 from the middle, so the two fans do not meet.
                Vector3 head = Vector3.UnitY * (PylonTop - 22f + (stay * 2.3f));
                foreach (float along in (float[])[-17f * stay, 17f * stay])
                {
                    pen.Cylinder(
                        head, new Vector3(HalfWidth + 1.4f, Deck(x + along).Y - 0.3f, along), 0.2f, sides: 3, capped: false);
                }
            }
        });

        // The head, and the beam under the deck.
        pen.Paint(Coral, nightGlow: 0.45f).Block(Vector3.UnitY * (PylonTop - 25f), new Vector3(5f, 25f, 4.2f));
        pen.Box(Vector3.UnitY * (deck - 4f), new Vector3(knee.X * 2f, 2.6f, 3.6f));
        Rooftops.Mast(plot.At(Vector3.UnitY * PylonTop), height: 7f);
    }
}
