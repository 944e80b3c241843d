using Kerbside.Game.Garage;

namespace Kerbside.Assets.Screens;

/// <summary>The garage's interface, from back to front: showroom and workshop, the drive panel, the balances, dialogs.</summary>
public static class GarageScreens
{
    private const float AdviceSeconds = 4f;

    /// <summary>Under the balances, clear of the arrows and the car.</summary>
    private const float SaveNoticeTop = 176f;

    public static void Build(UIManagerMenu menu)
    {
        Canvas canvas = Kit.NewCanvas("Canvas");
        menu.rootCanvas = canvas.Owner;
        (menu.cashImage, menu.cashColor) = (Icons.Cash, Theme.Cash);
        (menu.diamondImage, menu.diamondColor) = (Icons.Diamond, Theme.Diamond);

        // The room darkens where the texts stand: in the top left corner and along the bottom.
        canvas.AddImage("CornerShade", Theme.Ink.WithAlpha(0.92f), Plates.Glow).Sized(2300f, 1200f)
            .At(Anchor.TopLeft, -950f, -400f);
        canvas.AddImage("BottomShade", Theme.Ink.WithAlpha(0f)).Across(Anchor.Bottom, height: 400f)
            .FadingTo(Theme.Ink.WithAlpha(0.85f));

        menu.mainParent = canvas.AddBox("Main");
        ShowroomScreen.Build(menu.mainParent, menu);
        WorkshopScreen.Build(menu.mainParent, menu);
        UpgradeScreen.Build(menu.mainParent, menu);
        CharacterScreen.Build(menu.mainParent, menu);

        // The garage's own views show it; the drive panel and dialogs, which cover the whole screen, cover it too.
        canvas.AddSaveNotice().At(Anchor.TopRight, Theme.Margin, SaveNoticeTop);
        DriveModeScreen.BuildPanel(canvas, menu);
        AddTopBar(canvas, menu);
        PlayerPanels.Build(menu);
        GarageDialogs.Build(canvas, menu);

        menu.freeDriveFade = canvas.AddPage("FreeDriveFade").Add(new Image { Color = Theme.Ink }).Owner.Group();
        menu.startFade = canvas.AddImage("StartFade", Theme.Ink).Owner;
    }

    /// <summary>The back button and title of a garage view. Escape is taken here: it asks whether to quit.</summary>
    public static void AddGarageHeader(this Entity page, string buttonName, string title, Action back) =>
        page.AddHeader(buttonName, title, back, out _, Key.Backspace);

    private static void AddTopBar(Canvas canvas, UIManagerMenu menu)
    {
        menu.topBar = canvas.AddRow("TopBar").At(Anchor.TopRight, Theme.Margin, Theme.Margin);
        menu.topBar.AddPill("Cash", Icons.Cash, out menu.cashLabel, width: 360f);
        menu.topBar.AddPill("Diamonds", Icons.Diamond, out menu.diamondLabel, width: 250f);
        PlayerPanels.AddTools(menu.topBar, menu);
        menu.cashAdvice = AddAdvice(canvas, "CashAdvice", Icons.Cash, DrivingTips.Challenges);
        menu.diamondAdvice = AddAdvice(canvas, "DiamondAdvice", Icons.Diamond, DrivingTips.Diamonds);
    }

    /// <summary>A note under the balances that goes away by itself. It keeps below the notice of a failing save.</summary>
    private static SceneObject AddAdvice(Canvas canvas, string name, Sprite icon, string text)
    {
        Image note = canvas.AddImage(name, Theme.Panel, Plates.Rounded()).Sized(886f, 120f).Hidden().Popping();
        note.AddImage("Edge", Theme.Red, Plates.Outline(width: 4f));
        note.AddIcon(icon, 64f).At(Anchor.Left, 28f);
        note.AddParagraph(text, 36, Theme.Text).Stretched(left: 116f, 8f, right: 24f, 8f).Aligned(Anchor.Left);
        return note.Owner.Animated((piece, seconds) =>
        {
            float below = Preferences.Problem is null ? 0f : SaveProblemNotice.Height + Theme.Gap;
            piece.At(Anchor.TopRight, Theme.Margin, SaveNoticeTop + below).Shown = seconds < AdviceSeconds;
        });
    }
}
