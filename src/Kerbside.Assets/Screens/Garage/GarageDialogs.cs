/*
 * Builds the garage's three dialogs on the given canvas and wires their buttons to methods of
 * UIManagerMenu. Each is created once and kept in a menu field, through which the menu opens and
 * closes it. The purchase dialog is shared by whatever is being bought, so its price and icon are
 * fields too, while the gift's amounts are written here for good.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Garage;

namespace Kerbside.Assets.Screens;

/// <summary>The garage's questions and notices: buying, quitting and the gift after an update.</summary>
internal static class GarageDialogs
{
    public static void Build(Canvas canvas, UIManagerMenu menu)
    {
        AddGift(canvas, menu);
        AddConfirmation(canvas, menu);
        AddQuitQuestion(canvas, menu);
    }

    private static void AddConfirmation(Canvas canvas, UIManagerMenu menu)
    {
        menu.confirmParent = canvas.AddDialog("ConfirmPanel", "CONFIRM PURCHASE", 1040f, 580f, out Image window);
        Image tag = window.AddImage("Price", Theme.Sunken, Plates.Rounded()).Sized(900f, 168f).At(0f, 16f);
        menu.buyPriceIcon = tag.AddIcon(Icons.Cash, 104f).At(Anchor.Left, 48f);
        // Equal insets keep the number centred on the tag, and 170 clears the icon, which ends at
        // 48 + 104 = 152.
        menu.buyPriceLabel = tag.AddTitle("", 96).Stretched(left: 170f, 0f, right: 170f, 0f).Untranslated();

        SceneObject answers = window.AddAnswers(bottom: 60f);
        // No takes Backspace because Escape is already used in the garage to ask about quitting.
        answers.AddButton("ConfirmNoButton", "NO", menu.BuyNo).WithKey(Key.Backspace);
        answers.AddButton("ConfirmYesButton", "YES", menu.ConfirmYes, Theme.Accent).WithKey(Key.Enter);
    }

    private static void AddQuitQuestion(Canvas canvas, UIManagerMenu menu)
    {
        menu.quitPopup = canvas.AddDialog("QuitPopup", "QUIT THE GAME?", 1040f, 480f, out Image window).Group();

        // Escape asks this over anything, also over the panels that move themselves to the front.
        menu.quitPopup.Owner.Add(new Canvas { SortOrder = 1 });
        window.AddParagraph("Your progress is saved.").Sized(900f, 80f).At(0f, 24f);
        SceneObject answers = window.AddAnswers(bottom: 60f);
        // Escape also opens this question, so pressing it again answers No. Yes is on Y, and
        // Enter, which confirms a purchase, is bound to neither answer.
        answers.AddButton("QuitNoButton", "NO", menu.QuitGameNoButton).WithKey(Key.Escape);
        answers.AddButton("QuitYesButton", "YES", menu.QuitGame, Theme.Red).WithKey(Key.Y);
    }

    private static void AddGift(Canvas canvas, UIManagerMenu menu)
    {
        menu.thankYouForUpdatingParent =
            canvas.AddDialog("ThankYouPanel", "THANK YOU FOR UPDATING", 1160f, 720f, out Image window);
        window.AddIcon(Icons.Gift, 160f, Theme.Gold).At(0f, 100f);
        SceneObject gifts = window.AddRow("Gifts").At(0f, -76f);
        gifts.AddPill("Cash", Icons.Cash, out Label cash, 340f, Theme.Cash);
        gifts.AddPill("Diamonds", Icons.Diamond, out Label diamonds, 240f, Theme.Diamond);
        // The amounts come from the menu's constants, so the text follows when those change. The
        // labels stay local because nothing rewrites them later.
        cash.Text = MoneyText.Gain(UIManagerMenu.GiftCash);
        diamonds.Text = MoneyText.Gain(UIManagerMenu.GiftDiamonds);
        window.AddButton("ThankYouButton", "COLLECT", menu.CloseThankYouButton, Theme.Accent).At(Anchor.Bottom, 0f, 60f);
    }
}
