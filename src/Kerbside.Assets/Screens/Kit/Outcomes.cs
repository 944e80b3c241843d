/*
 * Builds an ending from nested pages that all start hidden: AddOutcome makes the dimmed screen,
 * and AddHeadline and AddDetails each add a page to it. Showing the screen therefore reveals
 * neither of them until that page is shown as well. AddDetails hands out its window, on which
 * AddSum and AddContinue then stand at fixed offsets.
 */
namespace Kerbside.Assets.Screens;

/// <summary>How a chase or an event ends: a headline across the dimmed road, and then a window with the details.</summary>
internal static class Outcomes
{
    public static SceneObject AddOutcome(this Entity parent, string name)
    {
        SceneObject screen = parent.AddPage(name);
        screen.Add(new Image { Color = Theme.Scrim.WithAlpha(0.45f) });
        return screen;
    }

    public static SceneObject AddHeadline(this SceneObject screen, string word, Sprite icon, Color color)
    {
        SceneObject headline = screen.AddPage("Headline");
        // The negative margin makes the band 200 units wider than its parent, so its ends stay out
        // of sight when it is turned.
        Image band = headline.AddImage("Band", Theme.Panel.WithAlpha(0.85f)).Across(Anchor.Centre, height: 340f, margin: -100f)
            .Turned(3f);
        band.AddImage("Upper", color).Across(Anchor.Top, height: 10f);
        band.AddImage("Lower", color).Across(Anchor.Bottom, height: 10f);
        band.AddTitle(word, 220).Sized(1500f, 300f);
        band.AddBadge(color, 190f).At(0f, 225f).AddIcon(icon, 116f, Theme.Ink);
        return headline;
    }

    public static SceneObject AddDetails(this SceneObject screen, string title, Sprite icon, Color color, out Image window)
    {
        SceneObject details = screen.AddPage("Details");
        window = details.AddPanel("Window", Theme.Panel).Sized(920f, 680f).At(0f, -30f);
        window.AddBadge(color, 170f).At(Anchor.Top, 0f, -85f).AddIcon(icon, 104f, Theme.Ink);
        // Down the 680-unit window, the title takes 110 to 230, the sum 260 to 450 and the button
        // 508 to 624.
        window.AddTitle(title, 96).Across(Anchor.Top, height: 120f, y: 110f, margin: 60f);
        return details;
    }

    public static Label AddSum(this Image window, string caption, Color color)
    {
        Image row = window.AddImage("Sum", Theme.Sunken, Plates.Rounded()).Across(Anchor.Top, height: 190f, y: 260f, margin: 60f);
        row.AddCaption(caption, Theme.SmallSize).Sized(300f, 120f).At(Anchor.Left, 40f).Aligned(Anchor.Left).Wrapped();
        row.AddIcon(Icons.Cash, 72f).At(Anchor.Right, 36f);
        // In the 800-unit row the amount spans 342 to 672, just clear of the caption, which ends
        // at 340.
        return row.AddTitle("0", Theme.TitleSize, color).Sized(330f, 120f).At(Anchor.Right, 128f).Aligned(Anchor.Right)
            .Untranslated();
    }

    public static Button AddContinue(this Image window, string name, Action clicked) =>
        window.AddButton(name, "CONTINUE", clicked, Theme.Accent).Sized(560f, 116f).At(Anchor.Bottom, 0f, 56f).WithKey(Key.Enter);
}
