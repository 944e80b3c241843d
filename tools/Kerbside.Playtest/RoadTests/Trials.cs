/*
 * Drives a car through a fixed list of trials, each of which returns one figure to be held against
 * its Least and Most. Most trials launch the car afresh, but some carry on from the state in which
 * the one before left it, so the order of the list matters. Blocks are placed in the lane that
 * every launch uses, and each trial destroys its own before it returns.
 */
using Kerbside.Game.Gameplay;
using Kerbside.Simulation.Roads;

namespace Kerbside.Playtest.RoadTests;

/// <summary>One column of a road test: what is measured, and the range in which every car must lie.</summary>
public sealed record Trial(string Heading, float Least, float Most, Func<TestTrack, float> Measure);

/// <summary>The trials of a road test, in the order in which they are driven.</summary>
public static class Trials
{
    private const float LongEnoughDriftMetres = 200f;

    /// <summary>
    /// The top speed run carries on from the 100 km/h of the first trial, and "caught s" starts in
    /// the slide that HeldSlide leaves behind, steering the other way until the drift ends.
    /// </summary>
    public static readonly Trial[] All =
    [
        new("0-100 s", 2f, 12f, track => track.HoldUntil(() => track.Car.Speed >= 100, Key.W)),
        new("top km/h", 140f, 420f, TopSpeed),
        new("100-0 m", 15f, 45f, StoppingDistance),
        new("lean deg", 0f, 12f, LeanAtFullLock),
        new("slide deg", 15f, 60f, HeldSlide),
        new("caught s", 0f, 1f, track => track.HoldUntil(() => !track.Car.driftingNow, Key.W, Key.A)),
        new("drift m", 100f, float.MaxValue, DriftDistance),
        new("kerb km/h", 70f, 85f, SpeedAfterKerb),
        new("jump m", 25f, 90f, JumpLength),
        new("wall km/h", 0f, 10f, SpeedAfterWall),
    ];

    private static float TopSpeed(TestTrack track)
    {
        track.Hold(30f, Key.W);
        return track.Car.Speed;
    }

    /// <summary>
    /// The start is read after Launch, which lets the car roll for a moment before it returns.
    /// </summary>
    private static float StoppingDistance(TestTrack track)
    {
        track.Launch(100);
        float from = track.Position.Z;
        track.HoldUntil(() => track.Car.Speed < 1, Key.S);
        return track.Position.Z - from;
    }

    /// <summary>
    /// Launch sets Lean back to 0, so each speed gives its own worst lean, and the largest of the
    /// three counts.
    /// </summary>
    private static float LeanAtFullLock(TestTrack track) => new[] { 50f, 110f, track.Car.MaxSpeed }.Max(kmh =>
    {
        track.Launch(kmh);
        track.Hold(1.5f, Key.W, Key.D);
        track.Hold(1.5f, Key.W, Key.A);
        return track.Lean;
    });

    private static float HeldSlide(TestTrack track)
    {
        track.Launch(85);
        track.Hold(0.6f, Key.D, Key.Space);
        track.Hold(1.5f, Key.D, Key.W);
        return track.Car.SlipAngle;
    }

    /// <summary>
    /// Adds up the distance of short steps, since a drift curves and may end close to where it
    /// began. The steering key is down for two steps of every three, 0.4 s on and 0.2 s off, until
    /// the drift breaks or reaches 200 m.
    /// </summary>
    private static float DriftDistance(TestTrack track)
    {
        UIManagerGamePlay.Instance.DriftGripButton();
        track.Launch(65);
        track.HoldUntil(() => track.Car.driftingNow, Key.W, Key.D);
        float metres = 0;
        for (int tap = 0; track.Car.driftingNow && metres < LongEnoughDriftMetres; tap++)
        {
            Vector3 from = track.Position;
            track.Hold(0.2f, tap % 3 < 2 ? [Key.W, Key.D] : [Key.W]);
            metres += Vector3.Distance(from, track.Position);
        }

        UIManagerGamePlay.Instance.DriftGripButton();
        return MathF.Min(metres, LongEnoughDriftMetres);
    }

    /// <summary>
    /// The block is centred on the slab's surface, so twice the kerb height leaves one kerb height
    /// showing. It reaches from 9 m to 19 m, and the car coasts over it with no key held.
    /// </summary>
    private static float SpeedAfterKerb(TestTrack track)
    {
        SceneObject pavement = TestTrack.Block(new Vector3(0, 0, 14), new Vector3(20, RoadProfile.KerbHeight * 2, 10));
        track.Launch(80);
        track.HoldUntil(() => track.Position.Z > 26);
        pavement.Destroy();
        return track.Car.Speed;
    }

    /// <summary>
    /// The ramp's raised end is about 2.2 m up (8 m times the sine of 16°). The jump is measured
    /// from where the car passes 3 m, not from that edge, to where all its wheels are down again.
    /// </summary>
    private static float JumpLength(TestTrack track)
    {
        SceneObject ramp = TestTrack.Block(new Vector3(0, 0, 15), new Vector3(20, 0.3f, 16), pitch: -16);
        track.Launch(100);
        track.HoldUntil(() => track.Position.Y > 3, Key.W);
        float from = track.Position.Z;
        track.HoldUntil(() => track.Car.Wheels.All(wheel => wheel.IsGrounded));
        ramp.Destroy();
        return track.Position.Z - from;
    }

    private static float SpeedAfterWall(TestTrack track)
    {
        SceneObject wall = TestTrack.Block(new Vector3(0, 3, 40), new Vector3(60, 6, 0.3f));
        track.Launch(track.Car.MaxSpeed);
        track.Hold(4f);
        wall.Destroy();
        // A car that got past the wall or tipped by 45° or more has no valid speed; infinity lies
        // above Most, so the trial cannot pass.
        return track.Position.Z < 40 && track.Lean < 45 ? track.Car.Speed : float.PositiveInfinity;
    }
}
