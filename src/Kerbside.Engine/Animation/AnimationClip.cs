namespace Kerbside.Engine.Animation;

/// <summary>A named moment of a clip, in seconds from its start.</summary>
public readonly record struct AnimationEvent(float Time, string Name);

/// <summary>A movement of the rig, stored as evenly spaced poses.</summary>
[Shared]
public sealed class AnimationClip
{
    private const float PosesPerSecond = 30f;

    private readonly Pose[] poses;

    /// <param name="seconds">The length at normal speed.</param>
    /// <param name="loops">Whether it starts over at its end; otherwise it holds its last pose.</param>
    /// <param name="poseAt">Gives the pose at a phase from 0 to 1.</param>
    /// <param name="events">Moments that the animator announces as it passes them.</param>
    public AnimationClip(float seconds, bool loops, Func<float, Pose> poseAt, params AnimationEvent[] events)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Seconds = seconds;
        Loops = loops;
        Events = events;
        int intervals = (int)MathF.Ceiling(seconds * PosesPerSecond);
        poses = [.. Enumerable.Range(0, intervals + 1).Select(i => poseAt(i / (float)intervals))];
    }

    public float Seconds { get; }

    public bool Loops { get; }

    public AnimationEvent[] Events { get; }

    /// <summary>Writes the pose at a phase, counted in lengths of the clip.</summary>
    public void Sample(float phase, Pose result)
    {
        float within = Loops ? phase - MathF.Floor(phase) : Math.Clamp(phase, 0f, 1f);
        float position = within * (poses.Length - 1);
        int before = Math.Min((int)position, poses.Length - 2);
        result.Mix(poses[before], poses[before + 1], position - before);
    }
}
