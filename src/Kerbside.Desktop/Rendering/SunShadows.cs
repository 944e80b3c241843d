/*
 * Renders what the sun sees into depth textures and passes these to the frame's uniforms. Update
 * starts a scenery map by queueing its casters, draws some or all of the queue, and exchanges the
 * map with the one in use once nothing waits; then it queues and draws the movers in full. Ahead
 * places the maps, Enqueue picks the casters, and DrawWaiting empties a queue through Draw.
 * Publish reads the finished maps, so a call after Update gets the latest exchange.
 */
using Kerbside.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Rendering;

/// <summary>
/// Two shadow maps. The scenery's is wide and is redrawn a slice at a time behind the one in use; the one for whatever moves
/// is small, sharp and redrawn every frame.
/// </summary>
internal sealed class SunShadows
{
    private const int SoftwareTrianglesPerFrame = 9000;
    private const int FewestSoftwareFramesPerMap = 6;
    private const float MovingMapMetres = 40f;
    private const float SmallestCasterInTexels = 2.5f;

    // How far ahead of the camera a map's centre lies, as a share of its size.
    private const float Lead = 0.27f;

    private readonly ShaderProgram rigid = new("shadow", "shadow", []);
    private readonly ShaderProgram jointed = new("shadow", "shadow", ["BONES"]);
    private readonly ShadowMap moving = new();
    /// <summary>
    /// Outlives a frame when drawing in software: what the triangle budget leaves over is drawn by
    /// later calls of Update.
    /// </summary>
    private readonly Queue<(Placed Placed, Mesh Mesh)> waitingScenery = new();
    private readonly Queue<(Placed Placed, Mesh Mesh)> waitingMovers = new();
    private ShadowMap still = new();
    private ShadowMap next = new();
    /// <summary>
    /// Counts the frames spent on the map in progress. Zero makes Update begin a new one.
    /// </summary>
    private int framesOnNext;

    /// <param name="afresh">Whether the scenery's map must be complete in this very frame.</param>
    public void Update(List<Placed> scene, in Viewpoint view, Light sun, bool afresh)
    {
        QualityPreset quality = Quality.Current;
        // The centre lies Lead of the size ahead, so the map reaches 0.5 + Lead of its size
        // forward. For 77 m of shadows the size is 100 m: 77 m ahead of the camera and 23 m behind
        // it.
        float size = MathF.Min(quality.ShadowDistance, sun.ShadowDistance) / (0.5f + Lead);
        ShadowProjection wanted = Ahead(view, sun, size, quality.ShadowMapSize);
        // A graphics card redraws the whole map in each frame. In software that happens only on
        // request or once the view has left the map in use by 40% of its size, as slices would
        // then arrive too late.
        afresh |= !Machine.DrawsInSoftware || Vector3.Distance(wanted.Centre, still.Projection.Centre) > size * 0.4f;
        Gl.Enable(EnableCap.DepthTest);
        // Casters nearer to the sun than the map's depth range are flattened onto its edge instead
        // of being clipped, so they still cast.
        Gl.Enable(EnableCap.DepthClamp);
        Gl.Disable(EnableCap.Blend);
        if (afresh || framesOnNext == 0)
        {
            next.Begin(wanted);
            Enqueue(scene, view, wanted, movers: false);
        }

        DrawWaiting(next, afresh ? int.MaxValue : SoftwareTrianglesPerFrame, waitingScenery);
        framesOnNext++;
        // An empty queue alone is not enough in software: a light scene still waits for the sixth
        // frame, which limits how often the map is redrawn.
        if (waitingScenery.Count == 0 && (afresh || framesOnNext >= FewestSoftwareFramesPerMap))
        {
            (still, next, framesOnNext) = (next, still, 0);
        }

        float movingSize = MathF.Min(size, Machine.DrawsInSoftware ? MovingMapMetres : 2f * MovingMapMetres);
        moving.Begin(Ahead(view, sun, movingSize, Math.Max(1024, quality.ShadowMapSize / 2)));
        Enqueue(scene, view, moving.Projection, movers: true);
        DrawWaiting(moving, int.MaxValue, waitingMovers);
        Gl.Disable(EnableCap.DepthClamp);
    }

    /// <summary>Frees the maps, and forgets the casters, for a time without shadows.</summary>
    public void Rest()
    {
        Array.ForEach([still, next, moving], map => map.Shrink());
        // The movers need no such step, because Update empties their queue in the same call that
        // fills it.
        waitingScenery.Clear();
    }

    public void Publish(ref FrameUniforms frame)
    {
        (ShadowProjection wide, ShadowProjection near) = (still.Projection, moving.Projection);
        BindTexture(Units.StillShadows, still.Texture);
        BindTexture(Units.MovingShadows, moving.Texture);
        (frame.StillShadowX, frame.StillShadowZ) = (wide.ToU, wide.ToV);
        (frame.MovingShadowX, frame.MovingShadowZ) = (near.ToU, near.ToV);
        // The wide map's depth terms fill X and Y, the near map's Z and W; the shader must read
        // them in that order.
        frame.ShadowDepth = new Vector4(wide.ToDepth, near.ToDepth.X, near.ToDepth.Y);
        frame.ShadowTexel = new Vector4(wide.MetresPerTexel, near.MetresPerTexel, 0f, 0f);
    }

    private static ShadowProjection Ahead(in Viewpoint view, Light sun, float size, int texels)
    {
        const float UsualEyeHeight = 2f;
        Vector3 centre = view.Position + view.Forward.Flat() * (size * Lead) - Vector3.UnitY * UsualEyeHeight;
        return ShadowProjection.Around(centre, -sun.Owner.Forward, size, texels);
    }

    /// <summary>
    /// A missing material counts as solid. Cutout, alpha and additive sections cast nothing.
    /// </summary>
    private static bool IsSolid(Material? material) => material?.Blend is null or BlendMode.Opaque;

    private void Enqueue(List<Placed> scene, in Viewpoint view, ShadowProjection projection, bool movers)
    {
        Queue<(Placed, Mesh)> queue = movers ? waitingMovers : waitingScenery;
        queue.Clear();
        // At 0.05 m per texel, a caster needs a radius above 0.125 m.
        float smallest = projection.MetresPerTexel * SmallestCasterInTexels;
        foreach (Placed placed in scene)
        {
            if (placed.Moves == movers
                && placed.View.Shadows != ShadowMode.Off
                && placed.Radius > smallest
                && projection.Catches(placed.Centre, placed.Extent)
                && placed.MeshFor(view, placed.DistanceTo(view.Position)) is { } mesh)
            {
                queue.Enqueue((placed, placed.View.ShadowMesh ?? mesh));
            }
        }
    }

    private void DrawWaiting(ShadowMap map, int triangles, Queue<(Placed Placed, Mesh Mesh)> queue)
    {
        map.Bind();
        // Uniforms belong to a program, and Draw switches between the two, so both need the matrix
        // first.
        jointed.Use();
        jointed.Set("uToShadow", map.Projection.ToClip);
        rigid.Use();
        rigid.Set("uToShadow", map.Projection.ToClip);
        while (triangles > 0 && queue.TryDequeue(out (Placed Placed, Mesh Mesh) caster))
        {
            // The budget is checked before a mesh, not within it. With 9000 left, meshes of 5000
            // and 5000 are both drawn and a third waits for the next frame.
            triangles -= caster.Mesh.TriangleCount;
            // A caster may have been queued some frames ago, and may have stopped since.
            if (caster.Placed.View.IsRunning)
            {
                Draw(caster.Placed, caster.Mesh);
            }
        }
    }

    private void Draw(Placed placed, Mesh mesh)
    {
        MeshView view = placed.View;
        ShaderProgram program = view.Bones is null ? rigid : jointed;
        program.Use();
        MeshPass.SetPlacement(program.Locate("uModel"), view);
        // Mirroring reverses the winding of triangles, so the front side is swapped to keep
        // culling right.
        Gl.FrontFace(placed.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        int first = 0;
        for (int i = 0; i < (mesh.Sections?.Length ?? 1); i++)
        {
            int count = mesh.Sections?[i] ?? mesh.IndexCount;
            // Sections beyond the last material share it: three sections with two materials use 0,
            // 1 and 1.
            Material? material = view.Materials.Length > 0 ? view.Materials[Math.Min(i, view.Materials.Length - 1)] : null;
            if (IsSolid(material))
            {
                Switch(EnableCap.CullFace, view.Shadows != ShadowMode.TwoSided && material is not { TwoSided: true });
                DeviceCopies.Of(mesh).Draw(first, count);
                DrawCounts.Add(count / 3);
            }

            // Sections lie one after another in the index buffer, so a skipped one must be stepped
            // over too.
            first += count;
        }
    }
}
