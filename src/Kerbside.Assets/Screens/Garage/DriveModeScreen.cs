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
    private const float CardHeight = 868f;
    private const float CardY = -790f;
    private const float HeadingX = -760f;

    public static void BuildPanel(Canvas canvas, UIManagerMenu menu)
    {
        menu.drivePanelBackground = canvas.AddImage("DrivePanelBackground", Color.Clear).Hidden().Owner;
        menu.drivePanelBackground.AddImage("Veil", Theme.Ink.WithAlpha(0.6f)).FadingTo(Theme.Ink.WithAlpha(0.3f));
        SceneObject panel = menu.drivePanel = canvas.AddPage("DrivePanel").Stretched(0f, 0f, 0f, top: -PanelOverhang);
        AddBackControl(panel, menu.DrivePanelBackButton);
        panel.AddTitle(DriveModeMenuController.ModesHeading, 88).Sized(1200f, 110f).At(HeadingX + 600f, -103f)
            .Aligned(Anchor.Left);
        panel.AddParagraph(DriveModeMenuController.ModesSubtitle, 42).Sized(1200f, 60f).At(HeadingX + 600f, -196f)
            .Aligned(Anchor.Left);

        menu.onlineButtonPivot = panel.AddBox("OnlinePivot").Sized(0f, 0f).At(-32f, CardY).Group();
        menu.onlineButton =
            AddCard(menu.onlineButtonPivot, "NoTrafficButton", "NO TRAFFIC", DriveArt.NoTraffic, NoTrafficArtworkName);
        menu.onlineButton.Clicked = menu.NoTrafficButton;
        menu.onlineButton.WithKey(Key.N);

        menu.freeroamButtonPivot = panel.AddBox("FreeroamPivot").Sized(0f, 0f).At(858f, CardY).Group();
        menu.freeroamButton = AddCard(menu.freeroamButtonPivot, "FreeroamButton", "FREE ROAM", DriveArt.FreeRoam, ArtworkName);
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
            AddCard(menu.modesView, "ChallengesMode", "CHALLENGES", DriveArt.Challenges, ArtworkName),
            AddCard(menu.modesView, "NoTrafficMode", "NO TRAFFIC", DriveArt.NoTraffic, ArtworkName),
            AddCard(menu.modesView, "FreeRoamMode", "FREE ROAM", DriveArt.FreeRoam, ArtworkName),
            AddCard(menu.modesView, "WantedMode", "WANTED", DriveArt.Wanted, ArtworkName),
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

    private static Button AddCard(Entity parent, string name, string title, Sprite artwork, string artworkName)
    {
        const float Frame = 10f;
        Button card = parent.AddBlankButton(name, clicked: null, Theme.Raised, radius: 16f).Sized(CardWidth, CardHeight);
        card.AddImage(artworkName, Color.White, artwork).Stretched(Frame);
        card.AddTitle(title, 96).Named(TitleName).Sized(CardWidth - 110f, 120f).At(Anchor.Bottom, 0f, 60f).Shadowed();
        return card;
    }
}
