using Kerbside.Simulation.Driving;

namespace Kerbside.Unused.Career;

/// <summary>The places of a car put together from separate parts. The live game's cars need none of these records.</summary>
public sealed class PartKeeperSimple : Component
{
    /// <summary>Left and right in turn, from the front.</summary>
    public List<SceneObject> wheelPositions = [];

    public List<SceneObject> tireList = [];

    public void ClearTires() => tireList.Clear();

    protected override void OnCreate() =>
        wheelPositions.AddRange(Owner.Require<CarController>().Wheels.Select(wheel => wheel.Model));
}

/// <summary>A part-set car's shadow and engine notes.</summary>
public sealed class CarKeeper : Component
{
    public GroundProjector shadowProjector = null!;

    /// <summary>The engine's pitch at each engine level; empty when the car keeps its own.</summary>
    public float[] enginePitches = [];
}

/// <summary>The needles of a part-set car's instruments.</summary>
public sealed class SpeedometerKeeper : Component
{
    public SceneObject? speedArrow;
    public SceneObject? rpmArrow;
}
