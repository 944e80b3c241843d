using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.People;
using Kerbside.Assets.Props;
using Kerbside.Game.World;
using Kerbside.Simulation.Paths;
using Kerbside.Simulation.Roads;
using Kerbside.Simulation.Walking;

namespace Kerbside.Assets.Regions;

/// <summary>What the working grounds of all the regions have in common.</summary>
internal static class Yard
{
    /// <summary>Tarmac lies between the bare ground and the roads, so that it shows over the one and under the other.</summary>
    public const float TarmacHeight = 0.05f;

    private const float PaintHeight = TarmacHeight + 0.025f;

    /// <summary>A pool of light reaches no further down than this, however high its lamp hangs.</summary>
    private const float HighestPool = 13f;

    private static readonly Color Floodlight = Color.Hex(0xFFEBCB);

    /// <summary>Lays a rectangle of asphalt around a point of the plot.</summary>
    public static void Tarmac(this Plot plot, float x, float z, float width, float depth, uint color = 0x62636A)
    {
        Vector2[] outline = Outlines.Placed(Outlines.Rectangle(width, depth), new Vector2(x, z), Vector2.One);
        MeshBuilder pen = plot.Pen(MapMaterials.Road, Reach.Far).Paint(Color.Hex(color));
        pen.Floor(outline, TarmacHeight);
        plot.Ground(Surface.Asphalt).Floor(outline, TarmacHeight);
    }

    /// <summary>Paints a rectangle around a point of the ground.</summary>
    public static void Marking(this Plot plot, Color color, float x, float z, float width, float length, Reach reach = Reach.Mid)
    {
        plot.Pen(MapMaterials.Road, reach).Paint(color)
            .Panel(new(x, PaintHeight, z), Vector3.UnitX * width, Vector3.UnitZ * length);
    }

    /// <summary>Lights the ground around a point from high above.</summary>
    public static void Flood(this Plot plot, Vector3 foot, float radius) =>
        plot.Light(foot + (Vector3.UnitY * HighestPool), radius, Floodlight, intensity: 1.1f);

    /// <summary>Something alive, which is put away while the camera is too far off to see it.</summary>
    public static Prop Nearby(string name, Action<SceneObject> dress) => new(name, place =>
    {
        var contents = new SceneObject("Nearby", place) { Shown = false };
        dress(contents);
        place.Add(new DistanceDisableObject { objectToDisable = contents, distance = (int)Reach.Near * 1.5f });
    });

    /// <summary>A tall mast whose floodlights light a whole yard.</summary>
    public static void FloodMast(Plot plot)
    {
        const float Height = 24f;
        MeshBuilder pen = plot.Paint(Reach.Far, Palette.Steel);
        pen.Cone(Vector3.Zero, Vector3.UnitY * Height, 0.42f, 0.18f, sides: 5, capped: false);
        pen.Block(Vector3.UnitY * (Height + 0.5f), new(3.4f, 0.3f, 3.4f));
        pen.Paint(Floodlight, nightGlow: 7f).Box(Vector3.UnitY * (Height + 0.15f), new(3f, 0.7f, 3f));
        plot.SolidBlock(Reach.Mid, Palette.Warning, Vector3.Zero, new(1.3f, 1.2f, 1.3f));
        plot.Flood(Vector3.Zero, radius: 56f);
    }

    /// <summary>A canopy over the road that runs along Z, with the region's name on it and a guard's hut beside it.</summary>
    public static void Gatehouse(Plot plot, string name, Color color)
    {
        plot.Paint(Reach.Far, Palette.Trim).BevelledBox(new(0f, 7.6f, 0f), new(27f, 1.2f, 9f), 0.3f);
        plot.Paint(Reach.Far, color).Box(new(0f, 7.6f, 0f), new(27.1f, 0.5f, 9.1f), BoxFaces.Sides);
        plot.Paint(Reach.Far, color).Block(new(0f, 8.2f, -4f), new(11.6f, 3.1f, 0.5f));
        plot.Hang(SignSheet.Board(name), new(0f, 9.75f, -4.3f), width: 11f, height: 2.75f, Reach.Mid);
        plot.At(Vector3.Zero, 180f)
            .Hang(SignSheet.Board("RING ROAD"), new(0f, 9.75f, 3.7f), width: 11f, height: 2.75f, Reach.Mid);
        plot.Paint(Reach.Mid, Floodlight, nightGlow: 5f).Box(new(0f, 6.98f, 0f), new(18f, 0.1f, 0.6f));
        plot.Light(Vector3.UnitY * 7f, radius: 20f, Floodlight);
        foreach (int side in (int[])[-1, 1])
        {
            plot.SolidBlock(Reach.Far, color, new(side * 12.5f, 0f, 0f), new(1f, 7f, 5f));
            plot.SolidBlock(Reach.Mid, Palette.Trim, new(side * 10.4f, 0f, 0f), new(2.6f, 1.2f, 3.6f));
            plot.Paint(Reach.Mid, color).Cabin(new(side * 10.4f, 1.2f, 0f), new(2.6f, 1.5f, 3.6f), Palette.Trim, color);
            for (int i = 0; i < 6; i++)
            {
                plot.Paint(Reach.Near, i % 2 == 0 ? Parts.Red : Palette.Trim).Beam(Boom(i), Boom(i + 1), 0.16f, 0.16f);
                plot.Put(Breakables.Cone, new(side * 7.4f, 0f, -7f - (i * 3f)));
            }

            Vector3 Boom(int step) => new(side * (8.4f - (step * 0.2f)), step * 0.95f, -3f);
        }
    }

    /// <summary>One worker who digs and one who talks to him.</summary>
    public static void Workmen(Plot plot)
    {
        foreach (bool digging in (bool[])[true, false])
        {
            Look look = plot.Dice.Pick(digging ? Townsfolk.Workers : Townsfolk.Pedestrians);
            plot.Put(
                Nearby("Workman", place => Employ(place, look, digging)), Vector3.UnitZ * (digging ? 0f : 2.4f),
                digging ? 0f : 180f);
            plot.Put(Breakables.Cone, new(digging ? 1.6f : -1.6f, 0f, 1f));
        }

        static void Employ(SceneObject place, Look look, bool digging)
        {
            SceneObject person = Citizens.AddStanding(place, look, Motions.Idle, place.Position, place.Angles.Y);
            person.Add(new RoadWorker { digging = digging, animator = person.Get<Animator>() });
        }
    }

    /// <summary>Sends a model round and round a smooth loop through points of the world, at a speed in m/s.</summary>
    public static void Circuit(Plot plot, Model model, float scale, float speed, params Vector3[] points)
    {
        List<Vector3> loop = Splines.Through(points, steps: 40, closed: true);
        var line = new RoadLine([.. loop, loop[0]]);
        _ = model.Mesh;
        plot.Elsewhere(default).Put(new Prop("Circuit", track =>
        {
            var rider = new SceneObject("Rider", track) { LocalScale = new Vector3(scale) };
            model.Show(rider).Shadows = ShadowMode.Off;
            rider.Add(new PathDollyCart { m_Path = track.Add(new CameraPath { Line = line, Looped = true }), m_Speed = speed });
        }));
    }

    /// <summary>A plain block of offices whose front lies on z = 0.</summary>
    public static void Offices(Plot plot, float width, float depth, int storeys, WallStyle style)
    {
        Vector2[] outline = Walls.Plan(width, depth);
        float top = plot.Storeys(outline, style, bottom: 0f, storeys, storeyHeight: 3.5f);
        plot.FlatRoof(outline, Palette.Trim, top);
        plot.SolidBuilding(width, depth, top);
        plot.Paint(Reach.Mid, Palette.Canvas[3]).Box(new(0f, 3.3f, -1.4f), new(7f, 0.35f, 2.8f));
        Rooftops.Clutter(plot.At(new(0f, top, depth / 2f)), width, depth, Palette.Concrete);
    }
}
