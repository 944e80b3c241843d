/*
 * Drives a fitted car through short scenes and checks what its body, springs, wipers, speed
 * display and reverse guide do. Each test sets the inputs or presses a switch, lets simulated time
 * pass with Run, RunFrames or RunUntil, and then reads the parts. The results depend on that
 * elapsed time, so the durations belong to what is checked.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;
using Kerbside.Simulation.Driving;

namespace Kerbside.Assets.Tests.Cars;

public sealed class CarBodyTests : FittedCarTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBodyLeansOutOfACornerByAFewDegrees(bool computed)
    {
        VehicleSettings.Instance.LeanWithoutJoint = computed;
        Car.StartEngine();
        Car.gasInput = 1f;
        Run(4f);
        Car.steerInput = 1f;
        Run(1.5f);

        // The sideways part of the chassis's up vector is the sine of its lean. Steering is to the
        // positive side, so an outward lean makes X negative and the minus sign turns it positive;
        // it must lie between 0.5 and 3.01 degrees.
        Assert.InRange(-Car.Owner.DirectionToLocal(Car.chassis.Up).X, Maths.Sin(0.5f), Maths.Sin(3.01f));
    }

    [Fact]
    public void TheSuspensionKnocksOnALandingButNotAtTheStartOrUnderBraking()
    {
        SoundSource knock = Car.suspensionSoundGO!.Require<SoundSource>();
        Car.Owner.Position = new Vector3(0f, 0.8f, 0f);
        Car.StartEngine();
        // Full throttle for 280 frames, then full brake for 120, with silence required after every
        // step.
        for (int frame = 0; frame < 400; frame++)
        {
            (Car.gasInput, Car.brakeInput) = frame < 280 ? (1f, 0f) : (0f, 1f);
            RunFrames();
            Assert.False(knock.IsPlaying);
        }

        Car.ResetInputs();
        Car.Owner.Position += new Vector3(0f, 2f, 0f);
        RunUntil(() => knock.IsPlaying, withinSeconds: 2f);
    }

    [Fact]
    public void WipersSwitchedOffAndOnInMidSweepStillParkAtTheirRest()
    {
        InteriorSystem cockpit = Car.Owner.Require<InteriorSystem>();
        SceneObject wiper = Parts.wipers[0];
        cockpit.WiperStartStop();
        Run(1.6f);
        Assert.InRange(Rotations.Angle(Quaternion.Identity, wiper.LocalRotation), 70f, 81f);
        SceneObject patch = Assert.Single(cockpit.goList);

        // With the press above these make four, an even number, so the wipers end switched off;
        // 0.2 seconds apart, the presses fall within a sweep.
        for (int press = 0; press < 3; press++)
        {
            cockpit.WiperStartStop();
            Run(0.2f);
        }

        Run(1f);
        Assert.InRange(Rotations.Angle(Quaternion.Identity, wiper.LocalRotation), 0f, 0.1f);
        Assert.False(patch.Exists());
        Assert.False(cockpit.sc!.wiper!.Source.IsPlaying);
    }

    [Fact]
    public void TheCockpitDisplayShowsTheSpeed()
    {
        WorldText display = new SceneObject("Display", Car.chassis).Add(new WorldText());
        Car.chassis.Add(new InteriorProperties { interiorSpeedText = display });
        RunFrames(2);
        Assert.InRange(int.Parse(display.Text, provider: null), 0, 1);

        Car.StartEngine();
        Car.gasInput = 1f;
        RunUntil(() => Car.Speed > 50f);
        // The text holds a whole number, so it may differ from the speed by up to half.
        Assert.Equal(Car.Speed, int.Parse(display.Text, provider: null), tolerance: 0.5f);
    }

    [Theory]
    [InlineData(8f, Layers.Default, 8f)]
    [InlineData(25f, Layers.Default, 1f)]
    [InlineData(8f, Layers.VehicleHead, 1f)]
    public void TheReverseGuideMeasuresNearSceneryOnly(float gap, int layer, float distance)
    {
        var origin = new SceneObject("Origin", Car.Owner) { LocalPosition = new Vector3(0f, 0.6f, -1.5f) };
        CarReverseController guide = Car.Owner.Add(new CarReverseController { Origin = origin });
        // The box is 6 metres deep, so 3 are added to bring its near face to the gap: a gap of 8
        // puts the centre at -11 and the face at -8. A wall at 25, or one on the VehicleHead
        // layer, must leave the reading at 1.
        new SceneObject("Wall") { Position = new Vector3(0f, 0f, -gap - 3f), Layer = layer }
            .Add(new BoxCollider { Size = new(6f) });
        Run(0.2f);

        Assert.Equal(distance, guide.distance, tolerance: 0.05f);
    }
}
