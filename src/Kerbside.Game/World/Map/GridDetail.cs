/*
 * Prepares the detail areas once, at creation: it scales the trigger boxes to the graphics level
 * and hides what they hold. Citizen areas keep the box they came with and depend on the graphics
 * level and traffic mode instead.
 */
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
        // A colliderSize of 50 gives a box side of 60 on Ultra, 55 on High and 40 on Low.
        float factor = GameManager.currentQuality switch
        {
            GraphicsLevels.Ultra => 1.2f,
            GraphicsLevels.High => 1.1f,
            GraphicsLevels.Low => 0.8f,
            _ => 1f,
        };
        foreach (SceneObject area in detailAreas.Concat(detailAreasExtraSmall))
        {
            float side = factor * area.Require<DetailAreaProperties>().colliderSize;
            area.Children[0].Hide();
            area.Require<BoxCollider>().Size = new Vector3(side, AreaHeight, side);
        }

        bool hasCitizens = GameManager.currentQuality >= GraphicsLevels.High && TheManager.trafficMode;
        // With citizens only the first child is hidden and the trigger stays to show it; without
        // them the whole area goes, trigger included.
        foreach (SceneObject area in detailAreasCitizen.Where(area => area.Exists()))
        {
            (hasCitizens ? area.Children[0] : area).Hide();
        }
    }
}
