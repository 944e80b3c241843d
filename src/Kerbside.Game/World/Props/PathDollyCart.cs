using Kerbside.Simulation.Paths;

namespace Kerbside.Game.World;

/// <summary>Rides along a path, and waits whenever time runs at any other than its normal speed.</summary>
public sealed class PathDollyCart : Component
{
    private const float Haste = 1.1f;

    public CameraPath? m_Path;
    public PathUnits m_PositionUnits = PathUnits.Distance;

    /// <summary>Units a second.</summary>
    public float m_Speed;
    public float m_Position;

    protected override void OnLateFrame()
    {
        if (m_Path.Exists())
        {
            float advance = Clock.Scale == 1f ? m_Speed * Haste * Clock.Delta : 0f;
            m_Position = m_Path.Normalise(m_Position + advance, m_PositionUnits);
            (Vector3 position, Quaternion rotation) = m_Path.PoseAt(m_Position, m_PositionUnits);
            Owner.SetPose(position, rotation);
        }
    }
}
