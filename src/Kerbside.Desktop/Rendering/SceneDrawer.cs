/*
 * Draws a view in a fixed order: backdrop or cleared background, solid meshes, sky, then whatever
 * blends with them. `Begin` uploads the shared uniforms for the viewpoint and prepares the buffer;
 * `ShaderWarmer` uses it too, without the rest of `Draw`. Views marked `SceneryOnly` stop after
 * the sky.
 */
using Kerbside.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Rendering;

/// <summary>Draws the scene from one viewpoint into one buffer. The frame's lighting is set up once and shared.</summary>
internal sealed unsafe class SceneDrawer(QuadBatch quads, FlarePass flares)
{
    private readonly uint uniformBuffer = Gl.GenBuffer();
    private readonly SkyPass sky = new();
    private readonly ProjectorPass projectors = new(quads);
    private readonly ParticlePass particles = new(quads);
    private FrameBuffer? backdrop;
    private FrameUniforms frame;

    public MeshPass Meshes { get; } = new();

    public List<Placed> Scene { get; } = [];

    /// <summary>
    /// Handed out by reference so that lighting can be written in place. A change reaches the
    /// shaders only with the next `Begin`.
    /// </summary>
    public ref FrameUniforms Frame => ref frame;

    public void Draw(in Viewpoint view, Camera camera, FrameBuffer into)
    {
        bool hasBackdrop = camera.Backdrop is not null && !view.SceneryOnly;
        if (hasBackdrop)
        {
            // Has to precede the `Begin` below, as it calls `Begin` for its own viewpoint and
            // buffer.
            PaintBackdrop(camera.Backdrop!);
        }

        // Without a sky picture the buffer is cleared to the camera's background. With one, the
        // colour is not cleared, since solid meshes and sky together cover it.
        SkyPicture? picture = camera.ClearsToSky && !hasBackdrop ? Lighting.Sky : null;
        Begin(view, into, picture is null ? camera.Background : null);
        if (hasBackdrop)
        {
            quads.Begin(Matrix4x4.Identity);
            quads.Use(backdrop!.Texture);
            Vector3 up = view.UpsideDown ? Vector3.UnitY : -Vector3.UnitY;
            // Under the identity matrix, half extents of one unit fill clip space from -1 to 1.
            quads.Add(Vector3.Zero, Vector3.UnitX, up, Color.White.WithAlpha(0f).ToRgba32());
            quads.Flush();
        }

        Meshes.Gather(Scene, view);
        Meshes.DrawSolid();
        if (picture is not null)
        {
            sky.Draw(picture, view);
        }

        if (!view.SceneryOnly)
        {
            projectors.Draw(view);
            Meshes.DrawSeeThrough();
            particles.Draw(view, LightOnSmoke());
            flares.DrawNear(view);
        }
    }

    /// <summary>Clears a buffer and readies it for meshes seen from a viewpoint. A sky needs no background.</summary>
    public void Begin(in Viewpoint view, FrameBuffer into, Color? background)
    {
        frame.SetViewpoint(view);
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniformBuffer);
        Gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(FrameUniforms), in frame, BufferUsageARB.StreamDraw);
        into.Bind();
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthFunc(DepthFunction.Lequal);
        // Clearing depth obeys this mask, and `SkyPass` leaves it off.
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        if (background is { } color)
        {
            Gl.ClearColor(color.R, color.G, color.B, 0f);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
    }

    private void PaintBackdrop(Backdrop wanted)
    {
        var square = new Viewpoint(
            Vector3.Zero, Quaternion.Identity, fieldOfView: 90f, aspect: 1f, near: 0.1f, far: 100f, upsideDown: false);
        Begin(square, FrameBuffer.Fit(ref backdrop, wanted.Width, wanted.Height), Color.Black);
        Gl.FrontFace(FrontFaceDirection.CW);
        // Half a metre away, a view of 90 degrees is 2 × 0.5 × tan 45° = 1 m across.
        Meshes.DrawLoose(Shapes.Quad, wanted.Material, ShaderFeatures.None, Matrix4x4.CreateTranslation(0f, 0f, 0.5f));
    }

    private Color LightOnSmoke()
    {
        const float StreetGlow = 0.16f;
        Vector4 light = frame.AmbientSkyAndWet + frame.SunLightAndShadow * 0.35f + new Vector4(StreetGlow * Lighting.Night);
        // The square root lifts dim light, 0.25 to 0.5 for instance. The fourth component holds
        // other data until `WithAlpha` replaces it.
        return Color.From(Vector4.SquareRoot(Vector4.Min(light, Vector4.One))).WithAlpha(1f);
    }
}
