namespace Kerbside.Game.Core;

// An opponent's car is painted on materials of its own, so that the shared ones keep the player's colours.
public sealed partial class GameManager
{
    private const float RacerGloss = 0.9f;

    public List<Material> materialArrayBody = [];
    public List<Material> materialArrayHood = [];
    public List<Material> materialArrayRoof = [];

    /// <summary>Gives the car its own copies of the paint materials, and collects them for painting.</summary>
    public void FindAllInstancedMaterials(SceneObject car)
    {
        materialArrayBody.Clear();
        materialArrayHood.Clear();
        materialArrayRoof.Clear();
        foreach (MeshView view in car.Tree().SelectMany(part => part.Components.OfType<MeshView>()))
        {
            view.Materials = [.. view.Materials.Select(CollectIfPaint)];
        }
    }

    /// <summary>Paints the materials that <see cref="FindAllInstancedMaterials"/> collected last.</summary>
    public void SetAllInstancedMaterials(Color colorToSet)
    {
        foreach (Material paint in materialArrayBody.Concat(materialArrayHood).Concat(materialArrayRoof))
        {
            paint.Set(ShaderProperty.Color, colorToSet)
                .Set(ShaderProperty.Metallic, 0f)
                .Set(ShaderProperty.Glossiness, RacerGloss)
                .Set(ShaderProperty.ReflectionGlossiness, RacerGloss)
                .Set(ShaderProperty.Occlusion, 0f)
                .Set(ShaderProperty.OcclusionMap, null)
                .Set(ShaderProperty.OverlayTexture, Content.Load<Texture>(ContentPaths.TransparentTexture));
        }
    }

    private Material? CollectIfPaint(Material? material)
    {
        string? name = material?.Name.Replace(Material.InstanceSuffix, "", StringComparison.Ordinal);
        List<Material>? collected = (ContentPaths.CarMaterials + name) switch
        {
            ContentPaths.BodyMaterial => materialArrayBody,
            ContentPaths.HoodMaterial => materialArrayHood,
            ContentPaths.RoofMaterial => materialArrayRoof,
            _ => null,
        };
        if (material is null || collected is null)
        {
            return material;
        }

        collected.Add(material.Copy(name + Material.InstanceSuffix));
        return collected[^1];
    }
}
