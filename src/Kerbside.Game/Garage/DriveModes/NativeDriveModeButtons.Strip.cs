/*
 * Builds the swipeable strip out of cards that already stand in the panel, and moves the back
 * control left. CreateScrollView measures the cards, calls NarrowCards, makes the strip, lets
 * LineUpCards move the card pivots into its content, and adds the hint. The measuring has to come
 * first, because moving the pivots loses the places that the strip's area is derived from.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

// Where the cards and the back control stand. Places are canvas units from the centre of the drive panel.
public sealed partial class NativeDriveModeButtons
{
    // The names of the back control's parts.
    public const string BackArrowName = "Arrow";
    public const string SecondBackArrowName = "Arrow_1";
    public const string BackTextName = "BackText";
    public const string BackAreaName = "BackButton_1";

    private const float StripMargin = 72f;
    private const float CardGap = 40f;
    private const float EdgeFade = 192f;
    private const float HintDrop = 37f;
    private const float HintHeight = 52f;
    /// <summary>
    /// Scroll positions run from 0 at the left to 1 at the right; 0.01 counts as the left end, 0.02
    /// does not.
    /// </summary>
    private const float LeftEnd = 0.02f;
    private const float BackControlScale = 0.75f;

    private static readonly Vector2 BackControlCentre = new(-1017f, -103f);
    private static readonly Vector2 BackAreaSize = new(520f, 450f);

    private Label swipeHint = null!;

    public ScrollView ModeScrollView { get; private set; } = null!;

    public void UpdateSwipeHint(float position) =>
        Loc.Show(swipeHint, position < LeftEnd ? "SWIPE LEFT TO RETURN" : "SWIPE RIGHT FOR MORE");

    private static AnchoredRect CreateRect(string name, SceneObject parent, Vector2 anchor, Vector2 pivot, Vector2 size) =>
        new SceneObject(name, parent).Add(new AnchoredRect
        {
            AnchorMin = anchor,
            AnchorMax = anchor,
            Pivot = pivot,
            Size = size,
        });

    /// <summary>
    /// Shifts each part left, then shrinks it about BackControlCentre, so that the gaps shrink
    /// along with the parts. A text at x -400 goes to -788, then to -845.25, three quarters of its
    /// distance from -1017. A second call would shift and shrink them again.
    /// </summary>
    private void MoveBackControlLeft()
    {
        MoveLeft(BackArrowName, 456f);
        MoveLeft(SecondBackArrowName, 456f);
        MoveLeft(BackTextName, 388f);
        if (Owner.Find(BackAreaName)?.Rect() is { } area)
        {
            area.Pin(Anchor.Centre, BackControlCentre).Size = BackAreaSize;
        }

        void MoveLeft(string name, float distance)
        {
            if (Owner.Find(name)?.Rect() is { } part)
            {
                part.Position = Vector2.Lerp(BackControlCentre, part.Position - new Vector2(distance, 0f), BackControlScale);
                part.Owner.LocalScale *= BackControlScale;
            }
        }
    }

    private void BringBackControlToFront()
    {
        // Each is made the last child in turn, so the four end up in this order, with BackAreaName
        // last.
        foreach (string name in (ReadOnlySpan<string>)[BackArrowName, SecondBackArrowName, BackTextName, BackAreaName])
        {
            Owner.Child(name)?.SiblingIndex = Owner.Children.Count - 1;
        }
    }

    private Rect CardBounds(Button button)
    {
        // Goes through screen space, so that cards under different parents are measured in the
        // same local units of the panel.
        Rect onScreen = button.Rect().ScreenArea;
        return new Rect(Owner.Rect().ToLocal(onScreen.Min), Owner.Rect().ToLocal(onScreen.Max));
    }

    /// <summary>
    /// The strip ends where the free-roam card stood, and shows as much as three of the panel's own cards took.
    /// </summary>
    private void CreateScrollView()
    {
        Rect noTraffic = CardBounds(Buttons[NoTraffic]);
        Rect freeRoam = CardBounds(Buttons[FreeRoam]);
        float ownPitch = Pivots[FreeRoam].Rect().Position.X - Pivots[NoTraffic].Rect().Position.X;
        // Two pitches plus the card itself make three cards. With a pitch of 500 and a free-roam
        // card from 500 to 960, the strip runs from -500 to 1032; sideways, the margin is added on
        // the right only.
        Rect area = new(
            new Vector2(freeRoam.Min.X - (2f * ownPitch), Math.Min(noTraffic.Min.Y, freeRoam.Min.Y) - StripMargin),
            new Vector2(freeRoam.Max.X + StripMargin, Math.Max(noTraffic.Max.Y, freeRoam.Max.Y) + StripMargin));
        NarrowCards();

        AnchoredRect strip = CreateRect("DriveModesScrollView", Owner, Anchor.Centre, Anchor.Left, area.Size);
        strip.Position = area.At(Anchor.Left);
        strip.Owner.Add(new Image { Color = Color.Clear });

        // Half of the fade lies outside the strip.
        SceneObject viewport = new SceneObject("Viewport", strip.Owner).Rect().Owner;
        viewport.Add(new ClipMask { Softness = new Vector2(EdgeFade / 2f, 0f) });
        AnchoredRect content = LineUpCards(viewport, area);
        ModeScrollView = strip.Owner.Add(new ScrollView { Content = content, IsHorizontal = true, Scrolled = UpdateSwipeHint });

        AnchoredRect hint = CreateRect("SwipeHint", Owner, Anchor.Centre, Anchor.Centre, new Vector2(area.Width, HintHeight));
        // Centred 37 below the strip and 52 high, the hint starts 11 units under its edge.
        hint.Position = area.At(Anchor.Bottom) - new Vector2(0f, HintDrop);
        swipeHint = hint.Owner.Add(new Label { FontSize = 36, Color = Color.White.WithAlpha(0.7f) });
        UpdateSwipeHint(1f);
    }

    private AnchoredRect LineUpCards(SceneObject viewport, Rect strip)
    {
        // Read after NarrowCards, so length and spacing follow the width that the cards have by
        // then.
        float width = Buttons[FreeRoam].Rect().Area.Width;
        // The last card has no gap after it. Four cards 400 wide need 4 * 440 - 40 + 144 = 1864,
        // and their centres go from 272 to 1592.
        float length = (VisualOrder.Length * (width + CardGap)) - CardGap + (2f * StripMargin);
        AnchoredRect content = CreateRect("Content", viewport, Anchor.Left, Anchor.Left, new Vector2(length, strip.Height));
        for (int place = 0; place < VisualOrder.Length; place++)
        {
            AnchoredRect pivot = Pivots[VisualOrder[place]].Rect();
            pivot.Owner.SetParent(content.Owner, keepWorldPose: false);
            pivot.AnchorMin = pivot.AnchorMax = Anchor.Left;
            // Y was counted from the panel's centre and now counts from the strip's.
            pivot.Position =
                new Vector2(StripMargin + (width / 2f) + (place * (width + CardGap)), pivot.Position.Y - strip.Centre.Y);
        }

        return content;
    }
}
