/*
 * Drives an on-screen steering wheel with a finger that circles its hub and compares the resulting
 * input with the expected steering. The sensitivity is stored in the settings before the
 * controller is added, then the finger is pressed at the top of the rim and led round in small
 * steps with frames run after each.
 */
using Kerbside.Assets.Screens;
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Tests.Vehicle;

public sealed class SteeringWheelTests : EngineTest
{
    private const float RimPixels = 60f;

    // The slider's middle turns the wheel one for one, its ends at half and one and a half times.
    [Theory]
    [InlineData(135f, 0.5f, 0.5f)]
    [InlineData(-225f, 0.5f, -0.83f)]
    [InlineData(405f, 0f, 0.5f)]
    [InlineData(195f, 1f, 1f)]
    public void TheWheelFollowsAFingerRoundItsRim(float degrees, float sensitivitySetting, float steering)
    {
        GameSettings.Set(GameSettings.WheelKey, sensitivitySetting);
        SceneObject picture = Kit.NewCanvas("Hud").AddPanel("Wheel").Sized(340f, 340f).Owner;
        SteeringWheelController wheel = picture.Add<SteeringWheelController>();
        Vector2 hub = HitTest.CentreOf(picture);

        InputQueue.PointerDown(hub + new Vector2(0f, RimPixels));
        // Steps of 15 land exactly on the angles in the rows. A single jump of more than half a
        // turn could not be told from a shorter one the other way.
        for (float turned = 0f; turned <= Math.Abs(degrees); turned += 15f)
        {
            InputQueue.PointerMove(hub + (RimPixels * new Vector2(Math.Sign(degrees) * Maths.Sin(turned), Maths.Cos(turned))));
            RunFrames();
        }

        Assert.Equal(steering, wheel.input, 0.011f);
    }
}
