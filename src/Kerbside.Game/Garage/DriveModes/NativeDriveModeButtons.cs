using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

/// <summary>
/// The drive panel's first view: its heading, the back control, and four cards side by side in a strip that can be swiped.
/// The screen builds it whole; this brings the cards in and keeps the hint under them true.
/// </summary>
public sealed class NativeDriveModeButtons : Component
{
    private const int Challenges = 0;
    private const int NoTraffic = 1;
    private const int FreeRoam = 2;
    private const int Wanted = 3;
    private const float LeftEnd = 0.02f;

    /// <summary>The cards from left to right.</summary>
    public static readonly int[] VisualOrder = [Wanted, Challenges, NoTraffic, FreeRoam];

    private Vector3[]? restPositions;

    /// <summary>Holds all that the view shows. The drive-mode menu's other views stand beside it.</summary>
    public required SceneObject View { get; init; }

    /// <summary>Challenges, no traffic, free roam, wanted.</summary>
    public required Button[] Buttons { get; init; }

    /// <summary>What each card fades with, in the order of <see cref="Buttons"/>; the card slides inside it.</summary>
    public required CanvasGroup[] Pivots { get; init; }

    public required ScrollView ModeScrollView { get; init; }

    public required Label SwipeHint { get; init; }

    public Button ChallengesButton => Buttons[Challenges];

    /// <summary>Where each card rests, in the order of <see cref="Buttons"/>: where it was built, read before it first moves.</summary>
    public Vector3[] RestPositions => restPositions ??= [.. Buttons.Select(button => button.Owner.LocalPosition)];

    public void UpdateSwipeHint(float position) =>
        Loc.Show(SwipeHint, position < LeftEnd ? "SWIPE LEFT TO RETURN" : "SWIPE RIGHT FOR MORE");

    public void SetVisible(bool visible)
    {
        StopEntrance();
        View.Shown = visible;
        if (visible)
        {
            PlayEntrance();
        }
    }

    /// <summary>The cards come in from right to left; the last one takes its time.</summary>
    public void PlayEntrance()
    {
        ModeScrollView.Stop();
        ModeScrollView.Position = 1f;
        UpdateSwipeHint(1f);
        for (int turn = 0; turn < VisualOrder.Length; turn++)
        {
            int card = VisualOrder[^(turn + 1)];
            float seconds = CardEntrance.SlideSeconds * (card == Wanted ? 2f : 1f);
            CardEntrance.Play(Buttons[card], Pivots[card], RestPositions[card].X, turn, seconds);
        }
    }

    public void StopEntrance()
    {
        ModeScrollView.Stop();
        foreach (int card in VisualOrder)
        {
            CardEntrance.Finish(Buttons[card], Pivots[card], RestPositions[card].X);
        }
    }

    protected override void OnDisable() => StopEntrance();
}
