using System.Diagnostics;
using Kerbside.Desktop.Gpu;

namespace Kerbside.Desktop.Rendering;

/// <summary>Draws a speck with each variant that a drive needs, since drivers finish compiling only at the first draw.</summary>
internal sealed class ShaderWarmer(SceneDrawer drawer) : IShaderCompiler
{
    // However many variants are asked for, the loader's screen must keep moving.
    private static readonly TimeSpan LongestTurn = TimeSpan.FromMilliseconds(120);

    private readonly List<(Material Material, ShaderFeatures Extra)> samples = ListSamples();
    private FrameBuffer? scratch;
    private int done;

    public int VariantCount => samples.Count * 2;

    public int CompiledCount => done;

    public bool CompileNext(int variants)
    {
        long start = Stopwatch.GetTimestamp();
        var view = new Viewpoint(Vector3.Zero, Quaternion.Identity, fieldOfView: 60f, aspect: 1f, near: 0.1f, far: 10f, upsideDown: false);
        drawer.Begin(view, FrameBuffer.Fit(ref scratch, 8, 8, hasDepth: true, Quality.Current.Samples), Color.Black);
        for (; variants > 0 && done < VariantCount && Stopwatch.GetElapsedTime(start) < LongestTurn; variants--, done++)
        {
            (Material material, ShaderFeatures extra) = samples[done / 2];
            bool night = done % 2 == 1;
            ShaderFeatures lighting = Renderer.LightingFeatures(shadows: !night && Quality.Current.ShadowMapSize > 0, night, indoors: false);
            drawer.Meshes.DrawLoose(Shapes.Cube, material, lighting | extra, Matrix4x4.CreateTranslation(0f, 0f, 2f));
        }

        return done == VariantCount;
    }

    private static List<(Material, ShaderFeatures)> ListSamples() =>
    [
        .. ShaderFiles.SurfaceNames.Select(name =>
            (new Material(name, name) { Blend = name == Surfaces.Glass ? BlendMode.Alpha : BlendMode.Opaque }, ShaderFeatures.None)),
        (new Material("People"), ShaderFeatures.Bones),
        (new Material("Signs"), ShaderFeatures.Textured),
    ];
}
