/*
 * Drops the career's scene objects, lists and settings so that nothing carries over into a new
 * run; a new mutable static in CareerManager needs its line here too.
 */
using Kerbside.Game.Core;

namespace Kerbside.Unused.Career;

public static partial class CareerManager
{
    /// <summary>Returns every static of this class to its value at launch.</summary>
    internal static void Reset()
    {
        // Minus the full pause, as at launch, so no waiting time is left over.
        lastWatchedRewarded = -RewardedVideoPauseSeconds;
        (carStartTransform, carObject, currentPartKeeperSimple, carKeeper) = (null!, null!, null!, null!);
        (carPartsSimple, nosLightEffectParent) = (null, null);
        (rims, tires, calipers) = ([], [], []);
        (nosLights, brakeLensFlares, reverseLensFlares) = ([], [], []);
        currentTireType = PartPaths.StandardTires;
        currentWideBodyWidth = 0f;
        widthFactorForWideBodies = 0.05f;
        carInstantiated = false;
    }
}
