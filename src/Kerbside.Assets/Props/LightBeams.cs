using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Props;

/// <summary>Shafts of light in the air.</summary>
internal static class LightBeams
{
    private const float Strength = 0.3f;

    /// <summary>Adds a cone that shines down from the object's origin and fades away towards its end.</summary>
    public static MeshView Add(SceneObject owner, Color color, float length, float fromRadius, float toRadius)
    {
        var pen = new MeshBuilder { Shade = (point, _) => Color.White.WithAlpha(Strength * (1f + (point.Y / length))) };
        pen.Lathe([new(toRadius, -length), new(fromRadius, 0f)], sides: 10);
        return owner.Add(new MeshView
        {
            Mesh = pen.ToMesh(),
            Material = MapMaterials.Glow,
            Tint = color,
            Shadows = ShadowMode.Off,
        });
    }
}
