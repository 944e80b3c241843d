using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Courses;

/// <summary>What courses are drawn with. Their colours come from the vertices.</summary>
internal static class CourseMaterials
{
    /// <summary>No snow lies on it, since its colours tell the driver what is coming.</summary>
    public static Material Solid { get; } = new Material("Course").Set(ShaderProperty.SnowCleared, 1f);

    /// <summary>Coloured light that is seen as well by day as by night, and that cars drive through.</summary>
    public static Material Hologram { get; } =
        new("Hologram", Surfaces.Unlit) { Blend = BlendMode.Alpha, TwoSided = true, DepthBias = 2 };

    public static MeshView AddSolid(this SceneObject owner, MeshBuilder pen, float drawDistance = float.PositiveInfinity) =>
        owner.Add(new MeshView { Mesh = pen.ToMesh(), Material = Solid, DrawDistance = drawDistance });

    public static MeshView AddHologram(this SceneObject owner, MeshBuilder pen, float drawDistance = float.PositiveInfinity) =>
        owner.Add(new MeshView
        {
            Mesh = pen.ToMesh(),
            Material = Hologram,
            Shadows = ShadowMode.Off,
            DrawDistance = drawDistance,
        });
}
