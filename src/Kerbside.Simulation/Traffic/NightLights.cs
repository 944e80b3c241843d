namespace Kerbside.Simulation.Traffic;

/// <summary>Switches a car's head and tail lamps on when it grows dark.</summary>
public sealed class NightLights : Component
{
    private const float DarkEnough = 0.3f;

    public SceneObject Lamps { get; init; } = null!;

    protected override void OnFrame() => Lamps.Shown = Lighting.Night > DarkEnough;
}
