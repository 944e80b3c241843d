/*
 * Scatters things along the curved shore of the bay, placing them by heading and by metres inland.
 * OnSand turns those two into a spot that faces the water, and the local Put adds it if a roll
 * succeeds and the land is unclaimed. Add uses the city's dice in sequence, so a changed or added
 * roll alters what comes after it. The drawing methods run later, at baking, and use the plot's
 * own dice.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Simulation.Roads;

namespace Kerbside.Assets.Map;

/// <summary>The sand round the bay with its palms, parasols and lookouts, the yachts off it, and the lighthouse.</summary>
internal static class Beach
{
    private const float WidestHeading = 62f;
    private const int Yachts = 16;

    public static void Add(CityDraft city)
    {
        Dice dice = city.Dice;
        // About 96 steps, each with a try for a palm and one for a parasol. Nothing here claims
        // land, so they are kept apart by their bands: palms from 44 inland, parasols up to 40.
        for (float heading = -WidestHeading; heading < WidestHeading; heading += 1.3f)
        {
            Put(heading, dice.Range(44f, 54f), 0.55f, plot =>
                Trees.Palm.Plant(plot, Vector3.Zero, plot.Dice.Range(0.75f, 1.15f)));
            Put(heading, dice.Range(24f, 40f), 0.7f, Sunbathing);
        }

        // Gives eight headings, from -54 to 51.
        for (float heading = -54f; heading < WidestHeading; heading += 15f)
        {
            Put(heading, inland: 20f, share: 1f, Lookout);
            // Worked out now, as heading will have moved on when the drawing runs. The trail
            // covers 3 to 8.6 degrees past the lookout, well short of the next one at 15.
            Vector3[] trail = [.. Enumerable.Range(0, 8).Select(i => OnSand(heading + 3f + (i * 0.8f), inland: 12f).Position)];
            city.Details.AddAround(trail[0], plot => plot.Diamonds(trail));
        }

        for (int i = 0; i < Yachts; i++)
        {
            // A negative inland lies out on the water. A mooring that is turned down is not tried
            // again, so Yachts is an upper limit.
            Vector3 mooring = OnSand(dice.Range(-WidestHeading, WidestHeading), dice.Range(-190f, -40f)).Position;
            if (IsFree(mooring, room: 30f) && mooring.Z > Landscape.BridgeZ + 25f)
            {
                city.Fabric.Add(new Place(mooring with { Y = Landscape.SeaLevel }, dice.Range(60f, 130f)), plot =>
                    Boats.Sailing(plot, 11f));
            }
        }

        // This heading is outside the beach's 62 degrees, and the spot is not tested for claims.
        city.Fabric.Add(OnSand(-83f, inland: 26f), Lighthouse);

        bool IsFree(Vector3 point, float room) => !city.Land.IsClaimed(Lot.Around(point.XZ(), room, room));

        void Put(float heading, float inland, float share, Action<Plot> draw)
        {
            Place place = OnSand(heading, inland);
            // The roll comes first, so it is used up whether or not the land is free, and a new
            // claim does not shift the later rolls.
            if (dice.Roll(share) && IsFree(place.Position, room: 6f))
            {
                city.Fabric.Add(place, draw);
            }
        }
    }

    /// <summary>A place that faces the sea, at a heading from the middle of the bay and so many metres up the beach.</summary>
    private static Place OnSand(float heading, float inland)
    {
        // Adding inland to both radii moves the point that far along the heading: 20 is 20 metres
        // up from the shore, -40 is 40 out.
        Vector2 point = Landscape.BayCentre + ((Landscape.BayRadii + new Vector2(inland)) * Flat.Direction(heading));
        return new Place(point.AtHeight(Landscape.Height(point)), heading + 180f);
    }

    private static void Sunbathing(Plot plot)
    {
        plot.Put(plot.Dice.Pick([Breakables.Parasol, Breakables.BlueParasol]), -Vector3.UnitY * 0.1f);
        foreach (float x in (float[])[-1f, 1f])
        {
            MeshBuilder pen = plot.Paint(Reach.Near, plot.Dice.Pick(Palette.Canvas));
            pen.Panel(new Vector3(x, 0.03f, 1f), Vector3.UnitX * 0.9f, new Vector3(0f, -0.07f, 2f));
        }
    }

    private static void Lookout(Plot plot)
    {
        const float Floor = 2.2f;
        Color paint = plot.Dice.Pick(Palette.Pastels);

        // Stilts, platform and gangway.
        MeshBuilder pen = plot.Paint(Reach.Mid, Color.White);
        pen.Around(Vector3.UnitY, 4, () => pen.Beam(new Vector3(1.7f, -0.5f, 1.7f), new Vector3(1.3f, Floor, 1.3f), 0.2f, 0.2f));
        pen.Box(Vector3.UnitY * Floor, new Vector3(4f, 0.2f, 4f));
        pen.Beam(new Vector3(0f, -0.2f, -5.5f), new Vector3(0f, Floor, -2f), 1f, 0.1f);

        // The hut.
        pen.Paint(paint).Block(Vector3.UnitY * Floor, new Vector3(2.8f, 2.3f, 2.8f));
        // The glass is 0.06 wider than the hut, so it stands 0.03 proud of each wall instead of
        // vanishing in it.
        pen.Paint(Palette.Glazing[2], gloss: 0.8f)
            .Box(Vector3.UnitY * (Floor + 1.55f), new Vector3(2.86f, 0.8f, 2.86f), BoxFaces.Sides);
        plot.At(Vector3.UnitY * (Floor + 2.3f))
            .PitchedRoof(new Vector2(3f), rise: 1f, Palette.Red, paint, hip: 1.5f, Reach.Mid);
        // One box from 1 below the origin to 4 above stands for stilts and hut. The gangway gets
        // no collision here.
        plot.Solid(-Vector3.UnitY, new Vector3(3f, 5f, 3f));
    }

    private static void Lighthouse(Plot plot)
    {
        const int Bands = 6;
        const float Top = 30f;
        MeshBuilder pen = plot.Paint(Reach.Horizon, Color.White);
        for (int band = 0; band < Bands; band++)
        {
            pen.Paint(band % 2 == 0 ? Color.White : Palette.Red, nightGlow: 0.15f)
                .Lathe([Ring(band), Ring(band + 1)], sides: 10);
        }

        // Gallery, lantern and cap.
        pen.Paint(Palette.Iron)
            .Lathe([new(2.4f, Top - 1f), new(3.6f, Top), new(3.6f, Top + 0.8f), new(0f, Top + 0.8f)], sides: 10);
        pen.Paint(Palette.Lamplight, gloss: 0.8f, nightGlow: 8f).Lathe([new(1.8f, Top), new(1.8f, Top + 4f)], sides: 8);
        pen.Paint(Palette.Red).Lathe([new(2.4f, Top + 4f), new(0f, Top + 6.5f)], sides: 8);
        plot.Post(Vector3.Zero, radius: 4f);
        plot.Put(Glows.Halo(Palette.Lamplight), Vector3.UnitY * (Top + 2.5f), scale: 30f);
        plot.Diamonds(Outlines.Circle(10f, sides: 10).Select(point => plot.OnGround(point.X, point.Y)));

        // Goes from radius 4.2 at height -1 to 2.4 at 30; band 3 gives 3.3 at 14.5. Neighbouring
        // bands share a ring, so the wall is closed.
        static Vector2 Ring(int band) => Vector2.Lerp(new Vector2(4.2f, -1f), new Vector2(2.4f, Top), band / (float)Bands);
    }
}
