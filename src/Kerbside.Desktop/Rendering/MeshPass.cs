/*
 * Turns the placed meshes into two sorted lists of draw items, one solid and one see-through.
 * Gather must run first for a viewpoint; DrawSolid and DrawSeeThrough then replay its lists and
 * rely on the lights and the upsideDown flag that it left. Target is read while gathering, but
 * LightingFeatures and SunLayers only while drawing. Use switches program and fixed state when the
 * material or features change, and remembers them in bound.
 */
using Kerbside.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Rendering;

/// <summary>Picks the meshes that a viewpoint sees, puts them in order and draws them.</summary>
internal sealed unsafe class MeshPass
{
    // Ground hides nothing but other ground, so it is drawn after everything that stands on it.
    private const float GroundOrder = 10_000f;
    private const float DecalOrder = 20_000f;

    // What moves this close to the eye hides much of the view, and is drawn before all else.
    private const float CloseMetres = 8f;

    // A software rasteriser's threads start on nothing until it is handed over.
    private const int TrianglesPerHandOver = 20_000;

    private readonly SurfaceLibrary surfaces = new();
    private readonly LocalLights lights = new();
    private readonly Skyline skyline = new();
    private readonly List<Item> solid = [];
    private readonly List<Item> seeThrough = [];
    /// <summary>
    /// Valid only within one run of draws. Draw and DrawLoose clear it first, since other code may
    /// have changed the program or state in between.
    /// </summary>
    private (Material? Material, ShaderFeatures Features, SurfaceProgram Program) bound;
    private bool upsideDown;

    /// <summary>
    /// Combined with the bone and material features of each item at draw time, so a change needs no
    /// new Gather.
    /// </summary>
    public ShaderFeatures LightingFeatures
    {
        get;
        set
        {
            // In the software rasteriser a variant takes over two megabytes, and comes back quickly from the driver's cache.
            if (value != field && Machine.DrawsInSoftware)
            {
                surfaces.KeepOnly(value & ShaderFeatures.Lighting);
            }

            field = value;
        }
    }

    /// <summary>The layers that the sun lights.</summary>
    public int SunLayers { get; set; } = Layers.AllMask;

    /// <summary>The target being drawn into, which cannot also be shown.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>
    /// Uploads one matrix for each bone, up to MaxBones, or the owner's matrix for a view without
    /// bones. A bone that is null follows the owner.
    /// </summary>
    public static void SetPlacement(int location, MeshView view)
    {
        int count = Math.Min(view.Bones?.Length ?? 1, MeshView.MaxBones);
        Matrix4x4* matrices = stackalloc Matrix4x4[count];
        for (int i = 0; i < count; i++)
        {
            matrices[i] = (view.Bones?[i] ?? view.Owner).WorldMatrix;
        }

        // No transpose is asked for: the rows of a Matrix4x4 are read as columns, which suits a
        // shader that multiplies column vectors.
        Gl.UniformMatrix4(location, (uint)count, false, (float*)matrices);
    }

    /// <summary>
    /// Expects bounds that are up to date, as Placed.Gather leaves them.
    /// </summary>
    public void Gather(List<Placed> scene, in Viewpoint view)
    {
        solid.Clear();
        seeThrough.Clear();
        lights.Gather(view);
        skyline.Trace(view);
        upsideDown = view.UpsideDown;
        foreach (Placed placed in scene)
        {
            if (!view.Sees(placed.Centre, placed.Extent) || (view.SceneryOnly && placed.Moves))
            {
                continue;
            }

            // Measured to the box, not its centre, so it is 0 when the eye is inside and such a
            // mesh is never too small to see.
            float distance = placed.DistanceTo(view.Position);
            if (distance < view.Far
                && placed.Radius >= distance * view.SmallestSeen
                && placed.View.Shadows != ShadowMode.Only
                && Layers.InMask(placed.View.Owner.Layer, view.LayerMask)
                && placed.MeshFor(view, distance) is { } mesh
                && !skyline.Hides(placed.Centre, placed.Extent))
            {
                AddSections(placed, mesh, distance, view.Position);
            }
        }

        // Near before far within a group, so that the depth test can reject what is hidden.
        solid.Sort(static (a, b) => a.Group != b.Group ? a.Group.CompareTo(b.Group) : a.Order.CompareTo(b.Order));
        // Far before near, as blending needs. The sort is not stable, so FirstIndex keeps the
        // sections of one mesh in their own order.
        seeThrough.Sort(static (a, b) => a.Order != b.Order ? b.Order.CompareTo(a.Order) : a.FirstIndex.CompareTo(b.FirstIndex));
    }

    public void DrawSolid() => Draw(solid);

    public void DrawSeeThrough() => Draw(seeThrough);

    /// <summary>Draws one mesh that is not part of the scene, as the current frame uniforms place it.</summary>
    public void DrawLoose(Mesh mesh, Material material, ShaderFeatures features, Matrix4x4 placement)
    {
        bound = default;
        // LightingFeatures is not added here; the caller passes all but the material's own.
        SurfaceProgram program = Use(material, features | SurfaceLibrary.FeaturesOf(material));
        Gl.UniformMatrix4(program.Model, 1, false, (float*)&placement);
        Gl.Uniform4(program.Tint, TintOf(material.Color));
        DeviceCopies.Of(mesh).Draw(0, mesh.IndexCount);
    }

    private static Vector4 TintOf(Color color) => new(Linear.Of(color), color.A);

    private static void SetState(Material material)
    {
        bool blends = material.Blend is BlendMode.Alpha or BlendMode.Additive;
        Switch(EnableCap.CullFace, !material.TwoSided);
        Switch(EnableCap.Blend, blends);
        Switch(EnableCap.PolygonOffsetFill, material.DepthBias != 0);
        // A positive bias pulls the surface towards the eye, so that a decal wins over the wall it
        // lies on. A bias of 2 gives -1.2 and -8.
        Gl.PolygonOffset(-0.6f * material.DepthBias, -4f * material.DepthBias);
        // Blended surfaces are tested against depth but do not write it, or they would hide one
        // another.
        Gl.DepthMask(!blends);
        if (material.Blend == BlendMode.Additive)
        {
            Gl.BlendFunc(GLEnum.One, GLEnum.One);
        }
        else
        {
            // The source factor is One, so colours must arrive already multiplied by alpha. The
            // target's own alpha is only scaled down: 1 under a surface of 0.25 becomes 0.75.
            Gl.BlendFuncSeparate(GLEnum.One, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.OneMinusSrcAlpha);
        }
    }

    private void AddSections(Placed placed, Mesh mesh, float distance, Vector3 eye)
    {
        Material?[] materials = placed.View.Materials;
        // Wide and flat counts as ground: at a radius of 20 m, half the height must be under 0.8
        // m.
        bool isGround = placed.Radius > 8f && placed.Extent.Y < 0.04f * placed.Radius;
        // Ground with a higher top comes first: a top at 5 m gives 9995, one at 0 gives 10000.
        // Elsewhere, part of the radius is added, so small things precede large ones at equal
        // distance.
        float order = isGround ? GroundOrder - placed.Centre.Y - placed.Extent.Y : distance + 0.3f * placed.Radius;
        int first = 0;
        for (int i = 0; i < (mesh.Sections?.Length ?? 1) && materials.Length > 0; i++)
        {
            int count = mesh.Sections?[i] ?? mesh.IndexCount;
            // When there are fewer materials than sections, the last one serves the rest.
            Material? material = materials[Math.Min(i, materials.Length - 1)];
            if (count > 0 && material is not null && (Target is null || material.MainTexture != Target))
            {
                bool blends = material.Blend is BlendMode.Alpha or BlendMode.Additive;
                // A still decal sorts as if very far, so it is blended before nearer glass or
                // smoke. Bias 2 gives 19998 and follows bias 1 at 19999, landing on top.
                float farToNear = material.DepthBias > 0 && !placed.Moves
                    ? DecalOrder - material.DepthBias
                    : Vector3.Distance(placed.Centre, eye);
                int group = placed.Moves && distance < CloseMetres ? int.MinValue : material.DrawOrder;
                (blends ? seeThrough : solid).Add(
                    new Item(placed, mesh, material, first, count, group, blends ? farToNear : order));
            }

            // Skipped sections count too, as their indices still lie in the buffer.
            first += count;
        }
    }

    private void Draw(List<Item> items)
    {
        bound = default;
        (int Group, int Triangles) handedOver = (int.MinValue, DrawCounts.Triangles);
        foreach ((Placed placed, Mesh mesh, Material material, int firstIndex, int indexCount, int group, _) in items)
        {
            // Starting from int.MinValue means that close movers, which share that group, cause no
            // flush of their own at the start.
            if (Machine.DrawsInSoftware
                && (group != handedOver.Group || DrawCounts.Triangles - handedOver.Triangles > TrianglesPerHandOver))
            {
                handedOver = (group, DrawCounts.Triangles);
                Gl.Flush();
            }

            MeshView view = placed.View;
            ShaderFeatures bones = view.Bones is null ? ShaderFeatures.None : ShaderFeatures.Bones;
            SurfaceProgram program = Use(material, LightingFeatures | bones | SurfaceLibrary.FeaturesOf(material));
            FaceOutwards(placed);
            SetPlacement(program.Model, view);
            // The tint is multiplied in as a display colour, before TintOf squares the result.
            Gl.Uniform4(program.Tint, TintOf(material.Color * view.Tint));
            // The three flags are: stands still, receives shadows, and lies on a layer that the
            // sun does not light.
            Gl.Uniform3(
                program.Exposed,
                placed.Moves ? 0f : 1f,
                view.ReceivesShadows ? 1f : 0f,
                Layers.InMask(view.Owner.Layer, SunLayers) ? 0f : 1f);
            // A location is negative when the program has no such uniform, so unlit variants skip
            // the light search.
            if (program.LightCount >= 0)
            {
                lights.HandTo(program, placed);
            }

            DeviceCopies.Of(mesh).Draw(firstIndex, indexCount);
            DrawCounts.Add(indexCount / 3);
        }

        // Left on, the offset would shift whatever is drawn next.
        Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>
    /// A mirrored mesh and an upside-down view each reverse the winding, so both together cancel
    /// out.
    /// </summary>
    private void FaceOutwards(Placed placed) =>
        Gl.FrontFace(placed.Mirrored != upsideDown ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

    private SurfaceProgram Use(Material material, ShaderFeatures features)
    {
        if (bound.Material != material || bound.Features != features)
        {
            bound = (material, features, surfaces.Get(material.Shader, features));
            bound.Program.Use(material);
            SetState(material);
        }

        return bound.Program;
    }

    private readonly record struct Item(
        Placed Placed, Mesh Mesh, Material Material, int FirstIndex, int IndexCount, int Group, float Order);
}
