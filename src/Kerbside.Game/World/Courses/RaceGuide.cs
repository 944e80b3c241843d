using Kerbside.Game.Gameplay;

namespace Kerbside.Game.World;

/// <summary>Stands a race's marker at the next gate. The checkpoints between two gates only steer the opponents.</summary>
public sealed class RaceGuide : Component
{
    /// <summary>Indices into the course's checkpoints, rising.</summary>
    public int[] gates = [];

    /// <summary>Kept out of the race's opening shots.</summary>
    public SceneObject? arrow;

    protected override void OnFrame()
    {
        UIManagerGamePlay race = UIManagerGamePlay.Instance;
        arrow?.Shown = !race.sprintAnimationParent.Shown;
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
