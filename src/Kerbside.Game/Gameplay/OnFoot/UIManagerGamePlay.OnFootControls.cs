/*
 * Finds the walking controls by the names in OnFootNames, wires their clicks, and swaps them with
 * the driving controls. SetupOnFootControls has to run first, since it fills the fields the rest
 * relies on; a control it cannot find stays null and is skipped later. LeaveCar and ReturnToCar do
 * the swap through ShowOnFootControls.
 */
using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Gameplay;

// The buttons and sticks for getting out, walking and getting back in.
public sealed partial class UIManagerGamePlay
{
    public const string CharacterSystemName = "CharacterSystem";

    /// <summary>The on-foot panel: the enter button, the jump button and the two sticks.</summary>
    public CanvasGroup? CharacterMovePanel;

    public CanvasGroup? characterCanvas;
    public SceneObject? characterActionButton;

    public Button? getOutButton;

    /// <summary>The driving controls, which are hidden on foot.</summary>
    public SceneObject? hudPanel;

    public Button? enterCarButton;
    public SceneObject? jumpButtonGo;
    public JoystickScript? moveJoystick;
    public JoystickScript? lookJoystick;
    public SceneObject? characterParent;

    public void SetupOnFootControls()
    {
        getOutButton = gameplayParent.IfExists()?.Find(OnFootNames.GetOutButton)?.Get<Button>();
        // The panel is whatever directly holds the get-out button, so moving that button in the
        // scene changes what is hidden on foot.
        hudPanel = getOutButton?.Owner.Parent;
        getOutButton?.Clicked = GetOutOfCar;
        if (CharacterMovePanel.IfExists()?.Owner is { } panel)
        {
            enterCarButton = panel.Child(OnFootNames.EnterButton)?.Get<Button>();
            enterCarButton?.Clicked = EnterCarOnFoot;
            enterCarButton?.Owner.Hide();
            jumpButtonGo = panel.Child(OnFootNames.JumpButton);
            // walkInput is looked up at each press, because the walker does not exist until the
            // first exit.
            jumpButtonGo?.Get<Button>()?.Clicked = () => walkInput.IfExists()?.Jump();
            moveJoystick = panel.Child(OnFootNames.MoveStick)?.Get<JoystickScript>();
            lookJoystick = panel.Child(OnFootNames.LookStick)?.Get<JoystickScript>();
            panel.Hide();
        }

        // Only an object at the root of the scene counts; one of the same name deeper down is
        // passed over.
        characterParent = Owner.Scene.Objects().FirstOrDefault(found => found is { Parent: null, Name: CharacterSystemName });
        EnsureCharacterManager();
    }

    public void SetActiveCharacterCanvas(bool shown) => characterCanvas.IfExists()?.Owner.Shown = shown;

    public void SetActiveCharacterActionButton(bool shown) => characterActionButton.IfExists()?.Shown = shown;

    /// <summary>The walker reports gun shops, but this city's are all closed.</summary>
    public void SetActiveGunShopPanel(bool shown) => _ = shown;

    private void ShowOnFootControls(bool shown)
    {
        hudPanel.IfExists()?.Shown = !shown;
        // The sticks and the jump button are switched on in both directions, as the panel that
        // holds them decides whether they are seen.
        moveJoystick?.Owner.Show();
        lookJoystick?.Owner.Show();
        jumpButtonGo?.Show();
        if (CharacterMovePanel.Exists())
        {
            CharacterMovePanel.Alpha = 1f;
            CharacterMovePanel.Owner.Shown = shown;
        }
    }
}
