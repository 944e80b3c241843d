/*
 * Builds the waterfront along the line z = Edge. Add repeats Wall along the port, moors two
 * freighters with two cranes each, and then places the work lights, mole, ramps and moving ships.
 * Places from OnEdge are turned by 180 degrees, so in Wall and Mole +Z points out to sea and -Z
 * inland. Freighter is built along its own Z and turned to lie along the quay.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Props;
using Kerbside.Game.World;

namespace Kerbside.Assets.Regions;

/// <summary>The waterfront: the quay wall, the ships that lie at it, their cranes, and the mole with its lighthouse.</summary>
internal static class Quay
{
    private const float Edge = Landscape.QuayZ - 1f;
    private const float RoadZ = -860f;
    private const float Section = 59f;
    /// <summary>
    /// The paving lies this far above the plot's origin, and the goods on the quay stand at the
    /// same height.
    /// </summary>
    private const float Deck = 0.04f;

    public static void Add(RegionDraft port)
    {
        Area area = WorldPlan.Port.Area;
        // Starts half a section in because Wall draws around its middle. The last section may end
        // up to half a section before or beyond the eastern border.
        for (float x = area.West + (Section / 2f); x < area.East; x += Section)
        {
            port.At(OnEdge(x), Wall);
        }

        List<Vector3> workLights = [];
        foreach ((float x, Color hull, Color crane) in ((float, Color, Color)[])
            [(-1755f, Color.Hex(0x1B3358), Palette.Red), (-1530f, Color.Hex(0x1F6B55), Color.Hex(0x2F7FC9))])
        {
            port.At(new Place(new(x, Landscape.SeaLevel - 2.5f, Edge - 14.5f), -90f), plot => Freighter(plot, hull));
            foreach (float along in (float[])[x - 32f, x + 26f])
            {
                // Turned by 180 degrees to bring the boom, which points to +Z, out over the ship.
                port.At(along, RoadZ, 180f, plot => Cranes.Quayside(plot, crane));
                workLights.Add(new(along, 27f, RoadZ - 8f));
            }
        }

        // Comes after the loop because the list must hold the lights of all four cranes by then.
        port.Around(area.Centre, plot => plot.Put(new Prop("WorkLights", rig => WorkLights(rig, workLights))));
        port.At(OnEdge(-1890f), Mole);
        port.At(OnEdge(-1385f), plot => Ships.Tug.Park(plot, new(0f, -2.8f, 5f), yaw: 90f, Reach.Far));
        port.At(-1625f, -886f, -90f, plot => Ramps.Kicker(plot, width: 7f, length: 12f, height: 2.6f));
        port.At(-1660f, -886f, 90f, plot => Ramps.Kicker(plot, width: 7f, length: 12f, height: 2.6f, diamonds: 0));
        port.Around(area.Centre, plot =>
        {
            RegionLife.Circuit(
                plot, Ships.Liner, scale: 2.2f, speed: 5f, Sea(-1500f, -1200f, 4f), Sea(-2050f, -1210f, 4f),
                Sea(-1900f, -1420f, 4f), Sea(-1250f, -1350f, 4f));
            RegionLife.Circuit(
                plot, Ships.Tug, scale: 1f, speed: 5f, Sea(-1640f, -960f, 0.8f), Sea(-1400f, -950f, 0.8f),
                Sea(-1420f, -1020f, 0.8f), Sea(-1750f, -1010f, 0.8f));
        });

        // Sets a waypoint below the surface by the draught, so that the hull sits in the water: 4
        // for the liner, 0.8 for the tug.
        static Vector3 Sea(float x, float z, float draught) => new(x, Landscape.SeaLevel - draught, z);
    }

    /// <summary>A place on the edge of the quay that faces the sea.</summary>
    private static Place OnEdge(float x) => new(new(x, -Landscape.Sink, Edge), 180f);

    /// <summary>Real lights for the cranes, which stand too tall for pools of light. Only the nearest two burn.</summary>
    private static void WorkLights(SceneObject rig, List<Vector3> places)
    {
        Light[] lights = [.. places.Select(place => new SceneObject("WorkLight", rig) { Position = place }
            .Add(new Light { Color = Palette.Lamplight, Range = 75f, Intensity = 1.1f }))];
        rig.Add(new CityHighwayLightBudget { streetLights = lights, maxActiveLights = 2 });
    }

    private static void Wall(Plot plot)
    {
        const float Apron = 24f;
        Vector2[] outline = Outlines.Between(-Section / 2f, -Apron, Section / 2f, 0f);
        Paving.Concrete.Lay(plot, outline, Deck, Reach.Far);
        // Draws the sides alone, as the paving already covers the top.
        plot.Paint(Reach.Far, Palette.Concrete * 0.8f).Extrude(outline, -6f, Deck, capped: false);
        plot.Marking(Palette.Iron, 0f, -Apron + 1f, Section, 0.25f);
        // Goods stand on the sections whose middle lies in this stretch, so the test reads the
        // world position and not the local one.
        if (plot.Place.Position.X is > -1840f and < -1430f)
        {
            Machines.Forklift.Park(plot, new(-20f, Deck, -4f), plot.Dice.Range(0f, 360f), Reach.Near);
            Containers.Stacks(plot.At(new(10f, Deck, -4.5f), 90f), rows: 1, bays: 1, lowest: 1, highest: 2);
            plot.Put(Breakables.Crate, new(-16f, Deck, -4f), 15f);
        }

        plot.Marking(Palette.Warning, 0f, -0.5f, Section, 0.7f);

        // Bollards, each over a fender.
        for (float x = -24f; x < 25f; x += 12f)
        {
            plot.At(new(x, 0f, -1.4f)).Paint(Reach.Near, Palette.Iron, gloss: 0.4f)
                .Lathe([new(0.3f, 0f), new(0.24f, 0.5f), new(0.45f, 0.65f), new(0f, 0.8f)], sides: 6);
            plot.Paint(Reach.Mid, Palette.Rubber).Block(new(x, -1.9f, 0.3f), new(1.6f, 1.7f, 0.6f));
        }
    }

    private static void Freighter(Plot plot, Color paint)
    {
        const float Depth = 12f;
        MeshBuilder pen = plot.Paint(Reach.Horizon, paint);
        Ships.Hull(pen, length: 190f, beam: 26f, Depth, paint, Color.Hex(0x7A4A3E));
        // Half the beam is 13, so the portholes at 13.05 stand just proud of the hull. The stripe
        // below is 26.1 wide for the same reason: flush surfaces would flicker.
        pen.Portholes(new(13.05f, Depth - 2f, -72f), count: 6, spacing: 2.4f, new(0.8f));
        pen.Paint(Palette.Warning).Box(new(0f, Depth - 3.4f, -18f), new(26.1f, 0.5f, 112f), BoxFaces.Left | BoxFaces.Right);

        // The deckhouse, with the bridge on top.
        using (pen.At(new(0f, Depth, -72f), yaw: 90f))
        {
            Ships.Decks(pen, Vector3.Zero, new(13f, 22f), count: 7, setBack: 0.3f, Palette.White);
            // The bridge starts at 16.8, or 2.4 for each of the seven decks below, so this height
            // must change with their count.
            Ships.Decks(pen, new(0f, 16.8f, 0f), new(9f, 28f), count: 1, setBack: 0f, Palette.White);
        }

        Ships.Funnel(pen, new(0f, Depth, -84f), radius: 3f, height: 21f, Palette.Warning);
        Ships.Mast(pen, new(0f, Depth + 19f, -72f), height: 8f);
        Ships.Mast(pen, new(0f, Depth, 80f), height: 12f);
        foreach (float side in (float[])[-90f, 90f])
        {
            // At 13.15 from the middle the name hangs clear of the stripe, which it crosses. The
            // two turns make one board face each side.
            plot.At(Vector3.Zero, side)
                .Hang(SignSheet.Board("OCEAN HERON"), new(0f, Depth - 3.4f, -13.15f), width: 18f, height: 4.5f, Reach.Mid);
        }

        // The box runs from z -85 to 65 on a hull of 190, so it stops short of both ends.
        plot.Solid(new(0f, 0f, -10f), new(26f, Depth, 150f));
        // Nine rows take 22.5 of the 26 beam, and nine bays reach back to z -60.9, in front of the
        // deckhouse at -72.
        Containers.Stacks(plot.At(new(0f, Depth, -6f)), rows: 9, bays: 9, lowest: 2, highest: 4);
    }

    private static void Mole(Plot plot)
    {
        const float Length = 110f;
        const float Height = 26f;
        // A causeway 12 wide that ends in a round head of radius 15. The arc covers 310 degrees
        // and leaves its gap towards the quay, where its ends, about 6.3 from the middle, meet the
        // sides of the causeway.
        Vector2[] outline = [new(-6f, 0f), new(6f, 0f), .. Outlines.Arc(new(0f, Length), new(15f), -65f, 245f, 10)];
        Paving.Flagstones.Lay(plot, outline, Deck, Reach.Far);
        plot.Paint(Reach.Far, Palette.Stone * 0.8f).Extrude(outline, -8f, Deck, capped: false);
        plot.Diamonds(Pickups.Row(new(0f, 0f, 6f), Vector3.UnitZ * 6f, count: 16));
        Plot tower = plot.At(Vector3.UnitZ * Length);
        MeshBuilder pen = tower.Paint(Reach.Horizon, Palette.White);
        for (int band = 0; band < 5; band++)
        {
            // Each band starts on the outline where the one below ends, so the tapering tower has
            // no gaps.
            pen.Paint(band % 2 == 0 ? Palette.White : Palette.Red).Lathe([Outline(band), Outline(band + 1)], sides: 10);
        }

        // Gallery, lantern and cap.
        pen.Paint(Palette.Iron)
            .Lathe([new(2f, Height - 0.8f), new(3.2f, Height), new(3.2f, Height + 0.5f), new(0f, Height + 0.5f)], sides: 10);
        pen.Paint(Palette.Lamplight, gloss: 0.9f, nightGlow: 9f).Lathe([new(1.7f, Height), new(1.7f, Height + 3.2f)], sides: 10);
        pen.Paint(Palette.Red).Lathe([new(0f, Height + 3.2f), new(2.3f, Height + 3.2f), new(0f, Height + 5.4f)], sides: 10);
        // One upright post of radius 3.3 stands for the tower, between its radius of 3.6 at the
        // foot and 2 at the top.
        tower.Post(Vector3.Zero, 3.3f);
        tower.Flood(Vector3.Zero, radius: 30f);
        StreetLamps.Lantern.Erect(plot.At(new(5f, 0f, 30f)));
        StreetLamps.Lantern.Erect(plot.At(new(-5f, 0f, 60f)));

        // Band 0 gives radius 3.6 at the ground and band 5 gives 2 at 26, where the gallery takes
        // over with the same radius.
        static Vector2 Outline(int band) => new(3.6f - (band * 0.32f), Height * band / 5f);
    }
}
