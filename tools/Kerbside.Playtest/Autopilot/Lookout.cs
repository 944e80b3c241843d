/*
 * Chooses how far beside a road line a car should drive and how fast it may go there. Look scores
 * candidate tracks by the speed that SafeSpeedOn allows, less penalties for distance from the line
 * and for leaving the track already held. SafeSpeedOn moves a box ahead along the path to a track
 * until it meets an obstacle that counts. The results stay in Offset and SafeSpeed until the next
 * call.
 */
using Kerbside.Game.World;
using Kerbside.Simulation.Driving;
using Kerbside.Simulation.Roads;

namespace Kerbside.Playtest.Autopilot;

/// <summary>Tries a few tracks beside a line for obstacles, and picks the one that can be driven fastest.</summary>
public sealed class Lookout(CarController car, RoadLine line)
{
    private const float ProbeLength = 4f;
    private const float StandOff = 5f;
    private const float SwerveSeconds = 1.1f;
    private const float PassingRoom = 2.5f;
    private const float PushingSpeed = 2.5f;
    private const float Unhindered = 200f;

    /// <summary>
    /// The line itself must come first, because Look stops early when it is clear.
    /// </summary>
    private static readonly float[] Tracks = [0f, -1.9f, 1.9f, -3f, 3.8f, -4.3f, 6.3f];
    private static readonly Vector3 Probe = new(2.7f, 0.6f, ProbeLength);

    private readonly List<Collider> seen = [];

    /// <summary>Metres to the right of the line.</summary>
    public float Offset { get; private set; }

    /// <summary>Metres a second at which the chosen track is safe.</summary>
    public float SafeSpeed { get; private set; } = Unhindered;

    public void Look(float along, float wantedSpeed, int obstacles, Predicate<Vector3>? mayUse)
    {
        float current = Vector3.Dot(car.Owner.Position - line.PointAt(along), Flat.RightOf(line.DirectionAt(along)));
        (float bestScore, float held) = (float.MinValue, Offset);
        foreach (float track in Tracks)
        {
            float soon = along + StandOff + car.ForwardSpeed;
            // The line is exempt from the check, so at least one track is scored.
            if (track != 0 && mayUse?.Invoke(line.PointAt(soon) + Flat.RightOf(line.DirectionAt(soon)) * track) == false)
            {
                continue;
            }

            float safe = SafeSpeedOn(track, current, along, obstacles);
            // The cap stops spare speed from outweighing the penalties. Wanting 10 with track 0
            // held, a line safe at 8 scores 8, while a clear track at 1.9 scores 18 - 0.95 - 0.57
            // = 16.48 and wins.
            float score = MathF.Min(safe, wantedSpeed + 8) - MathF.Abs(track) * 0.5f - MathF.Abs(track - held) * 0.3f;
            if (score > bestScore)
            {
                (bestScore, Offset, SafeSpeed) = (score, track, safe);
            }

            if (track == 0 && safe >= Unhindered)
            {
                return;
            }
        }
    }

    private float SafeSpeedOn(float track, float current, float along, int obstacles)
    {
        float speed = MathF.Max(car.ForwardSpeed, 0);
        float braking = car.BrakingLimit * 0.65f;
        // Looks further ahead as speed and braking distance grow: at 10 m/s with braking of 5 it
        // is 24 + 12 + 10 = 46 metres, cut short at the line's end.
        float reach = MathF.Min(24 + speed * 1.2f + speed * speed / (2 * braking), line.Length - along);
        for (float ahead = ProbeLength; ahead < reach; ahead += ProbeLength)
        {
            Vector3 direction = line.DirectionAt(along + ahead);
            // The car drifts across gradually, reaching the track after 13 metres at 10 m/s.
            float right = Maths.Lerp(current, track, ahead / (5 + speed * 0.8f));
            Vector3 centre = line.PointAt(along + ahead) + Flat.RightOf(direction) * right + Vector3.UnitY * 0.95f;
            seen.Clear();
            Rays.OverlapBox(centre, Probe, Rotations.Look(direction), obstacles, seen);
            foreach (Collider obstacle in seen)
            {
                // Braking for the police, or for a rival, is just what they want.
                if (obstacle.Body != car.Body && obstacle.Get<PoliceChaseAI>() is null && obstacle.Get<RacingAI>() is null)
                {
                    float away = Vector3.Dot(obstacle.Body?.Velocity ?? Vector3.Zero, direction);
                    // Measured from the final track, not from the box: an obstacle 3 right of a
                    // box at 1 is 2.1 from track 1.9, too close to pass.
                    float beside = Vector3.Dot(obstacle.Owner.Position - centre, Flat.RightOf(direction)) + right - track;
                    // Only traffic going the same way qualifies. Closing at 10 m/s, the swerve
                    // takes 11 metres, which must fit in the distance left.
                    bool passedInTime = away > 0 && ahead - ProbeLength > (speed - away) * SwerveSeconds;
                    if (passedInTime && MathF.Abs(beside) > PassingRoom)
                    {
                        continue;
                    }

                    // What comes the other way closes the gap from its side too.
                    float gap = MathF.Max(0, ahead - StandOff + MathF.Min(0, away) * 1.5f);
                    // The speed from which the car can brake within the gap, plus most of the
                    // obstacle's own. A standing obstacle at 24 metres leaves 19, so braking of 5
                    // allows about 13.8 m/s. The floor keeps the car creeping forward even with no
                    // gap.
                    return MathF.Max(PushingSpeed, MathF.Max(0, away) * 0.9f + MathF.Sqrt(2 * braking * gap));
                }
            }
        }

        return Unhindered;
    }
}
