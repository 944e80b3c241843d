/*
 * Fills the roadside points with random hitchhikers when OnStart calls it. Each point is drawn for
 * separately, and an occupied one gets a model picked by number from the folder for its type.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.World;

// Which of the roadside spots have somebody waiting in this drive.
public sealed partial class EnvironmentObjects
{
    private const int OccupiedOfTen = 3;
    private const int BeachLooks = 8;
    private const int NormalLooks = 9;

    /// <summary>Each carries a <see cref="HitchhikerKeeper"/>.</summary>
    public List<SceneObject> hitchhikerPoints = [];

    public void InstantiateHitchHikerPrefab()
    {
        foreach (SceneObject point in hitchhikerPoints.Where(_ => Chance.Range(0, 10) < OccupiedOfTen))
        {
            // A beach model hangs under its own point, the others under this object, so hiding a
            // point hides only a beach hitchhiker with it.
            bool onBeach = point.Require<HitchhikerKeeper>().hitchhikerType == HitchhikerKeeper.Beach;
            (string folder, int looks, SceneObject parent) = onBeach
                ? (ContentPaths.BeachHitchhikers, BeachLooks, point)
                : (ContentPaths.NormalHitchhikers, NormalLooks, Owner);
            if (Content.Load<SceneObject>(folder + Chance.Range(0, looks)) is not { } template)
            {
                return;
            }

            template.Spawn(point.Position, point.Rotation, parent);
        }
    }
}
