using System.Collections.Concurrent;

namespace Kerbside.Assets.People;

/// <summary>Turns a <see cref="Look"/> into an animated figure.</summary>
public static class Figures
{
    private const float FineMetres = 12f;
    private const float MediumMetres = 32f;
    private const float VisibleMetres = 150f;

    private static readonly ConcurrentDictionary<(Look, FigureDetail), Lazy<Mesh>> Meshes = new();
    private static readonly Material Cloth = new("People") { Glossiness = 0.15f };

    public static Mesh MeshOf(Look look, FigureDetail detail) =>
        Meshes.GetOrAdd((look, detail), _ => new Lazy<Mesh>(() => FigureModel.Make(look, detail))).Value;

    /// <summary>Gives an object that stands on the ground a skeleton, a body and an animator.</summary>
    /// <param name="root">The object; it faces +Z.</param>
    /// <param name="look">Who it is.</param>
    /// <param name="state">The state of <see cref="PeopleAnimations"/> that it starts in.</param>
    /// <param name="best">The detail seen from close by.</param>
    /// <param name="fineMetres">How far off a fine figure stays fine.</param>
    public static Animator Add(
        SceneObject root, Look look, string state, FigureDetail best = FigureDetail.Medium, float fineMetres = FineMetres)
    {
        var skeleton = new Skeleton(look.Build);
        SceneObject[] bones = skeleton.CreateBones(root);
        FarMesh medium = new(fineMetres, MeshOf(look, FigureDetail.Medium));
        FarMesh coarse = new(MediumMetres, MeshOf(look, FigureDetail.Coarse));
        new SceneObject("Figure", root).Add(new MeshView
        {
            Mesh = MeshOf(look, best),
            FarMeshes = best == FigureDetail.Fine ? [medium, coarse] : [coarse],
            ShadowMesh = best == FigureDetail.Fine ? medium.Mesh : coarse.Mesh,
            Material = Cloth,
            Bones = bones,
            BoneReach = 1.4f,
            DrawDistance = VisibleMetres,
        });

        // Without it, people float wherever the sun casts no shadow: indoors, at night, between tall houses.
        bones[0].Add(new GroundProjector
        {
            Mode = ProjectorMode.Shadow,
            Size = new Vector2(0.85f, 0.75f),
            Color = Color.Black.WithAlpha(0.42f),
            Height = skeleton.HipHeight,
            DrawDistance = MediumMetres,
        });
        return root.Add(new Animator
        {
            graph = PeopleAnimations.Graph,
            bones = bones,
            hipHeight = skeleton.HipHeight,
            startState = state,
        });
    }

    /// <summary>Makes the meshes in the background, before the scene that needs them is built.</summary>
    public static void Prepare(Look look, FigureDetail best = FigureDetail.Medium)
    {
        foreach (FigureDetail detail in Enum.GetValues<FigureDetail>().Where(detail => detail <= best))
        {
            Warmup.Add(() => MeshOf(look, detail));
        }
    }
}
