using Kerbside.Game.Core;

namespace Kerbside.Game.World;

/// <summary>Sets up the detail areas: triggers whose first child is shown only while the player is inside.</summary>
public sealed class GridDetail : Component
{
    private const float AreaHeight = 1000f;

    public SceneObject[] detailAreas = [];
    public SceneObject[] detailAreasExtraSmall = [];
    public SceneObject[] detailAreasCitizen = [];

    public IEnumerable<SceneObject> AllAreas => [.. detailAreas, .. detailAreasExtraSmall, .. detailAreasCitizen];

    protected override void OnCreate()
    {
        float factor = GameManager.currentQuality switch
        {
            4 => 1.2f,
            3 => 1.1f,
            1 => 0.8f,
            _ => 1f,
        };
        foreach (SceneObject area in detailAreas.Concat(detailAreasExtraSmall))
        {
            float side = factor * area.Require<DetailAreaProperties>().colliderSize;
            area.Children[0].Hide();
            area.Require<BoxCollider>().Size = new Vector3(side, AreaHeight, side);
        }

        bool hasCitizens = GameManager.currentQuality > 2 && TheManager.trafficMode;
        foreach (SceneObject area in detailAreasCitizen.Where(area => area.Exists()))
        {
            (hasCitizens ? area.Children[0] : area).Hide();
        }
    }
}
