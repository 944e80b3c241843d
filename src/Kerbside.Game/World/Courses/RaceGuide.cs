using Kerbside.Game.Gameplay;

namespace Kerbside.Game.World;

/// <summary>Stands a race's marker at the next gate. The checkpoints between two gates only steer the opponents.</summary>
public sealed class RaceGuide : Component
{
    /// <summary>Indices into the course's checkpoints, rising.</summary>
    public int[] gates = [];

    protected override void OnFrame()
    {
        UIManagerGamePlay race = UIManagerGamePlay.Instance;
        foreach (int gate in gates)
        {
            if (gate >= race.currentCheckpointNumber)
            {
                Owner.Position = race.checkpoints[gate].Position;
                return;
            }
        }

        Owner.Hide();
    }
}
