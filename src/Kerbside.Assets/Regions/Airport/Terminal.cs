/*
 * Draws the passenger hall with its vaulted roof and aircraft stands, and separately the control
 * tower. Draw raises the glazed walls, then lays Bay across the width and Stand along the back,
 * each on a plot shifted to its own origin: a bay's z = 0 is the hall's front, a stand's is its
 * back wall. Width must stay a whole multiple of Vault for the bays to cover the hall exactly.
 * ControlTower is a second entry point that shares none of the hall's measurements. Dish and
 * BaggageTrain are models built once and reused wherever they are shown.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.People;
using Kerbside.Assets.Props;
using Kerbside.Game.World;
using Kerbside.Simulation.Walking;

namespace Kerbside.Assets.Regions;

/// <summary>The glass hall under its wave of a roof, with the stands behind it. Its front lies on z = 0.</summary>
internal static class Terminal
{
    private const float Width = 240f;
    private const float Depth = 44f;
    private const float Eaves = 13.5f;
    private const float Vault = 48f;

    private static readonly WallStyle Glazing =
        new(Color.Hex(0x4F9CC0), Bay: 4f, Window: 0.94f, Sill: 0.04f, Lintel: 0.96f) { GlassFrame = 0.75f };

    private static readonly Model Dish = new(pen =>
    {
        pen.Paint(Palette.Red).BevelledBox(Vector3.UnitY, new(6f, 1.6f, 0.5f), 0.2f);
        pen.Paint(Palette.White).Beam(Vector3.Zero, new(0f, 0.8f, 1.8f), 0.2f, 0.2f);
    });

    /// <summary>
    /// The tug stands on the origin and the carts trail at z = -3, -6 and -9. The bulk is one box
    /// from -10.3, the back of the last cart, to 1.3, so the gaps between carts are solid too; a
    /// change in the number of carts needs a new bulk.
    /// </summary>
    private static readonly Model BaggageTrain = new(
        pen =>
        {
            // The tug, then three carts of bags.
            pen.Axle(0.7f, track: 1.3f, radius: 0.3f, width: 0.24f, Palette.Steel);
            pen.Paint(Palette.Warning).BevelledBox(new(0f, 0.7f, 0.2f), new(1.4f, 0.8f, 2.4f), 0.12f);
            pen.Cabin(new(0f, 1.1f, -0.2f), new(1.3f, 0.9f, 1.2f), Palette.Iron, Palette.Warning);
            for (int cart = 1; cart <= 3; cart++)
            {
                pen.Axle(cart * -3f, track: 1.3f, radius: 0.26f, width: 0.2f, Palette.Steel);
                pen.Paint(Palette.Steel).Box(new(0f, 0.55f, cart * -3f), new(1.5f, 0.14f, 2.6f));
                for (int bag = 0; bag < 4; bag++)
                {
                    pen.Paint(Palette.Canvas[(cart + (bag * 2)) % Palette.Canvas.Length]);
                    // Four bags sit at -0.87, -0.29, 0.29 and 0.87 from the cart's middle, and the
                    // remainder cycles their heights through 0.5, 0.7 and 0.9.
                    pen.Block(
                        new(0f, 0.6f, (cart * -3f) + (bag * 0.58f) - 0.87f), new(1.2f, 0.5f + (0.2f * ((bag + cart) % 3)), 0.5f));
                }
            }
        },
        new Bulk(new(0f, 0f, -4.5f), new(1.5f, 1.4f, 11.6f)));

    public static void Draw(Plot plot)
    {
        plot.Storeys(Walls.Plan(Width, Depth), Glazing, bottom: 0f, storeys: 3, Eaves / 3f);
        plot.SolidBuilding(Width, Depth, Eaves);
        // Five vaults of 48 fill the width of 240, centred on x = -96, -48, 0, 48 and 96. These
        // values are exact in a float, so the test for x == 0 reliably finds the middle vault,
        // which rises higher.
        for (float x = (Vault - Width) / 2f; x < Width / 2f; x += Vault)
        {
            Bay(plot.At(Vector3.UnitX * x), rise: x == 0f ? 11f : 6f);
        }

        plot.Hang(SignSheet.Board("KERBSIDE AIR"), new(0f, Eaves + 3.4f, -0.4f), width: 22f, height: 5.5f, Reach.Far);
        for (int stand = 0; stand < 5; stand++)
        {
            // Stands are 54 apart, from x = -108 to 108. The remainder wraps round the list of
            // airliners when it is shorter than the row, and the middle stand is left empty.
            Stand(
                plot.At(new((stand - 2) * 54f, 0f, Depth)), Aircraft.Airliners[stand % Aircraft.Airliners.Length],
                occupied: stand != 2);
        }
    }

    public static void ControlTower(Plot plot)
    {
        const float Cab = 46f;

        // Shaft and roof, a red band, and the glass of the cab.
        MeshBuilder pen = plot.Paint(Reach.Horizon, Palette.White);
        pen.Lathe([new(6f, 0f), new(3.4f, 16f), new(3f, Cab - 7f), new(7.5f, Cab - 1.5f), new(7.5f, Cab)]);
        pen.Lathe([new(0f, Cab + 4.5f), new(9.4f, Cab + 4.5f), new(9f, Cab + 5.5f), new(0f, Cab + 7f)]);
        // The shaft is about 3.19 wide in radius at 28 and 3.10 at 33, so the band stands just
        // outside it; a slimmer band would vanish into the shaft.
        pen.Paint(Palette.Red).Lathe([new(3.3f, 28f), new(3.25f, 33f)]);
        pen.Paint(Color.Hex(0x2F7F96), gloss: 0.9f, nightGlow: 3f).Lathe([new(7.2f, Cab), new(8.6f, Cab + 4.5f)]);
        plot.Post(Vector3.Zero, 5.6f);
        // At 4 from the axis the roof's surface is at about 52.3, so a mast that starts at 52 is
        // rooted slightly inside it.
        Rooftops.Mast(plot.At(new(4f, Cab + 6f, 0f)), height: 8f);
        plot.Put(new Prop("Radar", Radar), Vector3.UnitY * (Cab + 7f));
        plot.Flood(Vector3.Zero, radius: 24f);

        static void Radar(SceneObject radar)
        {
            Dish.Show(radar).Shadows = ShadowMode.Off;
            radar.Add(new RigidbodyRotator { velocity = Vector3.UnitY * 130f, GeometricCenter = true });
        }
    }

    /// <summary>One vault of the roof, which reaches out over the pavement on raking columns.</summary>
    private static void Bay(Plot plot, float rise)
    {
        const float Porch = -13f;
        var spring = new Vector2(0f, Eaves);
        Vector2[] under = Outlines.Arc(spring, new(Vault / 2f, rise), 180f, 0f, 10);
        // The outer arc runs right to left and the under arc back again, which closes the roof's
        // section. At 49.2 wide on a pitch of 48, neighbouring vaults overlap by 1.2 and leave no
        // slit.
        plot.Paint(Reach.Horizon, Palette.White, gloss: 0.4f)
            .ExtrudeFront(
                [.. Outlines.Arc(spring, new((Vault / 2f) + 0.6f, rise + 1f), 0f, 180f, 10), .. under], Porch, Depth + 4f);
        plot.Paint(Reach.Horizon, Glazing.Color * 0.8f, gloss: 0.9f, nightGlow: 1.4f).ExtrudeFront(under, 0f, Depth);
        MeshBuilder pen = plot.Paint(Reach.Mid, Palette.White);
        var head = new Vector3(Vault / 2f, Eaves + 0.5f, Porch + 1f);
        // The heads lie on the vault's edge, x = 24 and -24, so columns of neighbouring bays lean
        // together and meet at the same point.
        pen.BothSides(() => pen.Cylinder(new(head.X - 5f, 0f, -7f), head, 0.45f, sides: 6, capped: false));

        // The entrance under its canopy.
        pen.Paint(Palette.Teal).Box(new(0f, 3.9f, -2f), new(12f, 0.5f, 4f));
        pen.Paint(Palette.Glass, gloss: 0.9f, nightGlow: 4f).Block(new(0f, 0f, -0.2f), new(8f, 3.6f, 0.4f));
        plot.Light(new(0f, Eaves, -10f), radius: 26f, Palette.Lamplight);
        plot.Put(Breakables.Bench, new(9f, 0f, -4f), 180f);
        plot.Put(Breakables.Bin, new(-8f, 0f, -4f));
        // The look is picked while the bay is drawn and captured by Wait, so this spot shows the
        // same traveller however often Wait runs.
        Look traveller = plot.Dice.Pick(Townsfolk.Pedestrians);
        plot.Put(RegionLife.Nearby("Traveller", Wait), new(plot.Dice.Range(-9f, 9f), 0f, -16f));

        void Wait(SceneObject spot) =>
            Citizens.AddStanding(spot, traveller, Motions.Idle, new Place(spot.Position, Compass.West));
    }

    /// <summary>A parking stand that begins at the hall's back wall, with its boarding bridge.</summary>
    private static void Stand(Plot plot, Model airliner, bool occupied)
    {
        // The taxi lane, its borders, and the lead-in line with its stop bar.
        plot.Tarmac(0f, 104f, 54f, 56f, color: 0x77797F, airside: true);
        plot.Marking(Palette.Warning, 0f, 104f, 54f, 0.45f);
        plot.Marking(Palette.White, 0f, 78f, 54f, 0.3f);
        plot.Marking(Palette.Red, 0f, 68f, 54f, 0.4f);
        plot.Marking(Palette.Warning, 0f, 70f, 0.45f, 116f);
        // At x = 27, half the pitch of the stands, this line also serves as the border of the next
        // stand along +X.
        plot.Marking(Palette.Red, 27f, 36f, 0.3f, 64f);
        plot.Marking(Palette.Warning, 0f, 14f, 6f, 0.45f);
        Yard.FloodMast(plot.At(new(27f, 0f, 72f)));
        plot.Flood(new(0f, 0f, 26f), radius: 34f);

        // The boarding bridge.
        MeshBuilder pen = plot.Paint(Reach.Far, Palette.Steel);
        pen.Beam(new(12f, 5.6f, 0f), new(12f, 5.4f, 19f), 2.8f, 2.8f);
        pen.Beam(new(12f, 5.4f, 18f), new(2.6f, 4.9f, 19.5f), 2.6f, 2.6f);
        // The drum hides the joint where the two tunnels meet at an angle: its radius of 2.3
        // exceeds half their width. The post below reaches 3.8, just into the drum's base at 3.7.
        pen.Paint(Palette.Teal).Cylinder(new(12f, 3.7f, 18.5f), new(12f, 7.2f, 18.5f), 2.3f, sides: 8);
        plot.SolidBlock(Reach.Mid, Palette.Iron, new(12f, 0f, 18.5f), new(1f, 3.8f, 1f));
        if (occupied)
        {
            airliner.ParkChocked(plot, new(0f, 0f, 33f), 180f);
            // The turnaround gets the same position and heading as the airliner, so that its
            // equipment lines up with the aircraft; move both together.
            Apron.Turnaround(plot.At(new(0f, 0f, 33f), 180f));
            (plot.Dice.Roll(0.7f) ? BaggageTrain : Machines.Tanker).Park(plot, new(-14f, 0f, 58f), plot.Dice.Range(-20f, 20f));
            plot.Put(Breakables.Cone, new(19f, 0f, 42f));
            plot.Put(Breakables.Cone, new(-19f, 0f, 42f));
        }
        else
        {
            plot.Cash(Pickups.Row(new(0f, 0f, 20f), Vector3.UnitZ * 6f, count: 6));
        }
    }
}
