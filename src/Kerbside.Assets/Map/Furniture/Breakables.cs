/*
 * Builds small street objects from meshes drawn in code and pairs each with the loose body left
 * after a hit. Define is the hub: it stores a kind's mesh and mass in Kinds under its name, and
 * returns the action that dresses a standing prop with a trigger and a link to its remains.
 * Clutter wraps it for the props here, and StreetLamps calls it for the lamps. Register turns the
 * entries of Kinds into templates, under the same folder and name that the standing prop asks for.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Game.World;

namespace Kerbside.Assets.Map;

/// <summary>Street furniture that a car sends flying.</summary>
public static class Breakables
{
    private const string RemainsFolder = "Props/Remains/";
    private const float ClutterDistance = 95f;

    /// <summary>
    /// Must stay above the props: static initialisers run in textual order, and each prop's
    /// initialiser writes here through Define.
    /// </summary>
    private static readonly Dictionary<string, (Lazy<Mesh> Mesh, float Mass)> Kinds = [];

    public static Prop Bin { get; } = Clutter("Bin", mass: 12f, pen =>
    {
        pen.Paint(Color.Hex(0x2C6B55), gloss: 0.3f).Lathe([new(0.25f, 0f), new(0.31f, 0.85f)], sides: 8);
        pen.Paint(Palette.Iron).Lathe([new(0.34f, 0.85f), new(0.32f, 0.97f), new(0f, 1.06f)], sides: 8);
    });

    public static Prop Hydrant { get; } = Clutter("Hydrant", mass: 20f, pen =>
    {
        pen.Paint(Color.Hex(0xD9362B), gloss: 0.5f)
            .Lathe([new(0.2f, 0f), new(0.14f, 0.1f), new(0.15f, 0.66f), new(0f, 0.84f)], sides: 6);
        pen.Paint(Palette.Trim).Cylinder(new Vector3(-0.25f, 0.5f, 0f), new Vector3(0.25f, 0.5f, 0f), 0.075f, sides: 5);
    });

    public static Prop PostBox { get; } = Clutter("PostBox", mass: 20f, pen =>
    {
        pen.Paint(Palette.Iron).Block(Vector3.Zero, new Vector3(0.16f, 0.6f, 0.16f));
        pen.Paint(Palette.Warning, gloss: 0.4f).Block(Vector3.UnitY * 0.6f, new Vector3(0.56f, 0.7f, 0.42f));
        pen.Paint(Palette.Iron).Box(Vector3.UnitY * 1.12f, new Vector3(0.38f, 0.05f, 0.44f));
    });

    /// <summary>Faces +Z.</summary>
    public static Prop Bench { get; } = Clutter("Bench", mass: 25f, pen =>
    {
        pen.Paint(Color.Hex(0xB57E48)).Box(new Vector3(0f, 0.45f, 0f), new Vector3(1.9f, 0.06f, 0.5f));
        pen.Box(new Vector3(0f, 0.76f, -0.26f), new Vector3(1.9f, 0.32f, 0.05f));
        Vector2[] leg =
            [new(-0.34f, 0f), new(0.22f, 0f), new(0.2f, 0.42f), new(-0.28f, 0.42f), new(-0.3f, 0.9f), new(-0.34f, 0.9f)];
        pen.Paint(Palette.Iron).BothSides(() => pen.ExtrudeSide(leg, 0.74f, 0.8f));
    });

    public static Prop Cone { get; } = Clutter("Cone", mass: 3f, pen =>
    {
        pen.Paint(Color.Hex(0xFF6A1F)).Block(Vector3.Zero, new Vector3(0.46f, 0.05f, 0.46f));
        pen.Lathe([new(0.18f, 0f), new(0.03f, 0.75f)], sides: 6);
        // The cone narrows by 0.2 m per metre, so its radius is 0.112 at 0.34 and 0.08 at 0.5; the
        // band lies 8 mm outside it and stays visible.
        pen.Paint(Color.White, nightGlow: 0.5f).Lathe([new(0.12f, 0.34f), new(0.088f, 0.5f)], sides: 6);
    });

    public static Prop Barrel { get; } = Clutter("Barrel", mass: 15f, pen =>
    {
        pen.Paint(Palette.Blue, gloss: 0.4f)
            .Lathe([new(0f, 0f), new(0.36f, 0f), new(0.36f, 1.05f), new(0f, 1.05f)], sides: 8);
        pen.Paint(Palette.Trim).Lathe([new(0.37f, 0.4f), new(0.37f, 0.65f)], sides: 8);
    });

    public static Prop Crate { get; } = Clutter("Crate", mass: 15f, pen =>
    {
        pen.Paint(Color.Hex(0xC59A5E)).Box(Vector3.UnitY * 0.55f, new Vector3(1.1f));
        pen.Paint(Palette.Timber).Box(Vector3.UnitY * 0.1f, new Vector3(1.16f, 0.18f, 1.16f));
        pen.Box(Vector3.UnitY * 1f, new Vector3(1.16f, 0.18f, 1.16f));
    });

    public static Prop Parasol { get; } = Parasols("Parasol", Palette.Red);

    public static Prop BlueParasol { get; } = Parasols("BlueParasol", Palette.Teal);

    public static Prop RoadSign { get; } = Clutter("RoadSign", mass: 10f, pen =>
    {
        var face = new Vector3(0f, 2.6f, -0.05f);
        pen.Paint(Palette.Steel).Cylinder(Vector3.Zero, Vector3.UnitY * 2.9f, 0.04f, sides: 4, capped: false);
        pen.Paint(Color.Hex(0x1F62C4), nightGlow: 0.3f).Cylinder(face, face - (Vector3.UnitZ * 0.02f), 0.4f, sides: 10);
        Vector2[] arrow = [new(-0.06f, 2.33f), new(0.06f, 2.33f), new(0.06f, 2.64f), new(0.19f, 2.64f), new(0f, 2.9f),
            new(-0.19f, 2.64f), new(-0.06f, 2.64f)];
        // The sign faces -Z, so the corners are reversed to turn the winding, and the arrow lies 1
        // cm in front of the disc, which ends at -0.07.
        pen.Paint(Color.White, nightGlow: 0.5f)
            .Polygon([.. Enumerable.Reverse(arrow).Select(corner => new Vector3(corner, -0.08f))]);
    });

    /// <summary>Sets props up in a triangle whose point is the plot's origin; the kinds take turns by row.</summary>
    public static void Skittles(Plot plot, int rows, Vector2 spacing, params Prop[] kinds)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int i = 0; i <= row; i++)
            {
                // With a spacing of one metre, row 2 stands at x = -1, 0 and 1. At least one kind
                // is needed, as the remainder by an empty array's length throws.
                plot.Put(kinds[row % kinds.Length], (new Vector2(i - (row / 2f), row) * spacing).AtHeight(0f));
            }
        }
    }

    /// <summary>Registers what is left of each kind after a hit.</summary>
    public static void Register()
    {
        // Reading StreetLamps.Kinds makes sure that class is initialised, which adds the lamps to
        // Kinds; without it they could be missing here. Distinct drops the lamp names that then
        // come up twice, and ToList fixes the names before the loop starts.
        foreach (string name in StreetLamps.Kinds.Select(lamp => lamp.Name).Concat(Kinds.Keys).Distinct().ToList())
        {
            Content.RegisterTemplate(RemainsFolder + name, remains => Remains(remains, Kinds[name].Mesh.Value, Kinds[name].Mass));
        }
    }

    /// <summary>Defines a kind of breakable, and gives what dresses an object as one.</summary>
    /// <param name="hitBox">The size of the part that can be hit, when that is not the whole mesh.</param>
    internal static Action<SceneObject> Define(
        string name, float mass, Action<MeshBuilder> draw, float drawDistance, Vector3? hitBox = null)
    {
        // Drawn once, on first use, then shared by the standing props and their remains.
        var mesh = new Lazy<Mesh>(() => MeshBuilder.Make(draw));
        Kinds[name] = (mesh, mass);
        return prop =>
        {
            Vector3 size = hitBox ?? mesh.Value.Bounds.Size;
            prop.Layer = Layers.IgnoreRaycast;
            prop.Add(new MeshView { Mesh = mesh.Value, Material = MapMaterials.Solid, DrawDistance = drawDistance });
            prop.Add(Colliders.StandingTrigger(size));
            // Looked up when a prop is dressed and not when its kind is defined, so kinds can be
            // defined before Register has run.
            prop.Add(new DestructibleProp { objectToInstantiate = Content.Require<SceneObject>(RemainsFolder + name) });
        };
    }

    private static Prop Clutter(string name, float mass, Action<MeshBuilder> draw) =>
        new Prop(name, Define(name, mass, draw, ClutterDistance), PropGroup.Small);

    private static Prop Parasols(string name, Color color) => Clutter(name, mass: 6f, pen =>
    {
        const int Gores = 8;
        Vector3 top = Vector3.UnitY * 2.6f;
        pen.Paint(Palette.Trim).Cylinder(Vector3.Zero, top, 0.035f, sides: 3, capped: false);
        for (int i = 0; i < Gores; i++)
        {
            pen.Paint(i % 2 == 0 ? color : Palette.Trim).Triangle(top, Rim(i), Rim(i + 1));
            // The same gore with its corners in the opposite order, which gives the canopy a face
            // below as well as above.
            pen.Triangle(top, Rim(i + 1), Rim(i));
        }

        static Vector3 Rim(int gore) => (Vectors.FromHeading(gore * 360f / Gores) * 1.5f) + (Vector3.UnitY * 2.1f);
    });

    private static void Remains(SceneObject remains, Mesh mesh, float mass)
    {
        const float WidestBody = 0.5f;
        Vector3 size = mesh.Bounds.Size;
        // Anything over 2 m keeps its height but gets a slim footprint, so that a wide top does
        // not widen the whole box: a parasol 3 m across and 2.6 m high collides as 0.5 by 2.6 by
        // 0.5.
        size = size.Y > 2f ? new Vector3(WidestBody, size.Y, WidestBody) : size;
        remains.Layer = Layers.IgnoreRaycast;
        remains.Add(new MeshView { Mesh = mesh, Material = MapMaterials.Solid });
        remains.Add(new Body { Mass = mass });
        remains.Add(Colliders.StandingBox(size));
        remains.Add<KnockedProp>();
    }
}
