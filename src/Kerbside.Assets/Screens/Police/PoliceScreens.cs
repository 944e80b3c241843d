using Kerbside.Game.Gameplay;

namespace Kerbside.Assets.Screens;

/// <summary>The chase's interface: its HUD, and the busted and escaped screens.</summary>
public static class PoliceScreens
{
    public static void Build(UIManagerGamePlay game)
    {
        PoliceHud.Build(Kit.NewCanvas("PoliceHudCanvas", order: -1), game);
        Canvas canvas = Kit.NewCanvas("PoliceCanvas", order: 5);

        SceneObject busted = game.policeCaughtParent = AddScreen(canvas, "PoliceCaught");
        game.policeCaughtTextParent = AddHeadline(busted, "BUSTED", Icons.Handcuffs, Theme.Red);
        game.policeCaughtInfoParent = AddDetails(busted, "BUSTED", Icons.Handcuffs, Theme.Red, out Image lost);
        game.totalLostCashText = AddSum(lost, "BOUNTY LOST", Theme.Red);
        game.caughtContinueButton = AddContinue(lost, "CaughtContinueButton", game.ContinueCaughtButton);

        SceneObject escaped = game.policeEscapedParent = AddScreen(canvas, "PoliceEscaped");
        game.policeEscapedTextParent = AddHeadline(escaped, "ESCAPED", Icons.Flag, Theme.Green);
        game.policeEscapedInfoParent = AddDetails(escaped, "ESCAPED", Icons.Flag, Theme.Green, out Image won);
        game.totalEarnedCashText = AddSum(won, "BOUNTY EARNED", Theme.Cash);
        game.escapedContinueButton = AddContinue(won, "EscapedContinueButton", game.ContinueEscapedButton);

        game.caughtFade = canvas.AddPage("CaughtFade");
        game.caughtFade.Add(new Image { Color = Color.Black, CatchesPointer = false });
    }

    private static SceneObject AddScreen(Canvas canvas, string name)
    {
        SceneObject screen = canvas.AddPage(name);
        screen.Add(new Image { Color = Theme.Scrim.WithAlpha(0.45f) });
        return screen;
    }

    private static SceneObject AddHeadline(SceneObject screen, string word, Sprite icon, Color color)
    {
        SceneObject headline = screen.AddPage("Headline");
        Image band = headline.AddImage("Band", Theme.Panel.WithAlpha(0.85f)).Across(Anchor.Centre, height: 340f, margin: -100f).Turned(3f);
        band.AddImage("Upper", color).Across(Anchor.Top, height: 10f);
        band.AddImage("Lower", color).Across(Anchor.Bottom, height: 10f);
        band.AddTitle(word, 220).Sized(1500f, 300f);
        band.AddImage("Badge", color, Plates.Disc).Sized(190f, 190f).At(0f, 225f).AddIcon(icon, 116f, Theme.Ink);
        return headline;
    }

    private static SceneObject AddDetails(SceneObject screen, string title, Sprite icon, Color color, out Image window)
    {
        SceneObject details = screen.AddPage("Details");
        window = details.AddPanel("Window", Theme.Panel).Sized(920f, 680f).At(0f, -30f);
        window.AddImage("Badge", color, Plates.Disc).Sized(170f, 170f).At(Anchor.Top, 0f, -85f).AddIcon(icon, 104f, Theme.Ink);
        window.AddTitle(title, 96).Across(Anchor.Top, height: 120f, y: 110f, margin: 60f);
        return details;
    }

    private static Label AddSum(Image window, string caption, Color color)
    {
        Image row = window.AddImage("Sum", Theme.Sunken, Plates.Rounded()).Across(Anchor.Top, height: 190f, y: 260f, margin: 60f);
        row.AddCaption(caption, Theme.SmallSize).Sized(380f, 120f).At(Anchor.Left, 40f).Aligned(Anchor.Left).Wrapped();
        row.AddIcon(Icons.Cash, 72f).At(Anchor.Right, 36f);
        return row.AddTitle("0", Theme.TitleSize, color).Sized(260f, 120f).At(Anchor.Right, 128f).Aligned(Anchor.Right).Untranslated();
    }

    private static Button AddContinue(Image window, string name, Action clicked) =>
        window.AddButton(name, "CONTINUE", clicked, Theme.Accent).Sized(560f, 116f).At(Anchor.Bottom, 0f, 56f).WithKey(Key.Enter);
}
