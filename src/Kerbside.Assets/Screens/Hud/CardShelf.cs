namespace Kerbside.Assets.Screens;

/// <summary>
/// Keeps the cards at the right edge of the road side by side. Each card that is up stands left of those before it, so that
/// the phone, an offer and the drop-off button never cover each other, wherever in the interface each one lives.
/// </summary>
internal sealed class CardShelf : Component
{
    private const float Gap = 24f;

    private readonly List<(SceneObject Card, AnchoredRect? Moved)> cards = [];

    /// <summary>A card that keeps its own place at the edge, such as the phone under the clock; later ones make room for it.</summary>
    public void Keep(SceneObject card) => cards.Add((card, null));

    /// <summary>A card pinned to the top right, that moves left for the cards before it.</summary>
    public void Place(SceneObject card) => cards.Add((card, card.Rect()));

    protected override void OnLateFrame()
    {
        float taken = Theme.Margin;
        foreach ((SceneObject card, AnchoredRect? moved) in cards)
        {
            if (!card.IsActive)
            {
                continue;
            }

            moved?.Position = moved.Position with { X = -taken };
            taken += card.Rect().Size.X + Gap;
        }
    }
}
