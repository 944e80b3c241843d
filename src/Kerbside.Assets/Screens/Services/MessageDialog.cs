/*
 * Builds a single message box with blank title and text, and hands its parts to a DialogManager,
 * which can then reuse the box for different messages.
 */
using Kerbside.Game.Core;

namespace Kerbside.Assets.Screens;

/// <summary>The look of <see cref="DialogManager"/>.</summary>
public static class MessageDialog
{
    private const int Order = 70;

    public static void Build()
    {
        Canvas canvas = Kit.NewCanvas("DialogManager", Order);
        SceneObject dialog = canvas.AddDialog("MessageDialog", "", 1300f, 640f, out Image window);
        // The component goes on the canvas object, not on the dialog, so hiding the dialog does
        // not hide its manager too.
        canvas.Owner.Add(new DialogManager
        {
            dialogPanel = dialog.Group(),
            dialogPivot = window.Owner.Group(),
            headlineText = window.Owner.Child("Title")!.Require<Label>().Untranslated(),
            contentText = window.AddParagraph("").Stretched(90f, bottom: 210f, 90f, top: 170f)
                .Aligned(Anchor.TopLeft).Untranslated(),
            okButton = window.AddButton("OkButton", "OK", null, Theme.Accent).At(Anchor.Bottom, 0f, 64f)
                .WithKey(Key.Enter, Key.Escape),
        });
    }
}
