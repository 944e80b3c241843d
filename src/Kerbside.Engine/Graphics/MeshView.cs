namespace Kerbside.Engine.Graphics;

public enum ShadowMode
{
    On,
    Off,
    TwoSided,

    /// <summary>Casts a shadow and is not seen itself.</summary>
    Only,
}

/// <summary>A simpler mesh that takes over from a distance in metres.</summary>
public readonly record struct FarMesh(float From, Mesh Mesh);

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class MeshView : Visual<MeshView>
{
    public const int MaxBones = 32;

    [NotCopied]
    private Material? privateMaterial;

    public Mesh? Mesh { get; set; }

    /// <summary>One shared material for each section of the mesh.</summary>
    public Material?[] Materials { get; set; } = [];

    /// <summary>The shared material of the first section.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = Materials.Length > 1 ? [value, .. Materials.AsSpan(1)] : [value];
    }

    /// <summary>The first material, replaced on first use by a copy that only this view has.</summary>
    public Material PrivateMaterial
    {
        get
        {
            if (privateMaterial is null || privateMaterial != Material)
            {
                privateMaterial = Material?.PrivateCopy() ?? throw new InvalidOperationException("The view has no material.");
                Material = privateMaterial;
            }

            return privateMaterial;
        }
    }

    /// <summary>Multiplies the material's colour, so that many views can share one material.</summary>
    public Color Tint { get; set; } = Color.White;

    public ShadowMode Shadows { get; set; }

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>A simpler mesh that casts the shadow.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>Metres from the camera to the nearest point of the bounds beyond which the view is left out.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Metres within which the view is left out, for a stand-in of something with a draw distance.</summary>
    public float MinDistance { get; set; }

    /// <summary>Nearest first.</summary>
    public FarMesh[] FarMeshes { get; set; } = [];

    /// <summary>The objects that carry the vertices, each of which is given in its bone's space.</summary>
    public SceneObject[]? Bones { get; set; }

    /// <summary>Metres around the first bone within which a mesh with bones stays.</summary>
    public float BoneReach { get; set; } = 2f;

    /// <summary>The group that decides at which distances this view is seen, and the level that it belongs to.</summary>
    [field: NotCopied]
    public (DetailGroup? Group, int Level) Detail { get; internal set; }

    /// <summary>The renderer's own record of this view. Nothing else reads it.</summary>
    [field: NotCopied]
    public object? DeviceCopy { get; set; }

    /// <summary>The mesh to draw from a distance in metres, if any.</summary>
    public Mesh? MeshAt(float distance)
    {
        if (distance >= DrawDistance || distance < MinDistance)
        {
            return null;
        }

        Mesh? chosen = Mesh;
        foreach (FarMesh far in FarMeshes)
        {
            if (distance >= far.From)
            {
                chosen = far.Mesh;
            }
        }

        return chosen;
    }
}
