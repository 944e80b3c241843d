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

    public static MeshView AddSolid(this SceneObject owner, MeshBuilder mesh, float drawDistance = float.PositiveInfinity) =>
        owner.Add(new MeshView { Mesh = mesh.ToMesh(), Material = Solid, DrawDistance = drawDistance });

    public static MeshView AddHologram(this SceneObject owner, MeshBuilder mesh, float drawDistance = float.PositiveInfinity) =>
        owner.Add(new MeshView
        {
            Mesh = mesh.ToMesh(),
            Material = Hologram,
            Shadows = ShadowMode.Off,
            DrawDistance = drawDistance,
        });

    public static CollisionMesh ToCollisionMesh(this MeshBuilder builder)
    {
        Mesh mesh = builder.ToMesh();
        return new CollisionMesh(mesh.Positions, mesh.Indices);
    }

    /// <summary>A round wall of light that fades out towards its top.</summary>
    public static void Curtain(this MeshBuilder mesh, Color color, float radius, float bottom, float top, int sides = 24)
    {
        mesh.Color = color;
        mesh.Shade = (position, _) => Color.White.WithAlpha(Maths.InverseLerp(top, bottom, position.Y));
        mesh.Cylinder(Vector3.UnitY * bottom, Vector3.UnitY * top, radius, sides, capped: false);
        mesh.Shade = null;
    }

    /// <summary>
    /// A chevron around a centre; <paramref name="ahead"/> is its depth and <paramref name="aside"/> half its span.
    /// </summary>
    public static void Chevron(this MeshBuilder mesh, Vector3 centre, Vector3 ahead, Vector3 aside)
    {
        Vector3 tip = centre + (ahead / 2f);
        Vector3 stroke = ahead * 0.48f;
        Vector3 back = stroke - ahead;
        mesh.Quad(tip + back - aside - stroke, tip + back - aside, tip, tip - stroke);
        mesh.Quad(tip - stroke, tip, tip + back + aside, tip + back + aside - stroke);
    }
}
