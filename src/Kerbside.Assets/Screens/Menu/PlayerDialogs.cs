/*
 * Builds four dialogs on the given canvas, all through AddNotice, which lays out an icon, a
 * paragraph and an empty row that each caller fills with its own answers. The delete warning and
 * the two reward panels are stored in the menu's fields. The age question is not: its controls go
 * to an AgeGatePanel component added to the dialog itself.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Garage;

namespace Kerbside.Assets.Screens;

/// <summary>The age question, the warning before the account is deleted, and the two reward panels.</summary>
internal static class PlayerDialogs
{
    public static void Build(SceneObject canvas, UIManagerMenu menu)
    {
        menu.deleteAccountPopup = AddNotice(
            canvas, "DeleteAccountPopup", "DELETE ACCOUNT", Icons.Warning, Theme.Red,
            "Your cars, cash, records and settings will be erased. This cannot be undone.", out SceneObject answers);
        // Escape is tied to cancelling, and the delete button gets no key, so erasing the account
        // takes a press on the button itself.
        answers.AddButton("DeleteAccountNoButton", "CANCEL", menu.DeleteAccountNoButton).WithKey(Key.Escape);
        answers.AddButton("DeleteAccountYesButton", "DELETE", menu.DeleteAccountYesButton, Theme.Red);

        menu.luckyWheelPanel = AddRewardPanel(canvas, "LuckyWheelPanel", "LUCKY WHEEL", Icons.Gift, menu.CloseLuckyWheelPanel);
        menu.dailyLoginPanel =
            AddRewardPanel(canvas, "DailyLoginPanel", "DAILY LOGIN", Icons.Calendar, menu.CloseDailyLoginPanel);
        AddAgeQuestion(canvas);
    }

    private static SceneObject AddNotice(
        SceneObject canvas, string name, string title, Sprite icon, Color color, string text, out SceneObject answers)
    {
        SceneObject dialog = canvas.AddDialog(name, title, 1160f, 700f, out Image window);
        window.Popping().AddIcon(icon, 130f, color).At(Anchor.Top, 0f, 170f);
        // The icon ends at 170 + 130 = 300 and the text runs from 320 to 490, which leaves 210 of
        // the 700 for the answers.
        window.AddParagraph(text).Across(Anchor.Top, 170f, y: 320f, margin: 90f);
        answers = window.AddAnswers();
        return dialog;
    }

    private static SceneObject AddRewardPanel(SceneObject canvas, string name, string title, Sprite icon, Action close)
    {
        SceneObject dialog =
            AddNotice(canvas, name, title, icon, Theme.Gold, "There is nothing to collect.", out SceneObject answers);
        answers.AddButton("CloseRewardButton", "CLOSE", close, Theme.Accent).WithKey(Key.Enter);
        return dialog;
    }

    private static void AddAgeQuestion(SceneObject canvas)
    {
        SceneObject dialog = AddNotice(
            canvas, "AgeGatePanel", "WELCOME TO KERBSIDE", Icons.Calendar, Theme.Accent,
            "In which year were you born? The answer only decides which ads suit you.", out SceneObject answers);
        // The initializer runs before Add, so the component already has both controls when it is
        // attached. The confirm button gets no click action here, only its key. The dropdown is
        // created first and so comes first in the row.
        dialog.Add(new AgeGatePanel
        {
            yearDropdown = answers.AddDropdown("YearDropdown", columns: 5).Sized(440f, Theme.ButtonHeight),
            confirmButton = answers.AddButton("ConfirmAgeButton", "CONFIRM", null, Theme.Accent).WithKey(Key.Enter),
        });
    }
}
