namespace Kerbside.Game.Vehicle;

/// <summary>Clears a puff of exhaust away once its smoke has gone.</summary>
public sealed class ExhaustPuff : Component
{
    public const float Seconds = 0.5f;

    protected override void OnStart() => After(Seconds, () => Owner.Destroy());
}
