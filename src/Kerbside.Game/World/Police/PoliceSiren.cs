using Kerbside.Game.Gameplay;

namespace Kerbside.Game.World;

/// <summary>
/// Keeps a chasing car's siren so low that a whole pack is no louder than one car, and silent once the chase is over.
/// </summary>
public sealed class PoliceSiren : Component
{
    private const float LoneVolume = 0.6f;
    private const float FadePerSecond = 0.4f;

    public SoundSource source = null!;

    // Sirens at the same pitch would wail in step and sound like one.
    protected override void OnStart() => source.Pitch = Chance.Range(0.92f, 1.08f);

    protected override void OnFrame()
    {
        UIManagerGamePlay game = UIManagerGamePlay.Instance;
        float wanted = game.policeChase ? LoneVolume / MathF.Sqrt(MathF.Max(1, game.policeCarChasingCount)) : 0;
        source.Volume = Maths.MoveTowards(source.Volume, wanted, FadePerSecond * Clock.Delta);
    }
}
