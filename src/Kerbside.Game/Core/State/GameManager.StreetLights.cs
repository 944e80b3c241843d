/*
 * Moves a few shared lights to the street lamp whose trigger was entered. LightEntered picks the
 * light by the lamp's type, poses it at the trigger, and has HidePooledLights show that one and
 * hide the others. By day the same path hides them all.
 */
using Kerbside.Game.World;

namespace Kerbside.Game.Core;

// Five real lights stand in for all the street lamps, by jumping to whichever the player passes.
public sealed partial class GameManager
{
    public static void HidePooledLights(Light? except = null)
    {
        if (EnvironmentManagerGame.Instance is not { } world)
        {
            return;
        }

        foreach (Light? light in (ReadOnlySpan<Light?>)[world.spotSingleLight, world.spotDoubleLight, world.spotDoubleSecLight,
            world.spotSingleSmallLight, world.spotHighBeamLight])
        {
            // Without an exception the comparison is false for each light that exists, so they all
            // go dark.
            light?.Owner.Shown = light == except;
        }
    }

    public void LightEntered(SceneObject trigger, bool isNight)
    {
        if (trigger.Get<SpotLights>() is not { } lamp || currentQuality == GraphicsLevels.Low
            || EnvironmentManagerGame.Instance is not { } world)
        {
            return;
        }

        Light? chosen = lamp.spotType switch
        {
            SpotLights.SpotType.SingleLight => world.spotSingleLight,
            SpotLights.SpotType.DoubleLight => world.spotDoubleLight,
            SpotLights.SpotType.DoubleLightsecond => world.spotDoubleSecLight,
            SpotLights.SpotType.SingleSmall => world.spotSingleSmallLight,
            SpotLights.SpotType.HighBeam => world.spotHighBeamLight,
            _ => null,
        };
        chosen?.Owner.SetPose(trigger.Position, trigger.Rotation);
        // At night a lamp with no matching light leaves the lights as they are; by day the call
        // goes on, to switch them off.
        if (chosen is not null || !isNight)
        {
            HidePooledLights(except: isNight ? chosen : null);
        }
    }
}
