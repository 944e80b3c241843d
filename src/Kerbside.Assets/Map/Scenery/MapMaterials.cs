namespace Kerbside.Assets.Map;

/// <summary>The few materials that all scenery shares. Colour and variety come from the vertices.</summary>
public static class MapMaterials
{
    private static readonly Lazy<Material> LazySigns =
        new(() => new Material("Signs") { MainTexture = SignSheet.Paint(), DepthBias = 1 });
    private static readonly Lazy<Material> LazyShop =
        new(() => new Material("ShopWindow", "shop") { MainTexture = ShopInteriors.Paint() });

    public static Material Solid { get; } = new("Scenery");

    /// <summary>Cloth and thin sheets, seen from both sides.</summary>
    public static Material Sheet { get; } = new("ScenerySheet") { TwoSided = true };

    public static Material Leaves { get; } = new("Leaves", "leaves") { TwoSided = true };

    /// <summary>Leaves in closed shapes, whose insides are never seen.</summary>
    public static Material Crowns { get; } = new("Crowns", "leaves");

    public static Material Facade { get; } = new("Facade", "facade") { DrawOrder = -5 };

    public static Material CurtainWall { get; } = new("CurtainWall", "curtainwall") { DrawOrder = -5 };

    /// <summary>Asphalt with painted lanes.</summary>
    public static Material Street { get; } = Asphalt("Street", "street");

    /// <summary>A road with lanes and no paint, which reads as a dirt track.</summary>
    public static Material Track { get; } = Asphalt("Track", "track");

    /// <summary>Asphalt without lanes: yards, lots, junctions and taxiways, and the paint laid on them.</summary>
    public static Material Tarmac { get; } = Asphalt("Tarmac", "tarmac");

    /// <summary>Tarmac streaked with the rubber of landing wheels, from a runway's own coordinates.</summary>
    public static Material Runway { get; } = Asphalt("Runway", "runway");

    /// <summary>The road surfaces, each drawn by a shader that does only its own kind's work.</summary>
    public static IReadOnlyList<Material> Roads { get; } = [Street, Track, Tarmac, Runway];

    /// <summary>Colour laid flat on the ground.</summary>
    public static Material RoadPaint { get; } = new("RoadPaint", "tarmac") { DepthBias = 1 };

    public static Material SignalLens { get; } = new("SignalLens", "signal") { DepthBias = 1 };

    public static Material Paving { get; } = new("Paving", "paving") { DrawOrder = -4 };

    /// <summary>Ground where turf and paving meet, which does the work of both and of the beach.</summary>
    public static Material Terrain { get; } = Ground("Terrain", "terrain");

    /// <summary>Ground without paving: grass, earth, gravel and rock.</summary>
    public static Material Turf { get; } = Ground("Turf", "turf");

    /// <summary>Turf down to the beach, with no paving.</summary>
    public static Material Shore { get; } = Ground("Shore", "shore");

    /// <summary>Ground that is all paving.</summary>
    public static Material PavedGround { get; } = Ground("PavedGround", "pavedground");

    public static Material Water { get; } = new("Water", "water") { DrawOrder = 1 };

    /// <summary>Guard rails, whose reflectors the environment lights up at night.</summary>
    public static Material Barrier { get; } = new("Barrier") { Glossiness = 0.4f, TwoSided = true };

    /// <summary>Light that adds to whatever is behind it.</summary>
    public static Material Glow { get; } = new("Glow", Surfaces.Unlit) { Blend = BlendMode.Additive, TwoSided = true };

    public static Material Halo { get; } = new("Halo", Surfaces.Unlit)
    {
        Blend = BlendMode.Additive,
        TwoSided = true,
        MainTexture = Texture.SoftDot,
        DepthBias = 2,
    };

    public static Material Signs => LazySigns.Value;

    public static Material ShopWindow => LazyShop.Value;

    /// <summary>The materials whose windows light up with their emission colour.</summary>
    public static Material[] WithWindows => [Facade, CurtainWall, ShopWindow];

    /// <summary>Whether a material shows nothing but the vertices' own colours.</summary>
    public static bool IsPlain(Material material) => material == Solid || material == Sheet || material.Shader == Leaves.Shader;

    /// <summary>The ground's surface, which paints the picture of grass, earth, gravel and rock.</summary>
    private static Material Ground(string name, string shader) =>
        new Material(name, shader) { DrawOrder = 2 }.Set("_Ground", GroundDetail.Texture);

    /// <summary>A road's surface, which the tunnel's roof keeps dry.</summary>
    private static Material Asphalt(string name, string shader) => new Material(name, shader) { DrawOrder = -3 }
        .Set("_Roofed", new Vector4(Landscape.Tunnel.Centre, Landscape.Tunnel.Size.X / 2f, Landscape.Tunnel.Size.Y / 2f));

    public static bool CastsShadows(Material material) =>
        material.DepthBias == 0 && material != Water && !Roads.Contains(material);
}
