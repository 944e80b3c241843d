/*
 * Registers with Content a factory for each shared car material, keyed by path, and builds the
 * simpler ones through Paint, Glass and TailLamps. Trim and OfBody go the other way and ask
 * Content for materials by the same paths, so both sides have to agree on them. The raindrop
 * texture is computed from hashes of cell coordinates.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;

namespace Kerbside.Assets.Cars;

/// <summary>The materials that all cars share.</summary>
public static class CarMaterials
{
    public const string MirrorPath = "CarMaterials/mirror";
    public const string RaindropsPath = "CarMaterials/raindrops";

    private const string TrimPath = "CarMaterials/trim";

    /// <summary>For everything whose colour and finish are in its vertices.</summary>
    public static Material Trim => Content.Require<Material>(TrimPath);

    public static void Register()
    {
        string[] paints =
            [ContentPaths.BodyMaterial, ContentPaths.HoodMaterial, ContentPaths.RoofMaterial, ContentPaths.SpoilerMaterial];
        foreach (string path in paints)
        {
            Register(path, name => Paint(name, Color.White));
        }

        foreach (string path in (string[])[TrimPath, ContentPaths.TireSideMaterial, ContentPaths.UnderglowMaterial])
        {
            Register(path, name => new Material(name));
        }

        Register(ContentPaths.WindowMaterial, name => Glass(name, 0.56f));
        Register(ContentPaths.SideBackWindowMaterial, name => Glass(name, 0.22f));
        Register(MirrorPath, name => new Material(name, Surfaces.Mirror) { Color = Color.Grey(0.3f) });
        Register(
            RaindropsPath, name => new Material(name) { MainTexture = Raindrops(), Blend = BlendMode.Alpha, Glossiness = 0.8f });
        Register(DialFaces.MapPath, _ => DialFaces.Map());
        Register(ContentPaths.InteriorMaterial, name => new Material(name) { Glossiness = 0.3f });
        Register(ContentPaths.RimMaterial, name => new Material(name) { Glossiness = 0.8f, Metallic = 0.5f });
        Register(ContentPaths.CaliperMaterial, name => new Material(name) { Color = Color.Red, Glossiness = 0.8f });
        Register(ContentPaths.BrakeLightMaterial, TailLamps);
        // The ids come from JSON text that CarTable requires from Content, so that text must be
        // available before Register runs.
        foreach (string id in CarTable.Ids)
        {
            Register(ContentPaths.BrakeLightsOf(id), TailLamps);
        }
    }

    public static Material Paint(string name, Color color) =>
        new(name, Surfaces.CarPaint) { Color = color, Glossiness = 0.8f, Metallic = 0.2f };

    /// <summary>
    /// A tint under 1, such as 0.56 or 0.22, needs alpha blending to show what lies behind; from 1
    /// upwards the glass is drawn opaque.
    /// </summary>
    public static Material Glass(string name, float tint) =>
        new(name, Surfaces.Glass) { Color = Color.Hex(0x101A24, tint), Blend = tint < 1 ? BlendMode.Alpha : BlendMode.Opaque };

    public static Material TailLamps(string name) => new Material(name).Set(ShaderProperty.Intensity, 0.2f);

    /// <summary>The materials of a body in the player's paint, in the order of <see cref="BodySection"/>.</summary>
    public static Material?[] OfBody(string carId) =>
    [
        .. ((string[])
        [
            TrimPath, ContentPaths.BodyMaterial, ContentPaths.HoodMaterial, ContentPaths.RoofMaterial,
            ContentPaths.BrakeLightsOf(carId), ContentPaths.WindowMaterial, ContentPaths.InteriorMaterial,
        ]).Select(Content.Require<Material>),
    ];

    private static Texture Raindrops()
    {
        const int Cell = 16;
        return Texture.Generate(16 * Cell, 16 * Cell, Drop, TextureWrap.Repeat);

        static Color Drop(int x, int y)
        {
            (int column, int row) = (x / Cell, y / Cell);
            // For hashes from 0 to 1 the centre lies 4 to 12 texels into the cell and the radius
            // is at most 4, so no drop crosses its cell's edge and the texture repeats without a
            // seam.
            Vector2 centre = new Vector2(Noise.Hash(column, row, 1), Noise.Hash(column, row, 2)) * (Cell - 8) + new Vector2(4);
            Vector2 offset = new Vector2(x % Cell, y % Cell) - centre;
            float radius = Noise.Hash(column, row, 3) * 6 - 2;
            // A hash of 0.2 gives a radius of -0.8 and leaves the cell empty. One of 0.75 gives
            // 2.5: opacity is 0.5 up to 1.5 texels from the centre and fades to 0 at 2.5.
            return Color.Grey(offset.Y > 0 ? 1f : 0.55f, 0.5f * Maths.Clamp01(radius - offset.Length()));
        }
    }

    /// <summary>
    /// The material is named after the last part of its path: "CarMaterials/mirror" gives "mirror".
    /// </summary>
    private static void Register(string path, Func<string, Material> make) =>
        Content.Register(path, () => make(Path.GetFileName(path)));
}
