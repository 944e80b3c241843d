namespace Kerbside.Engine.Graphics;

/// <summary>What one graphics preset spends.</summary>
/// <param name="DetailScale">Multiplies every draw distance and detail distance.</param>
/// <param name="ShadowMapSize">Texels across; 0 for no shadows.</param>
/// <param name="ShadowDistance">Metres ahead of the camera.</param>
/// <param name="LocalLights">Point and spot lights that may reach one object.</param>
/// <param name="Samples">Multisampling; at 1 edges are smoothed by a filter.</param>
public sealed record QualityPreset(
    string Name, float DetailScale, int ShadowMapSize, float ShadowDistance, int LocalLights, int Samples, int Anisotropy)
{
    /// <summary>Whether point and spot lights count outdoors. Without them the night has only painted light.</summary>
    public bool HasLightsOutdoors { get; init; } = true;
}

/// <summary>The chosen graphics preset.</summary>
public static class Quality
{
    private static readonly QualityPreset[] ForGraphicsCard =
    [
        new("Low", DetailScale: 1f, ShadowMapSize: 0, ShadowDistance: 0f, LocalLights: 2, Samples: 1, Anisotropy: 1),
        new("Default", DetailScale: 1.3f, ShadowMapSize: 2048, ShadowDistance: 140f, LocalLights: 4, Samples: 2, Anisotropy: 4),
        new("High", DetailScale: 1.8f, ShadowMapSize: 4096, ShadowDistance: 200f, LocalLights: 6, Samples: 4, Anisotropy: 8),
        new("Ultra", DetailScale: 2.5f, ShadowMapSize: 4096, ShadowDistance: 260f, LocalLights: 8, Samples: 4, Anisotropy: 16),
    ];

    private static readonly QualityPreset[] ForSoftware =
    [
        new("Low", DetailScale: 0.5f, ShadowMapSize: 0, ShadowDistance: 0f, LocalLights: 2, Samples: 1, Anisotropy: 1)
        {
            HasLightsOutdoors = false,
        },
        new("Default", DetailScale: 0.8f, ShadowMapSize: 1024, ShadowDistance: 90f, LocalLights: 3, Samples: 1, Anisotropy: 1),
        new("High", DetailScale: 0.9f, ShadowMapSize: 2048, ShadowDistance: 130f, LocalLights: 4, Samples: 1, Anisotropy: 1),
        new("Ultra", DetailScale: 1f, ShadowMapSize: 2048, ShadowDistance: 150f, LocalLights: 4, Samples: 1, Anisotropy: 1),
    ];

    public static int PresetCount => ForGraphicsCard.Length;

    /// <summary>0 is the leanest.</summary>
    public static int Index { get; private set; } = PresetCount - 1;

    public static QualityPreset Current => (Machine.DrawsInSoftware ? ForSoftware : ForGraphicsCard)[Index];

    /// <summary>How many of each texture's finest mip levels are left out: 1 halves them.</summary>
    public static int TextureMipLimit { get; set; }

    public static void Select(int index) => Index = Math.Clamp(index, 0, PresetCount - 1);

    internal static void Reset()
    {
        Index = PresetCount - 1;
        TextureMipLimit = 0;
    }
}
