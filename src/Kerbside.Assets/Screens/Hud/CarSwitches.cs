/*
 * Builds the switches in the two top corners of the driving view and stores those that change in
 * UIManagerGamePlay. OnLeft and OnRight turn a slot number into a position, so the layout is a
 * matter of slots, some of which two buttons share in turn. Pause and the clock are built by a
 * method of their own, which lets the caller place them under a different parent from the rest.
 * What belongs to free driving sits in one box that the game can hide as a whole.
 */
using Kerbside.Game.Gameplay;

namespace Kerbside.Assets.Screens;

/// <summary>The two top corners: what can be done with the car on the left, how it handles on the right.</summary>
internal static class CarSwitches
{
    public const float Top = 36f;

    /// <summary>
    /// The right-hand slots begin beyond the clock, so widening it moves them left as well.
    /// </summary>
    private const float ClockWidth = 196f;
    /// <summary>
    /// The lower end of the slow motion slider, which keeps it from reaching zero.
    /// </summary>
    private const float SlowestTime = 0.1f;

    public static void Build(SceneObject hud, UIManagerGamePlay game)
    {
        // Slots here start at 1, because slot 0 belongs to the pause button in BuildPauseAndClock.
        hud.AddSwitch("CameraButton", Icons.Camera, game.ChangeCamera, Key.C).WithHint("Camera").OnLeft(1);
        game.resetCarButton = hud.AddSwitch("ResetButton", Icons.Upright, game.ResetCar, Key.R)
            .WithHint("Reset the car").OnLeft(2);
        // Shares slot 2 and the R key with the reset button above, and starts hidden. Whoever
        // shows one has to hide the other.
        game.resetParkourButton = hud.AddSwitch("ResetParkourButton", Icons.Retry, game.ResetParkourButton, Key.R)
            .WithHint("Try again").OnLeft(2).Hidden();
        hud.AddSwitch("RepairButton", Icons.Wrench, game.Repair, Key.K).WithHint("Repair").OnLeft(3);
        // Slot 4 is shared with the slow motion button, which sits in the free drive box. This one
        // starts hidden.
        game.leaveEventButton = hud.AddSwitch("LeaveEventButton", Icons.Exit, game.LeaveEventButton, Key.Backspace)
            .WithHint("Leave the event").OnLeft(4).Hidden();

        SceneObject freeDrive = game.topLeftParent = hud.AddBox("FreeDriveSwitches");
        // The condition reads the field when it is called, not now. That matters because
        // AddSlowMotion fills timeScaleSliderParent on the next line.
        freeDrive.AddSwitch("TimeScaleButton", Icons.Hourglass, game.TimeScaleButton, Key.T).WithHint("Slow motion").OnLeft(4)
            .LitWhen(() => game.timeScaleSliderParent.Shown);
        AddSlowMotion(freeDrive, game);

        // Getting out hides this button's parent, which therefore has to be the whole panel.
        Button getOut = hud.AddSwitch(OnFootNames.GetOutButton, Icons.Walk, null, Key.F).WithHint("Get out").OnLeft(5);
        // The button is not a child of the free drive box, so its visibility has to be copied from
        // there.
        hud.Animated((_, _) => getOut.Owner.Shown = freeDrive.Shown);

        Button handling = AddTwoWaySwitch(freeDrive, "DriftGripButton", game.DriftGripButton, Key.G)
            .WithHint("Drift or grip").OnRight(2);
        // Both states lie at the same place in one button, so exactly one should be shown. It
        // starts on GRIP, with DRIFT hidden.
        game.driftGripOnObject = AddState(handling, Icons.Drift, "DRIFT", Theme.Orange).Hidden();
        game.driftGripOffObject = AddState(handling, Icons.Grip, "GRIP", HudKit.Mark);

        Button stability = AddTwoWaySwitch(hud, "ESPButton", game.ESPButton, Key.V).WithHint("Stability control").OnRight(1);
        // Starts as on. Both states carry the same caption, so the icon and colour tell them
        // apart.
        game.espOnText = AddState(stability, Icons.Shield, "ESP", HudKit.Mark);
        game.espOffText = AddState(stability, Icons.Warning, "ESP", Theme.Orange).Hidden();
    }

    /// <summary>These stay when the player is on foot.</summary>
    public static void BuildPauseAndClock(SceneObject hud, UIManagerGamePlay game)
    {
        hud.AddSwitch("PauseButton", Icons.Pause, game.PauseGame, Key.Escape).WithHint("Pause").OnLeft(0);
        Image clock = hud.AddPanel("Clock", HudKit.DialGlass, Theme.CardRadius).Sized(ClockWidth, HudKit.SwitchSize)
            .At(Anchor.TopRight, Theme.Margin, Top);
        clock.AddIcon(Icons.Clock, 36f, Theme.Accent).At(Anchor.Left, 18f);
        game.clockText = clock.AddText("12:00", 38).Stretched(left: 60f, 0f, right: 12f, 0f).Untranslated();
    }

    /// <summary>
    /// Slot 0 would stand 12 left of the clock, and each higher slot one pitch further left.
    /// Stability therefore stands nearer the clock than drift and grip.
    /// </summary>
    public static Button OnRight(this Button button, int slot) =>
        button.At(Anchor.TopRight, Theme.Margin + ClockWidth + 12f + (slot * HudKit.SwitchPitch), Top);

    private static Button OnLeft(this Button button, int slot) =>
        button.At(Anchor.TopLeft, Theme.Margin + (slot * HudKit.SwitchPitch), Top);

    private static Button AddTwoWaySwitch(SceneObject hud, string name, Action clicked, Key key) =>
        hud.AddBlankButton(name, clicked, HudKit.Glass, radius: Theme.CardRadius).Sized(HudKit.SwitchSize, HudKit.SwitchSize)
            .WithKey(key);

    /// <summary>
    /// Returns the box around the icon and caption, so that one call shows or hides the pair.
    /// </summary>
    private static SceneObject AddState(Button button, Sprite icon, string caption, Color color)
    {
        SceneObject state = button.AddBox("State");
        state.AddIcon(icon, 36f, color).At(Anchor.Top, 0f, 8f);
        state.AddText(caption, 22, color).Across(Anchor.Top, 26f, y: 44f, margin: 6f).Untranslated();
        return state;
    }

    private static void AddSlowMotion(SceneObject hud, UIManagerGamePlay game)
    {
        Image panel = hud.AddPanel("SlowMotion", HudKit.Glass, Theme.CardRadius).Sized(544f, 88f)
            .At(Anchor.TopLeft, Theme.Margin, Top + 136f).Hidden();
        game.timeScaleSliderParent = panel.Owner;
        // The handler takes no value, so the slider's own argument is dropped. The range runs from
        // 0.1 to 1, which means time can be slowed but not sped up.
        game.timeScaleSlider = panel.AddSlider("TimeScaleSlider", _ => game.TimeScaleSliderOnValueChanged(), SlowestTime, 1f)
            .Sized(400f, 64f).At(Anchor.Left, 16f);
        // Starts at the top of the range, to agree with the "1x" label made next.
        game.timeScaleSlider.SetSilently(1f);
        game.timeScaleText = panel.AddText("1x", 36).Sized(110f, 60f).At(Anchor.Right, 14f).Untranslated();

        // Resuming from the pause puts time back to normal behind the slider's back.
        panel.WhenShown(() => game.timeScaleSlider.Value = 1f);
    }
}
