/*
 * Follows the message dialog from building through typing to closing, with simulated time.
 */
using Kerbside.Assets.Screens;
using Kerbside.Game.Core;

namespace Kerbside.Game.Tests.Core;

public sealed class DialogTests : EngineTest
{
    [Fact]
    public void TheDialogTypesItsTextAndClosesOnEnter()
    {
        const string Message = "A message that takes a moment to type.";
        MessageDialog.Build();
        // Building twice must still leave one DialogManager, which Assert.Single checks below.
        MessageDialog.Build();
        RunFrames();
        DialogManager dialog = Assert.Single(Stage.FindAll<DialogManager>());

        dialog.OpenDialog("", "NEWS", Message);
        Run(0.2f);
        // After 0.2 seconds the text must be partly typed: at least one and at most 37 of its 38
        // characters.
        Assert.InRange(dialog.contentText.Text.Length, 1, Message.Length - 1);
        Run(1f);
        Assert.Equal(Message, dialog.contentText.Text);

        InputQueue.KeyDown(Key.Enter);
        Run(0.6f);
        Assert.False(dialog.dialogPanel.Owner.Shown);
    }
}
