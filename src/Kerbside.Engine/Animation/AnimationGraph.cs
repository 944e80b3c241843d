namespace Kerbside.Engine.Animation;

/// <summary>
/// The states of one kind of figure. It starts in the first; a trigger leads from anywhere to the state of its name.
/// </summary>
[Shared]
public sealed class AnimationGraph(params AnimationState[] states)
{
    private readonly Dictionary<string, AnimationState> byName = states.ToDictionary(state => state.Name);

    public AnimationState First { get; } = states[0];

    public AnimationState? Find(string name) => byName.GetValueOrDefault(name);
}
