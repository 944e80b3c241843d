using Kerbside.Game.Gameplay;

namespace Kerbside.Game.World;

/// <summary>
/// Puts a car that has fallen off a parkour back at its last checkpoint, before it reaches whatever lies below.
/// </summary>
public sealed class FallGuard : Component
{
    private const float FallMetres = 4f;

    /// <summary>For each checkpoint, the height of the lowest deck on the way to it.</summary>
    public float[] lowestDecks = [];

    protected override void OnStep()
    {
        UIManagerGamePlay parkour = UIManagerGamePlay.Instance;
        if (parkour is { eventMode: true, currentCarController: { canControl: true, Body.IsKinematic: false } car }
            && car.Owner.Position.Y < lowestDecks[parkour.currentCheckpointNumber] - FallMetres)
        {
            parkour.ResetParkourButton();
        }
    }
}
