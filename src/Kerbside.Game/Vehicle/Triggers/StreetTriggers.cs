/*
 * Sorts street triggers by tag for callers that pass in each object entered or left. Property
 * gates, lamps and the map message go to the gameplay managers, and every other tag falls through
 * to SwapDetail, which ignores those it does not know. It keeps no state of its own.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Game.World;

namespace Kerbside.Game.Vehicle;

/// <summary>The triggers that mean the same to the player in a car and on foot.</summary>
internal static class StreetTriggers
{
    /// <summary>
    /// False as well when there is no environment manager or no sky.
    /// </summary>
    private static bool IsNight => EnvironmentManagerGame.Instance is { skyMain.IsNight: true };

    public static void Enter(SceneObject trigger)
    {
        switch (trigger.Tag)
        {
            case Tags.PropertyBuy:
                UIManagerGamePlay.Instance.OfferProperty(trigger.Require<PropertyGate>());
                break;
            case Tags.Light:
                GameManager.Instance.LightEntered(trigger, IsNight);
                break;
            default:
                SwapDetail(trigger, isNear: true);
                break;
        }
    }

    public static void Leave(SceneObject trigger)
    {
        switch (trigger.Tag)
        {
            case Tags.PropertyBuy:
                UIManagerGamePlay.Instance.PropertyTriggerExit();
                break;
            // Only the leaving side is handled here; the car's own trigger code opens the map on
            // entry.
            case Tags.MapOpen:
                UIManagerGamePlay.Instance.HideMapLoading();
                break;
            default:
                SwapDetail(trigger, isNear: false);
                break;
        }
    }

    private static void SwapDetail(SceneObject trigger, bool isNear)
    {
        switch (trigger.Tag)
        {
            // The guard covers both tags. A destructible trigger may already have been destroyed
            // by the car earlier in the same entry, hence the check that it exists. Only the first
            // child is switched.
            case Tags.DetailArea or Tags.DetailAreaExtraSmall when trigger.Exists() && trigger.Children.Count > 0:
                trigger.Children[0].Shown = isNear;
                break;
            // Entering shows lightFar and hides groundMesh, and leaving does the reverse; by day
            // or at low quality neither changes.
            case Tags.LightFar
                when IsNight && GameManager.currentQuality != GraphicsLevels.Low && trigger.Get<SpotLights>() is { } lamp:
                lamp.groundMesh?.Shown = !isNear;
                lamp.lightFar?.Shown = isNear;
                break;
        }
    }
}
