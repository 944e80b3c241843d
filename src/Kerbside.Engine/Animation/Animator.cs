namespace Kerbside.Engine.Animation;

/// <summary>
/// Plays the states of a graph on a figure's bones. Time and events always run; posing is skipped when nobody would see it.
/// </summary>
public sealed partial class Animator : Component
{
    public AnimationGraph graph = null!;

    /// <summary>The state it begins in; none for the graph's first.</summary>
    public string? startState;

    /// <summary>The figure's joints, in the order of <see cref="Bone"/>.</summary>
    public SceneObject[] bones = [];

    /// <summary>The height of the hips when standing, in metres before scaling.</summary>
    public float hipHeight = 0.9f;

    private static readonly Pose Result = new();
    private static readonly Pose Leaving = new();
    private static readonly Pose Spare = new();

    private readonly Dictionary<int, float> numbers = [];
    private AnimationState? state;
    private AnimationState? previous;
    private float previousPhase;
    private float fadeSeconds;
    private float fadeLeft;

    /// <summary>The rate of play; 1 is normal and 0 holds the figure still.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>How far the current state has played, in lengths of its clip.</summary>
    public float Phase { get; private set; }

    /// <summary>The name of the state being played or faded into.</summary>
    public string CurrentState => State.Name;

    private AnimationState State => state ??= graph.Find(startState ?? string.Empty) ?? graph.First;

    public SceneObject this[Bone bone] => bones[(int)bone];

    /// <summary>The number that stands for a parameter's name; the same in every run.</summary>
    public static int KeyOf(string parameter)
    {
        int key = 0;
        foreach (char letter in parameter)
        {
            key = unchecked((key * 31) + letter);
        }

        return key;
    }

    public void SetFloat(string parameter, float value) => SetFloat(KeyOf(parameter), value);

    public void SetFloat(int key, float value) => numbers[key] = value;

    /// <summary>Fades into the state of that name, taking as long as the state asks for.</summary>
    public void SetTrigger(string name) => CrossFade(name, graph.Find(name)?.FadeSeconds ?? 0f);

    /// <summary>Cuts to a state.</summary>
    public void Play(string name, float phase = 0f) => CrossFade(name, 0f, phase);

    public void CrossFade(string name, float seconds, float phase = 0f)
    {
        if (graph.Find(name) is not { } next)
        {
            Log.Error($"{Owner.Name} has no animation state \"{name}\".");
            return;
        }

        previous = State;
        previousPhase = Phase;
        state = next;
        Phase = phase;
        fadeSeconds = seconds;
        fadeLeft = seconds;
    }

    /// <summary>Puts the bones where the clips and the adjusters want them at this moment.</summary>
    public void ApplyPose()
    {
        Sample(State, Phase, Result);
        if (fadeLeft > 0f && previous != null)
        {
            float left = fadeLeft / fadeSeconds;
            Sample(previous, previousPhase, Leaving);
            Result.Mix(Result, Leaving, left * left * (3f - (2f * left)));
        }

        bones[0].LocalPosition = Result.Hips * hipHeight;
        for (int i = 0; i < bones.Length; i++)
        {
            bones[i].LocalRotation = Result[(Bone)i];
        }

        foreach (Component component in Owner.Components)
        {
            if (component is IPoseAdjuster adjuster && component.IsRunning)
            {
                adjuster.AdjustPose(this);
            }
        }
    }

    internal void Advance(float deltaSeconds)
    {
        float played = deltaSeconds * Speed;
        if (fadeLeft > 0f && previous != null)
        {
            fadeLeft -= deltaSeconds;
            previousPhase += played / SecondsOf(previous);
        }

        AnimationState playing = State;
        float from = Phase;
        Phase += played / SecondsOf(playing);
        Announce(playing, from, Phase);
        if (state == playing && Phase >= 1f && playing.Next != null)
        {
            SetTrigger(playing.Next);
        }
    }

    protected override void OnEnable()
    {
        Animators.Add(this);
        ApplyPose();
    }

    protected override void OnDisable() => Animators.Remove(this);

    private (AnimationClip From, AnimationClip To, float Amount) BlendOf(AnimationState of) =>
        of.BlendAt(numbers.GetValueOrDefault(of.Parameter));

    // Blended clips share one phase, so a walk that turns into a run keeps its footing.
    private float SecondsOf(AnimationState of)
    {
        (AnimationClip from, AnimationClip to, float amount) = BlendOf(of);
        return 1f / float.Lerp(1f / from.Seconds, 1f / to.Seconds, amount);
    }

    private void Sample(AnimationState of, float phase, Pose into)
    {
        (AnimationClip from, AnimationClip to, float amount) = BlendOf(of);
        from.Sample(phase, into);
        if (amount > 0f)
        {
            to.Sample(phase, Spare);
            into.Mix(into, Spare, amount);
        }
    }

    private void Announce(AnimationState playing, float fromPhase, float toPhase)
    {
        (AnimationClip from, AnimationClip to, float amount) = BlendOf(playing);
        AnimationClip clip = amount < 0.5f ? from : to;
        foreach (AnimationEvent moment in clip.Events)
        {
            float at = moment.Time / clip.Seconds;
            float due = clip.Loops ? at + MathF.Ceiling(fromPhase - at) : at;
            if (due < fromPhase || due >= toPhase)
            {
                continue;
            }

            for (int i = 0; i < Owner.Components.Count; i++)
            {
                (Owner.Components[i] as IAnimationListener)?.OnAnimationEvent(moment.Name);
            }
        }
    }
}
