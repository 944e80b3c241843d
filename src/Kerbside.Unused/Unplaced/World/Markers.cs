using Kerbside.Game.Core;
using Kerbside.Simulation.Paths;

namespace Kerbside.Unused.Unplaced;

/// <summary>Marks a joint of a chassis.</summary>
public sealed class GizmosJoint : Component
{
    protected override void OnEnable() => Owner.Tag = Tags.TrailerJoint;
}

/// <summary>Marks the place of a cockpit camera.</summary>
public sealed class InsideCamGizmos : Component;

/// <summary>Marks the forecourt of a police station.</summary>
public sealed class PoliceDepartmentTriggerArea : Component;

/// <summary>Records how a row of objects was laid along a path.</summary>
public sealed class DollyPathPlacer : Component
{
    public CameraPath? m_Path;
    public SceneObject? instantiate;

    /// <summary>Metres from one object to the next.</summary>
    public float distanceInstantiate = 1.5f;
}

/// <summary>Keeps count of the emitters of an effect.</summary>
public sealed class ParticleSimulator : Component
{
    public ParticleEmitter[] ps = [];
    public int i;

    protected override void OnFrame() => i = ps.Length;
}
