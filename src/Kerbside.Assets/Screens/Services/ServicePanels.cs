/*
 * Registers a builder for each of three service panels under the path by which it is requested, so
 * Register has to run before the first request. Each builder receives a root object, calls
 * MakePanel to give it a canvas and a ServicePanel, and then adds the visible parts. The buttons
 * report back through Answer: 0 closes or declines, 1 accepts consent, and 1 to 5 is a star
 * rating.
 */
using Kerbside.Game.Core;
using Kerbside.Simulation.Services;

namespace Kerbside.Assets.Screens;

/// <summary>The panels of the local ad, consent and review services.</summary>
public static class ServicePanels
{
    /// <summary>
    /// A higher order is drawn in front, so a tip card covers a consent form, which covers a review
    /// prompt.
    /// </summary>
    private const int ReviewOrder = 80;
    private const int ConsentOrder = 90;
    private const int InterstitialOrder = 100;
    private const int MostStars = 5;

    public static void Register()
    {
        Content.RegisterTemplate(ServicePanel.InterstitialPath, BuildTipCard);
        Content.RegisterTemplate(ServicePanel.ConsentPath, BuildConsentForm);
        Content.RegisterTemplate(ServicePanel.ReviewPath, BuildReviewPrompt);
    }

    private static ServicePanel MakePanel(SceneObject root, int order)
    {
        root.Add(new Canvas { SortOrder = order });
        // Translating on each showing, not once at building, lets a panel pick up a language
        // changed in between.
        return root.WhenShown(() => Loc.Localize(root)).Add<ServicePanel>();
    }

    private static void BuildTipCard(SceneObject root)
    {
        ServicePanel panel = MakePanel(root, InterstitialOrder);
        panel.suspendsGame = true;
        SceneObject card = root.AddBox("TipCard");
        card.Add(new Image { Color = Color.Clear });
        // A press anywhere on the card gives the same answer as CONTINUE. The clear image adds no
        // colour and serves as the surface to press.
        card.Add(new Button { Clicked = () => panel.Answer(0) });
        DuskScenery.AddSky(card);
        DuskScenery.AddSun(card, size: 480f).At(Anchor.Bottom, 820f, 270f);
        DuskScenery.AddCity(card);
        card.AddImage("Car", Color.White, CartoonCar.Frames[0]).Sized(CartoonCar.Width, CartoonCar.Height)
            .At(Anchor.BottomLeft, 120f, 150f);

        Image window = card.AddPanel("Window").Sized(1640f, 440f).At(0f, 290f);
        Image icon = window.AddBadge(Theme.Faint, 280f)
            .At(Anchor.Left, 80f).AddIcon(Icons.Info, 160f);
        window.AddTitle("DRIVING TIP", 72, Theme.Accent).Stretched(left: 420f, bottom: 280f, 80f, top: 60f).Aligned(Anchor.Left);
        Label tip = window.AddParagraph("", 54, Theme.Text)
            .Stretched(left: 420f, bottom: 50f, 80f, top: 180f).Aligned(Anchor.TopLeft);
        // Each showing takes the next tip, with icon and text from the same entry so that they
        // match. The label is left out of the root's translation, so the text is translated here
        // by hand.
        tip.Untranslated().WhenShown(() =>
        {
            (icon.Sprite, string text) = DrivingTips.Next();
            tip.Text = Loc.T(text);
        });
        card.AddButton("CloseAdButton", "CONTINUE", () => panel.Answer(0), Theme.Accent).Sized(520f, 120f)
            .At(Anchor.BottomRight, 120f, 100f).WithKey(Key.Enter, Key.Escape);
    }

    private static void BuildConsentForm(SceneObject root)
    {
        ServicePanel panel = MakePanel(root, ConsentOrder);
        // Shown at once, because the panel appears and disappears with its root and not with this
        // dialog.
        root.AddDialog("ConsentForm", "YOUR PRIVACY", 1240f, 760f, out Image window).Show();
        window.AddIcon(Icons.Shield, 130f, Theme.Accent).At(Anchor.Top, 0f, 170f);
        window.AddParagraph("May ads be chosen to suit you? You can change your answer in the settings at any time.")
            .Across(Anchor.Top, 200f, y: 330f, margin: 90f);
        SceneObject answers = window.AddAnswers();
        answers.AddButton("DeclineConsentButton", "DECLINE", () => panel.Answer(0)).WithKey(Key.Escape);
        // Accepting is tied to Y and not to Enter, so the usual confirming key does not give
        // consent.
        answers.AddButton("AcceptConsentButton", "ACCEPT", () => panel.Answer(1), Theme.Accent).WithKey(Key.Y);
    }

    private static void BuildReviewPrompt(SceneObject root)
    {
        ServicePanel panel = MakePanel(root, ReviewOrder);
        root.AddDialog("ReviewPrompt", "ENJOYING THE RIDE?", 1100f, 620f, out Image window).Show();
        SceneObject stars = window.AddRow("Stars").At(0f, 10f);
        foreach (int count in Enumerable.Range(1, MostStars))
        {
            // The loop variable is new in each round, so every button answers with its own number.
            Button star = stars.AddIconButton($"Star{count}", Icons.StarOutline, () => panel.Answer(count), 160f, Theme.Raised);
            Image icon = star.IconImage();
            icon.Color = Theme.Gold;
            // Refreshed on each showing: with a stored rating of 3, the stars 1 to 3 are filled
            // and 4 and 5 are outlines.
            icon.WhenShown(() => icon.Sprite = count <= LocalReviews.Stars ? Icons.Star : Icons.StarOutline);
        }

        window.AddButton("NotNowButton", "NOT NOW", () => panel.Answer(0)).At(Anchor.Bottom, 0f, 64f).WithKey(Key.Escape);
    }
}
