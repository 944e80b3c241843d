namespace Kerbside.Game.World;

/// <summary>Lets an opponent's engine climb through its gears as the car gathers speed.</summary>
public sealed class RacerSound : Component
{
    private const float MetresASecondPerGear = 11f;

    public SoundSource engine = null!;

    protected override void OnFrame()
    {
        float gears = Owner.Require<Body>().Velocity.Length() / MetresASecondPerGear;
        engine.Pitch = float.Lerp(engine.Pitch, 1.1f + (gears * 0.18f) + (gears % 1f * 0.8f), Maths.Smoothing(8f, Clock.Delta));
    }
}
