using Kerbside.Game.Garage;

namespace Kerbside.Assets.Screens;

/// <summary>The drive panel with its strip of four cards, and the template of the menu that is mounted on it.</summary>
internal static class DriveModeScreen
{
    /// <summary>
    /// The panel reaches a whole screen above the window, so that places on it count down from the window's top.
    /// </summary>
    private const float PanelOverhang = 1440f;

    private const float CardWidth = 732f;
    private const float CardHeight = 980f;
    private const float CardY = -770f;
    private const float CardGap = 40f;
    private const float ArtworkHeight = 848f;
    private const float Frame = 10f;

    /// <summary>A card is laid out as wide as its poster's frame and narrowed to this share, the middle of its poster.</summary>
    private const float NarrowedShare = 0.8f;

    // The strip's ends, from the panel's middle: it stands a little right of it. Its margin around the cards leaves room
    // for their key caps and for the fading edges.
    private const float StripLeft = -1297f;
    private const float StripRight = 1303f;
    private const float StripMargin = 72f;
    private const float EdgeFade = 192f;
    private const float HintDrop = 37f;
    private const float HintHeight = 52f;

    private const float HeadingY = -103f;
    private const float BackY = -103f;
    private const float BackScale = 0.75f;

    private static readonly Mode Challenges =
        new("ChallengesPivot", "ChallengesButton", "CHALLENGES", 90, DrivingTips.Challenges, Framed(DriveArt.Challenges), Key.C);

    private static readonly Mode NoTraffic = new(
        "OnlinePivot", "NoTrafficButton", "NO TRAFFIC", 74, "The same city, with the roads to yourself.", DriveArt.NoTraffic,
        Key.N, ArtworkName: "Image_6");

    private static readonly Mode FreeRoam =
        new("FreeroamPivot", "FreeroamButton", "FREE ROAM", 74, DrivingTips.Events, DriveArt.FreeRoam, Key.Enter);

    private static readonly Mode Wanted = new(
        "WantedPivot", "WantedButton", "WANTED", 74, "Outrun the police and keep the bounty.", Framed(DriveArt.Wanted), Key.W);

    public static void BuildPanel(Canvas canvas, UIManagerMenu menu)
    {
        menu.drivePanelBackground = canvas.AddImage("DrivePanelBackground", Color.Clear).Hidden().Owner;
        menu.drivePanelBackground.AddImage("Veil", Theme.Ink.WithAlpha(0.92f)).FadingTo(Theme.Ink.WithAlpha(0.3f));
        SceneObject panel = menu.drivePanel = canvas.AddPage("DrivePanel").Stretched(0f, 0f, 0f, top: -PanelOverhang);
        SceneObject view = panel.AddBox("Modes");
        view.AddTitle(DriveModeMenuController.ModesHeading, 88).Sized(1160f, 110f).At(0f, HeadingY);
        view.AddParagraph(DriveModeMenuController.ModesSubtitle, 42).Sized(1200f, 60f).At(0f, -196f);

        var area = new Rect(
            new Vector2(StripLeft, CardY - (CardHeight / 2f) - StripMargin),
            new Vector2(StripRight, CardY + (CardHeight / 2f) + StripMargin));
        ScrollView strip = AddStrip(view, area, out AnchoredRect content);
        Mode[] modes = [Challenges, NoTraffic, FreeRoam, Wanted];
        Action?[] clicks = [null, menu.NoTrafficButton, menu.FreeroamButton, menu.WantedButton];
        var buttons = new Button[modes.Length];
        var pivots = new CanvasGroup[modes.Length];
        float width = CardWidth * NarrowedShare;
        for (int place = 0; place < modes.Length; place++)
        {
            int card = NativeDriveModeButtons.VisualOrder[place];
            float x = StripMargin + (width / 2f) + (place * (width + CardGap));
            (buttons[card], pivots[card]) = AddCard(content, modes[card], clicks[card], x);
        }

        AnchoredRect hint = view.AddBox("SwipeHint").Sized(area.Width, HintHeight).At(area.Centre.X, area.Min.Y - HintDrop).Rect();
        Label swipeHint = hint.Owner.Add(new Label { FontSize = 36, Color = Color.White.WithAlpha(0.7f) });
        AddBackControl(view, menu.DrivePanelBackButton);

        menu.nativeDriveButtons = panel.Add(new NativeDriveModeButtons
        {
            View = view,
            Buttons = buttons,
            Pivots = pivots,
            ModeScrollView = strip,
            SwipeHint = swipeHint,
        });
        strip.Scrolled = menu.nativeDriveButtons.UpdateSwipeHint;
    }

    public static void BuildMenu(SceneObject root)
    {
        root.Stretched(0f, 0f, 0f, top: PanelOverhang);
        DriveModeMenuController menu = root.Add(new DriveModeMenuController { interaction = root.Group() });
        menu.backButton = root.AddHeader("DriveMenuBackButton", "", back: null, out menu.heading);
        menu.subtitle = root.AddParagraph("").Sized(1600f, 56f).At(Anchor.TopLeft, 192f, 156f).Aligned(Anchor.Left);
        menu.footer = root.AddParagraph("", Theme.SmallSize).Across(Anchor.Bottom, height: 60f, y: 36f, margin: Theme.Margin);
        ChallengeScreens.AddCategories(root, menu);
        ChallengeScreens.AddMissions(root, menu);
    }

    /// <summary>A strip that scrolls sideways, with its ends fading out; half of the fade lies outside it.</summary>
    private static ScrollView AddStrip(SceneObject view, Rect area, out AnchoredRect content)
    {
        AnchoredRect strip = AddRect("DriveModesScrollView", view, Anchor.Centre, Anchor.Left, area.Size);
        strip.Position = area.At(Anchor.Left);
        strip.Owner.Add(new Image { Color = Color.Clear });
        SceneObject viewport = new SceneObject("Viewport", strip.Owner).Rect().Owner;
        viewport.Add(new ClipMask { Softness = new Vector2(EdgeFade / 2f, 0f) });

        float width = CardWidth * NarrowedShare;
        float length = (NativeDriveModeButtons.VisualOrder.Length * (width + CardGap)) - CardGap + (2f * StripMargin);
        content = AddRect("Content", viewport, Anchor.Left, Anchor.Left, new Vector2(length, area.Height));
        return strip.Owner.Add(new ScrollView { Content = content, IsHorizontal = true });
    }

    private static AnchoredRect AddRect(string name, SceneObject parent, Vector2 anchor, Vector2 pivot, Vector2 size) =>
        new SceneObject(name, parent).Add(new AnchoredRect
        {
            AnchorMin = anchor,
            AnchorMax = anchor,
            Pivot = pivot,
            Size = size,
        });

    /// <summary>Two arrows and a word in the top left corner, and the area around them that takes the click.</summary>
    private static void AddBackControl(SceneObject view, Action back)
    {
        var shrunk = new Vector3(BackScale);
        Image first = view.AddIcon(Icons.Left, 92f, Theme.Accent).Named("Arrow").At(-1202.25f, BackY);
        first.Owner.LocalScale = shrunk;
        view.AddIcon(Icons.Left, 92f, Theme.Accent.WithAlpha(0.5f)).Named("Arrow_1").At(-1166.25f, BackY).Owner.LocalScale =
            shrunk;
        Label word = view.AddText("BACK", 64).Named("BackText").Sized(230f, 100f).At(-1036.5f, BackY).Aligned(Anchor.Left);
        word.Owner.LocalScale = shrunk;

        // The cap keeps the size of every other key cap.
        word.AddKeyCap("Esc").At(Anchor.Right, -92f).Owner.LocalScale = new Vector3(4f / 3f);

        Image area = view.AddBox("BackButton_1").Sized(520f, 450f).At(-1017f, BackY).Add(new Image { Color = Color.Clear });
        ClickSound.AddTo(area.Owner);
        area.Owner.Add(new Button { Face = first, Clicked = back });
    }

    /// <summary>A card that stands in a pivot of no size, which fades it while the card slides.</summary>
    private static (Button Card, CanvasGroup Pivot) AddCard(AnchoredRect content, Mode mode, Action? clicked, float x)
    {
        CanvasGroup pivot = content.AddBox(mode.PivotName).Sized(0f, 0f).At(Anchor.Left, x, 0f).Group();
        Button card = pivot.AddBlankButton(mode.Name, clicked, Theme.Raised, radius: 16f)
            .Sized(CardWidth * NarrowedShare, CardHeight);
        card.AddImage("Face", Theme.Ink).Stretched(Frame);
        Sprite poster = mode.Poster;
        Rect middle = Rect.Around(poster.Size / 2f, poster.Size with { X = poster.Size.X * NarrowedShare });
        card.AddImage(mode.ArtworkName, Color.White, poster.Crop(poster.Name + "_NarrowDriveCard", middle))
            .Across(Anchor.Top, ArtworkHeight, y: Frame, margin: Frame);
        card.AddTitle(mode.Title, mode.TitleSize).Named("Text_Drive_Button").Sized((CardWidth - 110f) * NarrowedShare, 120f)
            .At(Anchor.Bottom, 0f, 156f).Shadowed();
        card.AddParagraph(mode.Summary, 36).Named("Summary").Across(Anchor.Bottom, height: 116f, y: 44f, margin: 44f);
        return (card.WithKey(mode.Key), pivot);
    }

    /// <summary>
    /// The largest part of a poster that has the shape of a card's frame: its middle, or a little below that. Two of the
    /// posters are cut so; the other two are stretched to the frame, which their shape nearly is already.
    /// </summary>
    private static Sprite Framed(Sprite poster)
    {
        var frame = new Vector2(CardWidth - (2f * Frame), ArtworkHeight);
        float aspect = frame.X / frame.Y;
        Vector2 size = Vector2.Min(poster.Size, new Vector2(poster.Size.Y * aspect, poster.Size.X / aspect));
        Vector2 corner = (poster.Size - size) * new Vector2(0.5f, 0.35f);
        return poster.Crop(poster.Name + "_OriginalDriveCard", new Rect(corner, corner + size));
    }

    private sealed record Mode(
        string PivotName, string Name, string Title, int TitleSize, string Summary, Sprite Poster, Key Key,
        string ArtworkName = "Image_2");
}
