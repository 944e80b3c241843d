namespace Kerbside.Game.Garage;

/// <summary>How a drive mode's card comes on screen: it slides in from the right while it fades in.</summary>
internal static class CardEntrance
{
    public const float SlideSeconds = 0.7f;

    private const float FadeSeconds = 0.6f;
    private const float SecondsBetweenCards = 0.28f;
    private const float Distance = 400f;

    /// <summary>Starts a card's entrance after those of <paramref name="turn"/> cards before it.</summary>
    public static void Play(Button card, CanvasGroup pivot, float restX, int turn, float slideSeconds = SlideSeconds)
    {
        Place(card, pivot, restX + Distance, alpha: 0f);
        card.Owner.MoveLocalXTo(restX, slideSeconds).Delayed(turn * SecondsBetweenCards);
        pivot.FadeTo(1f, FadeSeconds).Delayed(turn * SecondsBetweenCards);
    }

    public static void Finish(Button card, CanvasGroup pivot, float restX) => Place(card, pivot, restX, alpha: 1f);

    private static void Place(Button card, CanvasGroup pivot, float x, float alpha)
    {
        Tween.StopOn(card.Owner);
        card.Owner.LocalPosition = card.Owner.LocalPosition with { X = x };
        pivot.StopFade();
        pivot.Alpha = alpha;
    }
}
