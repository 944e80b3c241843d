/*
 * Puts each sample car, at its lowest and highest stance, through acceleration, braking,
 * cornering, slides and obstacles. Tests call Spawn, usually bring the car to speed with Launch,
 * then hold keys and pedals for set times and check bounds rather than exact paths. RunUntil waits
 * for a condition, in places within a time limit. LeastUpright covers the time since the spawn, so
 * a lean in one phase still counts in the later ones.
 */
namespace Kerbside.Simulation.Tests.Driving;

public sealed class HandlingTests : DrivingTest
{
    [Theory]
    [MemberData(nameof(Stances))]
    public void ACarMeetsItsFiguresAndStopsShort(string name, float suspension)
    {
        Spawn(name, suspension);
        Car.gasInput = 1;
        // RunUntil returns the seconds that passed, which must match the car's own figure for 0 to
        // 100 km/h.
        Assert.Equal(Car.handling.ZeroToHundred, RunUntil(() => Car.Speed >= 100), 0.25f);
        Run(32);
        Assert.Equal(Car.MaxSpeed, Car.Speed, 5f);
        // With no key held, the car may not wander sideways over the whole run.
        Assert.Equal(0f, Car.Owner.Position.X, 0.5f);

        (Car.gasInput, Car.brakeInput) = (0, 1);
        RunUntil(() => Car.Speed <= 100);
        float from = Car.Owner.Position.Z;
        RunUntil(() => Car.Speed < 1);
        // 100 km/h is 27.8 m/s, so stopping in 20 to 40 m means slowing by about 19 to 10 m/s each
        // second.
        Assert.InRange(Car.Owner.Position.Z - from, 20, 40);

        // The brake is still held: with the automatic gearbox a standing car then goes into
        // reverse.
        Run(3);
        Assert.Equal(-1, Car.Direction);
        Assert.True(Car.ForwardSpeed < -5);
    }

    [Theory]
    [MemberData(nameof(Stances))]
    public void FullLockTurnsHardAndNeverRollsOrSpins(string name, float suspension)
    {
        Spawn(name, suspension);
        foreach (bool stability in new[] { true, false })
        {
            foreach (float kmh in new[] { 30, 60, 120, Car.MaxSpeed })
            {
                Launch(kmh);
                (Car.stabilityControl, Car.gasInput) = (stability, 0.6f);
                // The change from 1 to -1 and back is the hard part, as it throws the weight from
                // one side to the other.
                foreach (float key in new[] { 1, -1, 1 })
                {
                    SteerKey = key;
                    Run(1.6f);
                    // Yaw rate times forward speed is the sideways acceleration, here as a share
                    // of the cornering limit. Multiplying by the key makes turns to either side
                    // positive, and a turn against the key fails.
                    Assert.InRange(Car.Body.AngularVelocity.Y * Car.ForwardSpeed * key / Car.CorneringLimit, 0.5f, 1.4f);
                    Assert.False(Car.driftingNow, $"{kmh} km/h, {Car.SlipAngle}°");
                }

                SteerKey = 0;
                Run(1);
                Assert.Equal(0f, Car.Body.AngularVelocity.Y, 0.03f);
            }
        }

        // Checked once for all speeds, with and without stability control. 0.98 is the cosine of
        // about 11 degrees.
        Assert.True(LeastUpright > 0.98f, $"{LeastUpright}");
    }

    [Theory]
    [MemberData(nameof(Stances))]
    public void AHandbrakeSlideCanBeHeldAndCaught(string name, float suspension)
    {
        Spawn(name, suspension);
        Launch(85);
        (SteerKey, Car.handbrakeInput) = (1, 1);
        Run(0.6f);
        (Car.handbrakeInput, Car.gasInput) = (0, 1);
        for (int i = 0; i < 4; i++)
        {
            Run(0.4f);
            // Four samples over 1.6 seconds show that the slide lasts on gas and steering alone,
            // neither ending nor becoming a spin.
            Assert.InRange(Car.SlipAngle, 15, 55);
        }

        SteerKey = -1;
        // Steering needs about 0.64 s to go from one lock to the other, so the slide must end soon
        // after full opposite lock.
        RunUntil(() => !Car.driftingNow, withinSeconds: 0.8f);
        SteerKey = 0;
        Run(1);
        Assert.Equal(0f, Car.SlipAngle, 2f);
        Assert.True(Car.Speed > 50, $"{Car.Speed}");
    }

    [Theory]
    [MemberData(nameof(Stances))]
    public void DriftModeHoldsASlideOnTappedKeys(string name, float suspension)
    {
        Spawn(name, suspension);
        Car.ApplyFriction(drift: true);
        Launch(65);
        (SteerKey, Car.gasInput) = (1, 1);
        RunUntil(() => Car.driftingNow, withinSeconds: 1);
        float metres = 0;
        for (int frame = 0; metres < 150; frame++)
        {
            // The key is held for 26 of every 40 frames, about two thirds of the time, as a player
            // taps it.
            SteerKey = frame % 40 < 26 ? 1 : 0;
            RunFrames();
            // Speed is in km/h; dividing by 3.6 gives metres a second, which the frame time turns
            // into distance.
            metres += Car.Speed / 3.6f * FrameSeconds;
            Assert.True(Car.driftingNow, $"Lost after {metres} m at {Car.Speed} km/h.");
        }
    }

    [Theory]
    [MemberData(nameof(Stances))]
    public void AKerbIsABumpARampIsAJumpAndAWallIsAStop(string name, float suspension)
    {
        Spawn(name, suspension);
        // Half of the block is under the road, so the kerb is 0.15 high and runs from 20 to 40 m.
        SceneObject kerb = Block(new Vector3(0, 0, 30), new Vector3(40, 0.3f, 20));
        Launch(80);
        Car.gasInput = 1;
        RunUntil(() => Car.Owner.Position.Z > 60, withinSeconds: 3);
        Assert.True(Car.Speed > 80 && LeastUpright > 0.99f && Car.Damage == 0, $"{Car.Speed} km/h, {LeastUpright}");

        // Tilted by 18 degrees, the same block becomes a ramp whose far end is about 3.2 m high. A
        // height above 5 can therefore only be reached in flight.
        kerb.SetPose(new Vector3(0, 0, 30), Rotations.Euler(-18, 0, 0));
        Launch(110);
        RunUntil(() => Car.Owner.Position.Y > 5, withinSeconds: 3);
        // The car is in the air when this begins, so the wait ends with the landing.
        RunUntil(() => Car.Wheels.All(wheel => wheel.IsGrounded), withinSeconds: 5);
        Run(1);
        Assert.True(Car.Speed > 80 && LeastUpright > 0.8f, $"{Car.Speed} km/h, {LeastUpright}");

        kerb.Hide();
        // The wall is only 0.3 m thick. At 330 km/h a car covers about 1.5 m in a sixtieth of a
        // second and could pass through unless the collision is caught on the way.
        Block(new Vector3(0, 3, 40), new Vector3(60, 6, 0.3f));
        Launch(Car.MaxSpeed);
        Car.gasInput = 0;
        Run(4);
        // The upper bound shows that the car stayed on the near side of the wall, the lower one
        // that it was not flung far back.
        Assert.InRange(Car.Owner.Position.Z, 15, 39);
        Assert.True(Car.Speed < 10 && LeastUpright > 0.8f, $"{Car.Speed} km/h, {LeastUpright}");
        Assert.True(Car.Damage > 0);
    }
}
