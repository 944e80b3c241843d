namespace Kerbside.Engine.Animation;

/// <summary>Something a figure can be doing: one clip, or several that a number parameter blends between.</summary>
[Shared]
public sealed class AnimationState
{
    private readonly (float At, AnimationClip Clip)[] clips;

    public AnimationState(string name, AnimationClip clip)
        : this(name, string.Empty, (0f, clip))
    {
    }

    /// <summary>A blend. Each clip plays alone at its own value of the parameter; the values must rise.</summary>
    public AnimationState(string name, string parameter, params (float At, AnimationClip Clip)[] clips)
    {
        Name = name;
        Parameter = Animator.KeyOf(parameter);
        this.clips = clips;
    }

    public string Name { get; }

    /// <summary>The state that follows when the clip has played once; none to stay.</summary>
    public string? Next { get; init; }

    /// <summary>How long the change into this state takes when a trigger or the end of another state asks for it.</summary>
    public float FadeSeconds { get; init; } = 0.2f;

    internal int Parameter { get; }

    /// <summary>The two clips on either side of a value of the parameter, and how far it lies towards the second.</summary>
    internal (AnimationClip From, AnimationClip To, float Amount) BlendAt(float value)
    {
        int above = 0;
        while (above < clips.Length && clips[above].At <= value)
        {
            above++;
        }

        (float At, AnimationClip Clip) from = clips[Math.Max(above - 1, 0)];
        (float At, AnimationClip Clip) to = clips[Math.Min(above, clips.Length - 1)];
        return (from.Clip, to.Clip, to.At > from.At ? (value - from.At) / (to.At - from.At) : 0f);
    }
}
