using Kerbside.Simulation.Roads;

namespace Kerbside.Game.World;

/// <summary>Tells the one material of all traffic lights what each axis is being shown.</summary>
public sealed class SignalLenses : Component
{
    private const string Showing = "_Showing";

    public Material material = null!;

    protected override void OnFrame() =>
        material.Set(Showing, new Vector4(SignalFor(northSouth: true), SignalFor(northSouth: false), 0f, 0f));

    private static int SignalFor(bool northSouth) => (int)TrafficSignals.For(northSouth, Clock.Time);
}
