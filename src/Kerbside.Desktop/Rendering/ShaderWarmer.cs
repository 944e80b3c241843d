using System.Diagnostics;
using Kerbside.Desktop.Gpu;

namespace Kerbside.Desktop.Rendering;

/// <summary>Draws a speck with each variant that a drive needs, since drivers finish compiling only at the first draw.</summary>
internal sealed class ShaderWarmer(SceneDrawer drawer) : IShaderCompiler
{
    // However many variants are asked for, the loader's screen must keep moving.
    private static readonly TimeSpan LongestTurn = TimeSpan.FromMilliseconds(120);

    private static readonly string[] OpaqueSurfaces =
    [
        Surfaces.Standard, Surfaces.CarPaint, Surfaces.Glass,
        "facade", "curtainwall", "shop", "street", "track", "tarmac", "runway", "paving", "terrain", "turf",
        "shore", "pavedground", "water", "leaves", "signal",
    ];

    // Only daylight's variants: each takes megabytes, and many a drive ends before dusk.
    private static readonly (string Surface, BlendMode Blend, ShaderFeatures Extra)[] Samples =
    [
        .. OpaqueSurfaces.Select(surface => (surface, BlendMode.Opaque, ShaderFeatures.None)),
        (Surfaces.Standard, BlendMode.Opaque, ShaderFeatures.Bones),
        (Surfaces.Glass, BlendMode.Alpha, ShaderFeatures.None),
    ];

    private FrameBuffer? scratch;
    private int done;

    public int VariantCount => Samples.Length;

    public int CompiledCount => done;

    public bool CompileNext(int variants)
    {
        long start = Stopwatch.GetTimestamp();
        var view = new Viewpoint(
            Vector3.Zero, Quaternion.Identity, fieldOfView: 60f, aspect: 1f, near: 0.1f, far: 10f, upsideDown: false);
        drawer.Begin(view, FrameBuffer.Fit(ref scratch, 8, 8, hasDepth: true, Quality.Current.Samples), Color.Black);
        for (; variants > 0 && done < VariantCount && Stopwatch.GetElapsedTime(start) < LongestTurn; variants--, done++)
        {
            (string surface, BlendMode blend, ShaderFeatures extra) = Samples[done];
            var material = new Material(surface, surface) { Blend = blend };
            ShaderFeatures lighting = Renderer.LightingFeatures(
                Quality.Current.ShadowMapSize > 0, night: false, indoors: false, wet: false);
            drawer.Meshes.DrawLoose(Shapes.Cube, material, lighting | extra, Matrix4x4.CreateTranslation(0f, 0f, 2f));
        }

        return done == VariantCount;
    }
}
