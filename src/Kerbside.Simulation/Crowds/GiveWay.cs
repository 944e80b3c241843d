namespace Kerbside.Simulation.Crowds;

/// <summary>
/// Lets somebody who keeps to one spot, to dance or to chat, step out of the way of a <see cref="KeepOut"/> before it
/// arrives, keep apart from the others who give way, and drift back to the spot once the way is clear.
/// </summary>
public sealed class GiveWay : Component
{
    /// <summary>How far beyond a keep-out circle people begin to make room, in metres.</summary>
    private const float NoticeMetres = 0.75f;

    /// <summary>How close two who give way stand at the nearest, in metres.</summary>
    private const float ElbowMetres = 0.65f;

    /// <summary>How far ahead people see where somebody walking in is going, in seconds.</summary>
    private const float LeadSeconds = 0.5f;

    private const float StepSpeed = 1.8f;
    private const float StepSpeedPerSpeed = 0.6f;
    private const float HomeSpeed = 0.7f;
    private const float ShareAhead = 0.35f;

    private static readonly List<GiveWay> Standing = [];

    /// <summary>The spot that they keep to. It is taken from where they stand when they first appear.</summary>
    public Vector3 home;

    protected override void OnEnable() => Standing.Add(this);

    protected override void OnStart() => home = Owner.Position;

    protected override void OnDisable() => Standing.Remove(this);

    protected override void OnFrame()
    {
        Vector3 position = Owner.Position;
        Vector3 goal = home;
        float speed = HomeSpeed;
        foreach (KeepOut keepOut in KeepOut.All)
        {
            // Measured from the stretch that it is about to cover, so that those ahead of it move first.
            Vector3 from = keepOut.Owner.Position with { Y = position.Y };
            Vector3 nearest = NearestOn(from, from + (keepOut.Velocity * LeadSeconds), position);
            Vector3 apart = (position - nearest).Flat();
            float distance = apart.Length();
            float reach = keepOut.radius + NoticeMetres;
            if (distance < reach)
            {
                goal = position + (Room(keepOut, apart, distance) * (reach - distance));
                speed = StepSpeed + (StepSpeedPerSpeed * keepOut.Velocity.Length());
            }
        }

        position = Maths.MoveTowards(position, goal with { Y = position.Y }, speed * Clock.Delta);
        Owner.Position = KeepOut.PushOut(Apart(position));
    }

    /// <summary>
    /// The way to step: mostly off to the side of the keep-out's path, so that somebody walking in is not pushed ahead
    /// of it the whole way.
    /// </summary>
    private static Vector3 Room(KeepOut keepOut, Vector3 apart, float distance)
    {
        Vector3 away = keepOut.Aside(apart, distance);
        Vector3 heading = keepOut.Velocity.Normalized();
        if (heading == Vector3.Zero)
        {
            return away;
        }

        Vector3 side = away - (heading * Vector3.Dot(away, heading));
        if (side.LengthSquared() < 0.01f)
        {
            side = keepOut.Owner.Right.Flat();
        }

        return (side.Normalized() + (away * ShareAhead)).Normalized();
    }

    private static Vector3 NearestOn(Vector3 start, Vector3 end, Vector3 point)
    {
        Vector3 along = end - start;
        float length = along.LengthSquared();
        return length < 1e-6f ? start : start + (along * Math.Clamp(Vector3.Dot(point - start, along) / length, 0f, 1f));
    }

    private Vector3 Apart(Vector3 position)
    {
        foreach (GiveWay other in Standing)
        {
            Vector3 apart = (position - other.Owner.Position).Flat();
            float distance = apart.Length();
            if (other != this && other.IsRunning && distance is < ElbowMetres and > 0.001f)
            {
                position += apart / distance * (ElbowMetres - distance) / 2f;
            }
        }

        return position;
    }
}
