/*
 * Slides the phone in and out and passes the typed word to PhoneCommands. Opening and closing both
 * go through SlidePhone, which first cancels whatever the previous press left running.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// The phone that slides in from the top, for typing command words.
public sealed partial class UIManagerGamePlay
{
    public const float PhoneStowedHeight = 760f;

    private const float PhoneSlideSeconds = 1f;
    private const float PhoneHideSeconds = 1.5f;

    public SceneObject phoneParent = null!;
    public TextField phoneTextField = null!;
    public Button phoneButton = null!;
    public Button phoneCloseButton = null!;

    private Routine? closePhoneCo;

    public void PhoneButton()
    {
        phoneParent.Show();
        SlidePhone(open: true);
    }

    public void PhoneCloseButton()
    {
        SlidePhone(open: false);
        // The wait is half a second longer than the slide, so the phone is out of view before it
        // is hidden.
        closePhoneCo = After(PhoneHideSeconds, phoneParent.Hide);
    }

    public void SendButton()
    {
        if (GameManager.DrivenCar is { } car)
        {
            PhoneCommands.Run(phoneTextField.Text, car.Body);
        }

        // The field is emptied even when there is no car to act on.
        phoneTextField.Text = "";
    }

    private void SlidePhone(bool open)
    {
        // Without this, reopening the phone within 1.5 s of closing it would let the old timer
        // hide it again.
        closePhoneCo?.Stop();
        Tween.StopOn(phoneParent);
        phoneParent.MoveLocalYTo(open ? 0f : PhoneStowedHeight, PhoneSlideSeconds);
        phoneButton.Owner.Shown = !open;
        phoneCloseButton.Owner.Shown = open;
    }
}
