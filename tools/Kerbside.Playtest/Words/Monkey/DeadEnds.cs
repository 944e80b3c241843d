/*
 * Fails a playtest when one of a table of bad states holds for too long. The caller passes Watch
 * the seconds since its last call; Watch tests each state against the running game, adds to that
 * state's timer or clears it, and throws once a timer passes the limit. Timers belong to the
 * instance, so one instance has to be kept for the whole drive.
 */
using Kerbside.Game.Gameplay;
using Kerbside.Playtest.Scripting;

namespace Kerbside.Playtest.Words;

/// <summary>
/// Watches a drive for states that log nothing and still spoil it. Each may pass by in a transition, so it fails the run only
/// when it lasts.
/// </summary>
public sealed class DeadEnds
{
    private const float PatienceSeconds = 8f;
    private const float LowestMetres = -50f;

    /// <summary>
    /// The last state negates its comparison instead of using &lt;=, so a height that is not a
    /// number also counts as out of the world.
    /// </summary>
    private static readonly (string Name, Func<UIManagerGamePlay, bool> Holds)[] States =
    [
        ("the car does not obey", game => AtTheWheel(game) && !game.currentCarController.canControl),
        ("the car is pinned", game => AtTheWheel(game) && game.currentCarController.Body.IsKinematic),
        ("the HUD shows on a stopped clock", game => game.gameplayParent.Shown && Clock.Scale == 0f),
        ("the HUD shows on a blurred view", game => game.gameplayParent.Shown && Camera.Main is { Blur.Enabled: true }),
        ("the game runs on under the pause menu", game => game.PausePanel.Owner.Shown && Clock.Scale > 0f),
        ("an event runs on foot", game => game.eventMode && game.onFoot),
        ("the screen stays covered", game => Clock.Scale > 0f && IsCovered(game)),
        ("no camera draws", _ => Camera.Main is null),
        ("the player is out of the world", _ => Clock.Scale > 0f && !(Values.Player.Position.Y > LowestMetres)),
    ];

    /// <summary>
    /// Runs parallel to States: the timer at index i belongs to the state at index i.
    /// </summary>
    private readonly float[] lasted = new float[States.Length];

    public void Watch(float passed)
    {
        for (int i = 0; i < States.Length; i++)
        {
            // With no gameplay manager, or before play has started, no state holds and every timer
            // returns to zero.
            bool holds = UIManagerGamePlay.Instance.IfExists() is { IsGamePlayStarted: true } game && States[i].Holds(game);
            // The state is sampled once a call and credited with all the time passed. Calls of 3 s
            // each give 3, 6 and 9, so the third one fails; a single clear sample starts again
            // from 0.
            lasted[i] = holds ? lasted[i] + passed : 0f;
            if (lasted[i] > PatienceSeconds)
            {
                throw new PlaytestFailure($"for {lasted[i]:0} s {States[i].Name}, at {Values.Player.Position:0}");
            }
        }
    }

    private static bool IsCovered(UIManagerGamePlay game) =>
        HitTest.IsVisible(game.faderEvent) || HitTest.IsVisible(game.caughtFade) || game.mapLoadingParent.Shown;

    private static bool AtTheWheel(UIManagerGamePlay game) => game.gameplayParent.Shown && !game.onFoot;
}
