/*
 * Runs a frame in two steps: `Draw` renders the world into `picture` and lays out the interface,
 * and `Compose` later puts both into the window. What passes between them waits in `shot`,
 * `overlay` and `picture`, so `Compose` needs a `Draw` before it. Within `DrawWorld` the scene is
 * gathered first, then lighting, reflection faces and camera targets are brought up to date, and
 * the main view comes last because it may show their results. `PrepareLighting` decides whether
 * work kept from earlier frames can still be used.
 */
using Kerbside.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Rendering;

/// <summary>One frame: shadows, lamp map and reflections; the cameras with targets; the main view; the interface.</summary>
internal sealed class Renderer
{
    private const float CutMetres = 40f;
    private const float TargetDetail = 0.4f;
    private const int SoftwareFramesPerTarget = 2;

    private readonly SunShadows shadows = new();
    private readonly Surroundings surroundings = new();
    private readonly FinishPass finish = new();
    private readonly LampMap lamps;
    private readonly FlarePass flares;
    private readonly SceneDrawer drawer;
    private readonly InterfacePass panels;
    private readonly List<Camera> watched = [];
    private readonly Action showLast;
    private FrameBuffer? picture;
    /// <summary>
    /// Set at the end of `DrawWorld` and taken by `Compose`. Null means there is no world picture
    /// to show, and the window is cleared to black instead.
    /// </summary>
    private (Camera Camera, Viewpoint View)? shot;
    private DrawList? overlay;
    private (Scene? Scene, ReflectionMap? Reflection, ShaderFeatures Features, int Quality) lastSetting;
    private (int Frame, Vector3 Position) lastDrawn;

    /// <param name="showLast">Shows the picture that was drawn before, if it still waits.</param>
    public Renderer(Action showLast)
    {
        this.showLast = showLast;
        var quads = new QuadBatch();
        lamps = new LampMap(quads);
        flares = new FlarePass(quads);
        drawer = new SceneDrawer(quads, flares);
        panels = new InterfacePass(quads);
        NoiseTextures.Install();
        // The shadow and lamp data are written straight into the drawer's uniforms, so the drawer
        // must exist by now. `PrepareLighting` publishes them again only when they are in use.
        shadows.Publish(ref drawer.Frame);
        lamps.Publish(ref drawer.Frame);
        ShaderCollection.Compiler = new ShaderWarmer(drawer);
    }

    /// <summary>
    /// Also used by `ShaderWarmer`, so that the variants it compiles match those of a real frame.
    /// `Wet` is for daylight outdoors only: a wet night outdoors without shadows gives `Lamps`, and
    /// `LocalLights` if the quality allows, but not `Wet`.
    /// </summary>
    public static ShaderFeatures LightingFeatures(bool shadows, bool night, bool indoors, bool wet) =>
        (shadows ? ShaderFeatures.Shadows : 0)
        | (wet && !night && !indoors ? ShaderFeatures.Wet : 0)
        | (shadows && Machine.DrawsInSoftware && !indoors ? ShaderFeatures.Lean : 0)
        | (night ? ShaderFeatures.Lamps : 0)
        | (indoors || (night && Quality.Current.HasLightsOutdoors) ? ShaderFeatures.LocalLights : 0);

    /// <summary>Draws the scene and lays out the interface. Neither reaches the window before <see cref="Compose"/>.</summary>
    public void Draw()
    {
        DrawCounts.Reset();
        if (Camera.Main is { } camera)
        {
            DrawWorld(camera);
        }
        else
        {
            showLast();
        }

        overlay = Canvas.DrawAll();
    }

    /// <summary>Puts what was drawn last into the window: the scene through its camera's effects, and the interface.</summary>
    public void Compose()
    {
        // The pattern matches only when `shot` has a value. The view is the one the picture was
        // drawn with, so the distant flares line up with it even if the camera has moved since.
        if (shot is var (camera, view))
        {
            shot = null;
            finish.Draw(picture!, camera);
            flares.DrawDistant(view, picture!);
        }
        else
        {
            FrameBuffer.BindWindow();
            Gl.ClearColor(0f, 0f, 0f, 1f);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        panels.Draw(overlay!);
        DeviceCopies.EndFrame();
    }

    /// <summary>
    /// Picks the brightest directional light. The comparison is strict and starts at zero, so a
    /// light without intensity is never chosen, the first of two equals wins, and the result is
    /// null if none shines.
    /// </summary>
    private static Light? FindSun()
    {
        Light? sun = null;
        foreach (Light light in Light.Active)
        {
            if (light.Kind == LightKind.Directional && light.Intensity > (sun?.Intensity ?? 0f))
            {
                sun = light;
            }
        }

        return sun;
    }

    private void DrawWorld(Camera camera)
    {
        Viewpoint view = Viewpoint.Of(camera, camera.Aspect, upsideDown: false);
        Placed.Gather(drawer.Scene);
        bool afresh = PrepareLighting(view);
        // Must come before the main view is drawn below, because that overwrites `picture`, where
        // the earlier frame may still wait.
        showLast();
        for (int faces = surroundings.FacesDue(afresh); faces > 0; faces--)
        {
            // The faces share one canvas, so each must be stored before the next is drawn over it.
            drawer.Draw(surroundings.NextFace(view), camera, surroundings.Canvas);
            surroundings.Store();
        }

        DrawTargets(afresh);
        FrameBuffer scene =
            FrameBuffer.Fit(ref picture, Display.ViewWidth, Display.ViewHeight, hasDepth: true, Quality.Current.Samples);
        drawer.Draw(view, camera, scene);
        shot = (camera, view);
    }

    /// <summary>Tells whether what was kept from earlier frames is useless, as after a cut or a change of scene.</summary>
    private bool PrepareLighting(in Viewpoint view)
    {
        Light? sun = FindSun();
        bool shadowed = sun is { Shadows: LightShadows.Soft, ShadowStrength: > 0f } && Quality.Current.ShadowMapSize > 0;
        ShaderFeatures features = LightingFeatures(
            shadowed, night: Lighting.Night > 0f, Lighting.Indoors, wet: Lighting.Wetness > 0f);
        (Scene?, ReflectionMap?, ShaderFeatures, int) setting = (Stage.Active, Lighting.Reflection, features, Quality.Index);
        // A gap in the frame numbers counts as well: if frame 100 was the last one drawn, frame
        // 102 starts afresh.
        bool afresh = setting != lastSetting
            || Clock.Frame - lastDrawn.Frame > 1
            || Vector3.Distance(view.Position, lastDrawn.Position) > CutMetres;
        (lastSetting, lastDrawn) = (setting, (Clock.Frame, view.Position));

        // The underglow and snow on cars are variants of their own too, but they change nothing that is kept between frames.
        drawer.Meshes.LightingFeatures = features
            | (ShaderGlobals.Values.GetVector(ShaderProperty.Underglow).W > 0f ? ShaderFeatures.Underglow : 0)
            | (Lighting.Snow > 0f && !Lighting.Indoors ? ShaderFeatures.Snow : 0);
        drawer.Meshes.SunLayers = sun?.LayerMask ?? Layers.AllMask;
        drawer.Frame.SetLighting(sun);
        if (shadowed)
        {
            shadows.Update(drawer.Scene, view, sun!, afresh);
            shadows.Publish(ref drawer.Frame);
        }
        else if (afresh)
        {
            // Losing the shadows changes `features` and with it the setting, so `afresh` is true
            // in that very frame. The maps are therefore rested at the change and not in every
            // frame without shadows.
            shadows.Rest();
        }

        if (features.HasFlag(ShaderFeatures.Lamps))
        {
            lamps.Update(view.Position);
            lamps.Publish(ref drawer.Frame);
        }

        return afresh;
    }

    // Mirrors are drawn only while they are seen, and take turns where the processor draws.
    private void DrawTargets(bool afresh)
    {
        watched.Clear();
        foreach (Camera camera in Camera.Active)
        {
            if (camera.Snapshot is { } snapshot)
            {
                // Cleared before drawing, so each request yields one picture. Snapshots get the
                // full detail scale, unlike the targets below.
                camera.Snapshot = null;
                DrawInto(snapshot, camera, Quality.Current.DetailScale);
            }

            // Watched means that the target was used in this frame or the one before. Without a
            // device copy the comparison with null is false, which leaves the target to the branch
            // below.
            if (camera.Target is { } target && (afresh || (target.DeviceCopy as GpuTexture)?.LastUsed >= DeviceCopies.Frame - 1))
            {
                watched.Add(camera);
            }
            else if (camera.Target is { DeviceCopy: null } blank)
            {
                // A target that was never drawn would show nothing until its turn came.
                DrawInto(blank, camera, Quality.Current.DetailScale * TargetDetail);
            }
        }

        for (int i = 0; i < watched.Count; i++)
        {
            // With three watched cameras the cycle lasts six frames: they are drawn at remainders
            // 0, 2 and 4, and the frames between draw none of them by turn.
            bool hasTurn = DeviceCopies.Frame % (watched.Count * SoftwareFramesPerTarget) == i * SoftwareFramesPerTarget;
            if (afresh || hasTurn || watched[i].DrawsEveryFrame || !Machine.DrawsInSoftware)
            {
                DrawInto(watched[i].Target!, watched[i], Quality.Current.DetailScale * TargetDetail);
            }
        }
    }

    private void DrawInto(RenderTarget target, Camera camera, float detail)
    {
        int lastSeen = (target.DeviceCopy as GpuTexture)?.LastUsed ?? -1;
        GpuTexture copy = DeviceCopies.Of(target);
        // Drawing into a target must not count as seeing it, or a mirror out of sight would keep
        // itself in the watched list. The earlier value is put back, or -1 if there was no copy.
        copy.LastUsed = lastSeen;
        Viewpoint view = Viewpoint.Of(camera, (float)target.Width / target.Height, upsideDown: true);
        drawer.Meshes.Target = target;
        drawer.Draw(view with { DetailScale = detail, SmallestSeen = 2f / target.Height }, camera, copy.Target!);
        drawer.Meshes.Target = null;

        // Alpha held the bloom; as a texture the picture must be opaque.
        Gl.ColorMask(false, false, false, true);
        Gl.ClearColor(0f, 0f, 0f, 1f);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        // The mask also governs later draws and clears, so without this line they would write no
        // colour.
        Gl.ColorMask(true, true, true, true);
    }
}
