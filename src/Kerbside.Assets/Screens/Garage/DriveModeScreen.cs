using Kerbside.Game.Garage;
using static Kerbside.Game.Garage.NativeDriveModeButtons;

namespace Kerbside.Assets.Screens;

/// <summary>The drive panel with its two cards, and the template of the menu that is mounted on it.</summary>
internal static class DriveModeScreen
{
    /// <summary>
    /// The panel reaches a whole screen above the window, so that places on it count down from the window's top.
    /// </summary>
    private const float PanelOverhang = 1440f;

    // A card as it is built; the strip takes a fifth off its width.
    private const float CardWidth = 732f;
    private const float CardHeight = 980f;
    private const float CardY = -770f;
    private const float ArtworkHeight = 848f;

    private static readonly Mode Challenges = new("CHALLENGES", DrivingTips.Challenges, DriveArt.Challenges);
    private static readonly Mode NoTraffic = new("NO TRAFFIC", "The same city, with the roads to yourself.", DriveArt.NoTraffic);
    private static readonly Mode FreeRoam = new("FREE ROAM", DrivingTips.Events, DriveArt.FreeRoam);
    private static readonly Mode Wanted = new("WANTED", "Outrun the police and keep the bounty.", DriveArt.Wanted);

    public static void BuildPanel(Canvas canvas, UIManagerMenu menu)
    {
        menu.drivePanelBackground = canvas.AddImage("DrivePanelBackground", Color.Clear).Hidden().Owner;
        menu.drivePanelBackground.AddImage("Veil", Theme.Ink.WithAlpha(0.92f)).FadingTo(Theme.Ink.WithAlpha(0.3f));
        SceneObject panel = menu.drivePanel = canvas.AddPage("DrivePanel").Stretched(0f, 0f, 0f, top: -PanelOverhang);
        AddBackControl(panel, menu.DrivePanelBackButton);
        panel.AddTitle(DriveModeMenuController.ModesHeading, 88).Sized(1160f, 110f).At(0f, -103f);
        panel.AddParagraph(DriveModeMenuController.ModesSubtitle, 42).Sized(1200f, 60f).At(0f, -196f);

        menu.onlineButtonPivot = panel.AddBox("OnlinePivot").Sized(0f, 0f).At(-33f, CardY).Group();
        menu.onlineButton = AddCard(menu.onlineButtonPivot, "NoTrafficButton", NoTraffic, NoTrafficArtworkName);
        menu.onlineButton.Clicked = menu.NoTrafficButton;
        menu.onlineButton.WithKey(Key.N);

        menu.freeroamButtonPivot = panel.AddBox("FreeroamPivot").Sized(0f, 0f).At(865f, CardY).Group();
        menu.freeroamButton = AddCard(menu.freeroamButtonPivot, "FreeroamButton", FreeRoam);
        menu.freeroamButton.Clicked = menu.FreeroamButton;
        menu.freeroamButton.WithKey(Key.Enter);
    }

    public static void BuildMenu(SceneObject root)
    {
        root.Stretched(0f, 0f, 0f, top: PanelOverhang);
        DriveModeMenuController menu = root.Add(new DriveModeMenuController { interaction = root.Group() });
        menu.backButton = root.AddHeader("DriveMenuBackButton", "", back: null, out menu.heading);
        menu.subtitle = root.AddParagraph("").Sized(1600f, 56f).At(Anchor.TopLeft, 192f, 156f).Aligned(Anchor.Left);
        menu.footer = root.AddParagraph("", Theme.SmallSize).Across(Anchor.Bottom, height: 60f, y: 36f, margin: Theme.Margin);

        menu.modesView = root.AddRow("ModesView", gap: 40f).Hidden();
        menu.modeButtons =
        [
            AddCard(menu.modesView, "ChallengesMode", Challenges),
            AddCard(menu.modesView, "NoTrafficMode", NoTraffic),
            AddCard(menu.modesView, "FreeRoamMode", FreeRoam),
            AddCard(menu.modesView, "WantedMode", Wanted),
        ];
        Array.ForEach(menu.modeButtons, card => card.Owner.Rect().Size *= 0.75f);
        ChallengeScreens.AddCategories(root, menu);
        ChallengeScreens.AddMissions(root, menu);
    }

    /// <summary>Built large and towards the middle; the strip shrinks it into the corner when it takes over the panel.</summary>
    private static void AddBackControl(SceneObject panel, Action back)
    {
        const float Y = -103f;
        Image first = panel.AddIcon(Icons.Left, 92f, Theme.Accent).Named(BackArrowName).At(-808f, Y);
        panel.AddIcon(Icons.Left, 92f, Theme.Accent.WithAlpha(0.5f)).Named(SecondBackArrowName).At(-760f, Y);
        panel.AddText("BACK", 64).Named(BackTextName).Sized(230f, 100f).At(-655f, Y).Aligned(Anchor.Left);

        panel.Child(BackTextName)!.AddKeyCap("Esc").At(Anchor.Right, -92f).Owner.LocalScale = new Vector3(4f / 3f);

        Image area = panel.AddBox(BackAreaName).Sized(600f, 200f).At(-660f, Y).Add(new Image { Color = Color.Clear });
        ClickSound.AddTo(area.Owner);
        area.Owner.Add(new Button { Face = first, Clicked = back });
    }

    private static Button AddCard(Entity parent, string name, Mode mode, string artworkName = ArtworkName)
    {
        const float Frame = 10f;
        Button card = parent.AddBlankButton(name, clicked: null, Theme.Raised, radius: 16f).Sized(CardWidth, CardHeight);
        card.AddImage("Face", Theme.Ink).Stretched(Frame);
        card.AddImage(artworkName, Color.White, mode.Artwork).Across(Anchor.Top, ArtworkHeight, y: Frame, margin: Frame);
        card.AddTitle(mode.Title, 74).Named(TitleName).Sized(CardWidth - 110f, 120f).At(Anchor.Bottom, 0f, 156f).Shadowed();
        card.AddParagraph(mode.Summary, 36).Named(SummaryName).Across(Anchor.Bottom, height: 116f, y: 44f, margin: 44f);
        return card;
    }

    private sealed record Mode(string Title, string Summary, Sprite Artwork);
}
