using Kerbside.Simulation.Walking;

namespace Kerbside.Game.World;

/// <summary>Gives a dancer one of the four dances.</summary>
public sealed class DancingGirlsAnimationRandomizer : Component
{
    private const int Dances = 4;

    public Animator Animator_ = null!;
    public int blendTreeKey = Animator.KeyOf(Motions.Dance);

    protected override void OnStart() => Animator_.SetFloat(blendTreeKey, Chance.Range(0, Dances));
}
