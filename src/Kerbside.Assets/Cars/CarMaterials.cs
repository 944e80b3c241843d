using Kerbside.Game.Core;

namespace Kerbside.Assets.Cars;

/// <summary>The materials that all cars share.</summary>
internal static class CarMaterials
{
    private const string TrimPath = "CarMaterials/trim";

    /// <summary>For everything whose colour and finish are in its vertices.</summary>
    public static Material Trim => Content.Require<Material>(TrimPath);

    public static void Register()
    {
        foreach (string path in (string[])[ContentPaths.BodyMaterial, ContentPaths.HoodMaterial, ContentPaths.RoofMaterial, ContentPaths.SpoilerMaterial])
        {
            Register(path, name => Paint(name, Color.White));
        }

        foreach (string path in (string[])[TrimPath, ContentPaths.TireSideMaterial, ContentPaths.UnderglowMaterial])
        {
            Register(path, name => new Material(name));
        }

        Register(ContentPaths.WindowMaterial, name => Glass(name, 0.56f));
        Register(ContentPaths.InteriorMaterial, name => new Material(name) { Glossiness = 0.3f });
        Register(ContentPaths.RimMaterial, name => new Material(name) { Glossiness = 0.8f, Metallic = 0.5f });
        Register(ContentPaths.CaliperMaterial, name => new Material(name) { Color = Color.Red, Glossiness = 0.8f });
        Register(ContentPaths.BrakeLightMaterial, TailLamps);
        foreach (string id in CarTable.Ids)
        {
            Register(ContentPaths.BrakeLightsOf(id), TailLamps);
        }
    }

    public static Material Paint(string name, Color color) =>
        new(name, Surfaces.CarPaint) { Color = color, Glossiness = 0.8f, Metallic = 0.2f };

    public static Material Glass(string name, float tint) =>
        new(name, Surfaces.Glass) { Color = Color.Hex(0x101A24, tint), Blend = tint < 1 ? BlendMode.Alpha : BlendMode.Opaque };

    public static Material TailLamps(string name) => new Material(name).Set(ShaderProperty.Intensity, 0.2f);

    /// <summary>The materials of a body in the player's paint, in the order of <see cref="BodySection"/>.</summary>
    public static Material?[] OfBody(string carId) =>
    [
        .. ((string[])
        [
            TrimPath, ContentPaths.BodyMaterial, ContentPaths.HoodMaterial, ContentPaths.RoofMaterial,
            ContentPaths.BrakeLightsOf(carId), ContentPaths.WindowMaterial,
        ]).Select(Content.Require<Material>),
    ];

    private static void Register(string path, Func<string, Material> make) => Content.Register(path, () => make(Path.GetFileName(path)));
}
