namespace Kerbside.Game.World;

/// <summary>Flashes the two halves of a light bar in turn, twice each.</summary>
public sealed class PoliceLightBar : Component
{
    private const float CyclesPerSecond = 1.6f;

    public SceneObject red = null!;
    public SceneObject blue = null!;

    private float phase;

    protected override void OnStart() => phase = Chance.Value();

    protected override void OnFrame()
    {
        phase = Maths.Repeat(phase + Clock.Delta * CyclesPerSecond, 1f);
        bool isLit = Maths.Repeat(phase * 4, 1f) < 0.75f;
        red.Shown = isLit && phase < 0.5f;
        blue.Shown = isLit && phase >= 0.5f;
    }
}
