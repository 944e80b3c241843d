/*
 * Switches the car's lights and reads the results from the flares, the brake material, the road
 * projectors and the cockpit. Changes show only after frames have run, so each test lets time pass
 * between a switch and a reading. Brightness turns a lamp's flare into one number that the tests
 * compare.
 */
using Kerbside.Game.Vehicle;
using static Kerbside.Game.Vehicle.LightsController;

namespace Kerbside.Assets.Tests.Cars;

public sealed class CarLightsTests : FittedCarTest
{
    private LightsController Lights => Car.Owner.Require<LightsController>();

    [Theory]
    [InlineData(FrontLightStatus.longLight, 0.5f)]
    [InlineData(FrontLightStatus.offLight, 0f)]
    public void TailLightsReturnToWhatTheHeadlightsAskAfterBraking(FrontLightStatus front, float glow)
    {
        Lights.ChangeFrontLightStatus(front);
        Lights.BrakeDown();
        RunFrames(2);
        // Kept as the measure for the second half: after braking the flare must fall to glow times
        // this value, so to half of it with the long light and to nothing with the lights off.
        float braking = Brightness(Lights.brakeLights!, 0);
        Assert.Equal(1f, Lights.brakeMat!.GetFloat(ShaderProperty.Intensity));
        Assert.True(braking > 0.5f);

        Lights.BrakeUp();
        RunFrames(2);
        Assert.Equal(glow, Lights.brakeMat.GetFloat(ShaderProperty.Intensity));
        Assert.Equal(glow * braking, Brightness(Lights.brakeLights!, 0), tolerance: 0.01f);
        Assert.Equal(glow > 0f, Lights.highFrontLensLightHigh!.IsActive);
    }

    [Fact]
    public void AFlareFadesOutWithDistance()
    {
        Lights.ChangeFrontLightStatus(FrontLightStatus.longLight);
        RunFrames(2);
        Assert.True(Brightness(Lights.frontLights!, 0) > 0.5f);

        Eye.LocalPosition = new Vector3(0f, 2f, 40f);
        RunFrames();
        Assert.Equal(0f, Brightness(Lights.frontLights!, 0));
    }

    [Theory]
    [InlineData(SignalLightStatus.on, true, true)]
    [InlineData(SignalLightStatus.left, true, false)]
    [InlineData(SignalLightStatus.right, false, true)]
    [InlineData(SignalLightStatus.off, false, false)]
    public void OnlyTheChosenSideBlinksAndTicks(SignalLightStatus status, bool left, bool right)
    {
        RunFrames();
        // Both sides blink first, so a side that is not chosen has to go out and not merely stay
        // dark.
        Lights.ChangeSignalLightStatus(SignalLightStatus.on);
        Run(0.2f);
        Lights.ChangeSignalLightStatus(status);
        Run(0.9f);

        Assert.Equal((left, right), (Brightness(Lights.signalLights!, 2) > 0.8f, Brightness(Lights.signalLights!, 3) > 0.8f));
        Assert.Equal((left, right), (GlowsOnRoad(Lights.leftSignalProjectors), GlowsOnRoad(Lights.rightSignalProjectors)));
        Assert.Equal(left, Parts.leftSignalIndicator!.Shown);
        Assert.Equal(left || right, Car.Owner.Require<SoundController>().signal!.Source.IsPlaying);
        // The first readings fall in a lit phase and this one in a dark phase 0.32 seconds later,
        // so the left lamp must be nearly out for every status. Changing the blink rate means
        // changing both waits.
        Run(0.32f);
        Assert.InRange(Brightness(Lights.signalLights!, 2), 0f, 0.15f);
    }

    private static bool GlowsOnRoad(SceneObject[] glows) =>
        glows.All(glow => glow.IsActive && glow.GetInChildren<GroundProjector>() is { Color.A: > 0.15f });

    /// <summary>
    /// A missing or stopped flare counts as 0, the same as one that has faded out.
    /// </summary>
    private static float Brightness(LensFlareSpawner group, int lamp) =>
        group.lensFlare[lamp].Get<Flare>() is { IsRunning: true } flare ? flare.Brightness : 0f;
}
