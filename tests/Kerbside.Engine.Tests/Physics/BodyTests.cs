/*
 * Runs small physics scenes for a set time and compares the outcome with figures that can be
 * worked out by hand. Each test builds its bodies with the helpers of PhysicsTest, gives them a
 * velocity, force or joint, and lets Run advance the simulation. Many expected values rest on the
 * 10 kg mass that Crate gives and on a physics step of 0.02 s.
 */
namespace Kerbside.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACrateLandsOnceSleepsAndFallsWhenTheFloorGoes(bool meshFloor)
    {
        // Both floors have their surface at height 0: the block is 2 m thick and centred 1 m below
        // it.
        SceneObject floor = meshFloor ? TiledFloor() : Block(new Vector3(0, -1, 0), new Vector3(100, 2, 100));
        Body crate = Crate(new Vector3(0, 1.5f, 0));
        Diary diary = crate.Owner.Add<Diary>();
        Run(4);
        Assert.InRange(crate.Owner.Position.Y, 0.47f, 0.51f);
        Assert.True(crate.IsAsleep);
        Assert.Equal(["hit"], diary.Entries);
        // The crate drops about 1 m, which at 9.81 m/s² gives √(2 · 9.81 · 1), or about 4.4 m/s.
        Assert.InRange(diary.HardestHit, 4f, 4.8f);

        // The crate is asleep here, so losing its floor has to wake it. A free fall of 1 s covers
        // about 4.9 m, well past the -3 asked for.
        floor.Hide();
        Run(1);
        Assert.True(crate.Owner.Position.Y < -3);
        Assert.Equal(["hit", "part"], diary.Entries);
    }

    [Fact]
    public void AFrictionlessCrateSlidesOverSeamsWithoutTripping()
    {
        TiledFloor();
        Body crate = Crate(new Vector3(-20, 0.5f, -40), friction: 0);
        crate.Velocity = new Vector3(7, 0, 20);
        // In 3 s the crate covers 60 m along Z and 21 m along X. It crosses some thirty rows of
        // tiles and still ends on the floor.
        Run(3);
        Assert.True(Vector3.Distance(crate.Velocity, new Vector3(7, 0, 20)) < 0.2f, $"{crate.Velocity}");
        Assert.True(crate.Owner.Up.Y > 0.999f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AContinuousBodyIsStoppedByAThinWall(bool meshWall)
    {
        SceneObject wall = meshWall ? TiledFloor() : Block(Vector3.Zero, new Vector3(100, 0.1f, 100));
        // The turn carries up to +Z, so the floor stands as a wall at Z = 30 and the crate meets
        // the tiles from their underside.
        wall.SetPose(new Vector3(0, 0, 30), Rotations.Euler(90, 0, 0));
        Body crate = Crate(new Vector3(0.3f, 0, 0));
        (crate.Continuous, crate.Velocity) = (true, new Vector3(0, 0, 110));
        // At 110 m/s a step of 0.02 s covers 2.2 m, enough to leap the wall between two steps.
        // Unstopped, the crate would reach 55 m.
        Run(0.5f);
        Assert.InRange(crate.Owner.Position.Z, 20, 29.7f);
    }

    [Fact]
    public void ForcesAddUpUntilTheStepAndAreDroppedWhilePaused()
    {
        Body crate = Crate(Vector3.Zero);
        Clock.Scale = 0;
        crate.AddForce(new Vector3(9000, 0, 0));
        Clock.Scale = 1;
        crate.AddForce(new Vector3(500, 0, 0));
        crate.AddForce(new Vector3(500, 0, 0));
        Run(0.2f);
        // The two later forces make 1000 N, which on 10 kg for one 0.02 s step adds 2 m/s. Had the
        // 9000 N been kept, the result would be 20.
        Assert.Equal(2f, crate.Velocity.X, 0.001f);
    }

    [Fact]
    public void BodiesAreDrawnEvenlyAndFollowAWrittenPose()
    {
        Body crate = Crate(Vector3.Zero);
        (crate.UseGravity, crate.Velocity) = (false, new Vector3(6, 0, 0));
        Run(0.1f);
        for (int frame = 0; frame < 12; frame++)
        {
            float before = crate.Owner.Position.X;
            RunFrames();
            // A frame of 1/60 s is shorter than a physics step, so the drawn position has to be
            // blended between steps. Showing raw steps would give uneven moves instead of 6 / 60 =
            // 0.1 m each time.
            Assert.Equal(0.1f, crate.Owner.Position.X - before, 0.001f);
        }

        crate.Owner.Position = new Vector3(0, 50, 0);
        Run(1);
        // Writing the pose moves the body but keeps its velocity, so it goes on from X = 0 at 6
        // m/s for 1 s.
        Assert.True(Vector3.Distance(crate.Owner.Position, new Vector3(6, 50, 0)) < 0.2f);
    }

    [Fact]
    public void BodiesShareMomentumAndKinematicOnesPushSleepers()
    {
        TiledFloor();
        Body struck = Crate(new Vector3(0, 0.5f, 0), friction: 0);
        Run(3);
        Crate(new Vector3(-3, 0.5f, 0), friction: 0).Velocity = new Vector3(4, 0, 0);
        Run(1.5f);
        // Equal masses that move on together share the 4 m/s, which leaves 2 for each.
        Assert.InRange(struck.Velocity.X, 1.8f, 2.5f);

        Body sleeper = Crate(new Vector3(0, 0.5f, 10));
        Body pusher = Crate(new Vector3(-2, 0.55f, 10));
        pusher.IsKinematic = true;
        Run(3);
        for (int frame = 0; frame < 120; frame++)
        {
            // The last frame puts the pusher at X = 1.97. With half a metre of box on each side,
            // the sleeper ends near 2.97.
            pusher.MoveTo(new Vector3(-2 + frame / 30f, 0.55f, 10), Quaternion.Identity);
            RunFrames();
        }

        Assert.InRange(sleeper.Owner.Position.X, 2.8f, 3.3f);
    }

    [Fact]
    public void FrozenAxesHold()
    {
        Body crate = Crate(Vector3.Zero);
        crate.Frozen = Freeze.PositionY | Freeze.Rotation;
        // The impulse gives 10 kg a speed of 1 m/s. It acts 1 m above the centre, so it would tip
        // the crate if rotation were not frozen.
        crate.AddImpulseAt(new Vector3(10, 0, 0), Vector3.UnitY);
        Run(1);
        Assert.True(Vector3.Distance(crate.Owner.Position, Vector3.UnitX) < 0.05f);
        Assert.Equal(1f, crate.Owner.Up.Y, 0.0001f);
    }

    [Fact]
    public void LimbsSwingDownAsFarAsTheirJointsAllow()
    {
        Body trunk = Crate(new Vector3(0, 10, 0));
        trunk.IsKinematic = true;
        Body hinged = Limb(new HingeJoint { Axis = Vector3.UnitX, MinAngle = -5, MaxAngle = 40 });
        Body balled = Limb(new BallJoint { Axis = Vector3.UnitZ, Swing = 25 });
        Run(3);
        Assert.Equal(40f, hinged.Owner.Angles.X, 2f);
        Assert.Equal(25f, balled.Owner.Angles.X, 2f);
        Assert.True(Vector3.Distance(hinged.Owner.Position, trunk.Owner.Position) < 0.03f);

        Body Limb(Joint joint)
        {
            var limb = new SceneObject("Limb", trunk.Owner);
            limb.Add(new CapsuleCollider { Axis = Vector3.UnitZ, Centre = new Vector3(0, 0, 0.5f), Radius = 0.1f, Height = 1 });
            joint.Connected = trunk;
            // No body is added by hand: the limb gets one along with its joint.
            return limb.Add(joint).Get<Body>()!;
        }
    }
}
