/*
 * Builds the pause page: two columns of settings side by side, and below them the buttons to the
 * garage and back to the drive. AddSection makes a titled panel and returns the column inside it,
 * which AddControls and AddSoundAndView fill with rows. Toggles call the controller directly,
 * while sliders are tied to their settings through the names of their rows. The steering and unit
 * toggles are set again from the saved settings whenever the rows are shown.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;

namespace Kerbside.Assets.Screens;

/// <summary>The pause: the ways on, and the settings that matter at the wheel.</summary>
internal static class PauseMenu
{
    private const float ColumnWidth = 1150f;
    private const float ColumnHeight = 900f;
    /// <summary>
    /// What the section leaves for rows: 900 less 112 for the heading and 32 at the bottom, the
    /// same as the side margin.
    /// </summary>
    private const float RowsHeight = 756f;
    private const float SliderWidth = 448f;

    public static void Build(SceneObject front, UIManagerGamePlay game)
    {
        SceneObject page = front.AddPage("PausePanel");
        page.Add(new Image { Color = Theme.Scrim.WithAlpha(0.55f) });
        game.PausePanel = page.Group();
        page.AddTitle("PAUSED", 110).Sized(1400f, 130f).At(0f, 570f);

        // A fade starts from nothing, and a second Escape must not have to wait for it.
        page.WhenShown(() => game.PausePanel.Alpha = Math.Max(game.PausePanel.Alpha, 0.01f));
        // Half of 1150 + 32 puts the column centres at 591 to the left and right, so the panels
        // stand 32 apart.
        AddControls(AddSection(page, "CONTROLS", -(ColumnWidth + 32f) / 2f), game);
        AddSoundAndView(AddSection(page, "SOUND AND VIEW", (ColumnWidth + 32f) / 2f));

        SceneObject ways = page.AddRow("Ways", gap: 32f).At(0f, -550f);
        ways.AddButton("GarageButton", "GARAGE", game.BackToGarageButton, icon: Icons.Garage).Sized(560f, 128f).WithKey(Key.G);
        ways.AddButton("ResumeButton", "RESUME", game.ResumeGame, Theme.Accent, Icons.Play).Sized(560f, 128f).WithKey(Key.Escape);
    }

    /// <summary>
    /// Returns the column of rows and not the panel, so callers add straight below the heading. The
    /// caption ends at 32 + 60 = 92 and the rows start at 112.
    /// </summary>
    private static SceneObject AddSection(SceneObject page, string title, float x)
    {
        Image panel = page.AddPanel("Section", Theme.Panel.WithAlpha(0.88f)).Sized(ColumnWidth, ColumnHeight).At(x, 16f);
        panel.AddCaption(title, 34, Theme.Accent).Across(Anchor.Top, 60f, y: 32f, margin: 44f).Aligned(Anchor.Left);
        return panel.AddColumn("Rows", gap: 12f).Across(Anchor.Top, 0f, y: 112f, margin: 32f);
    }

    private static void AddControls(SceneObject rows, UIManagerGamePlay game)
    {
        ToggleGroup steering = AddChoiceRow(rows, "STEERING", Icons.SteeringWheel, choices: 3);
        Toggle arrows = steering.AddChoice("Toggle_ARROWS", "ARROWS", game.ArrowsButton, 220f);
        Toggle wheel = steering.AddChoice("Toggle_WHEEL", "WHEEL", game.SteeringWheelButton, 220f);
        Toggle tilt = steering.AddChoice("Toggle_TILT", "TILT", game.TiltButton, 220f);

        ToggleGroup gearbox = AddChoiceRow(rows, "GEARBOX", Icons.Gearbox, choices: 2);
        // These names come from the controller, unlike those of the other toggles. The gearbox
        // choices are also not among those that the WhenShown callback below sets.
        gearbox.AddChoice(UIManagerGamePlay.AutomaticToggleName, "AUTO", game.AutoTransmissionButton, 220f);
        gearbox.AddChoice(UIManagerGamePlay.ManualToggleName, "MANUAL", game.ManualTransmissionButton, 220f);

        ToggleGroup units = AddChoiceRow(rows, "SPEED UNIT", Icons.Gauge, choices: 2);
        Toggle kilometres = units.AddChoice("Toggle_KMH", "KMH", game.KMHButton, 220f);
        Toggle miles = units.AddChoice("Toggle_MPH", "MPH", game.MPHButton, 220f);

        AddSliderRow(rows, GameSettings.ArrowKey, "ARROW SENSITIVITY", Icons.Arrows);
        AddSliderRow(rows, GameSettings.WheelKey, "WHEEL SENSITIVITY", Icons.SteeringWheel);
        AddSliderRow(rows, GameSettings.TiltKey, "TILT SENSITIVITY", Icons.Tilt);
        // Comes after the last row, so that all six are there to share the height. The other
        // column shares the same height among five.
        rows.ShareHeight(RowsHeight);
        // The choice may have changed since the page was last shown, so it is read at each
        // showing. A saved steering mode other than wheel or tilt selects the arrows.
        rows.WhenShown(() =>
        {
            (SteeringModes.Saved switch { SteeringModes.Wheel => wheel, SteeringModes.Tilt => tilt, _ => arrows })
                .SetSilently(true);
            (SpeedUnitSettings.UsesMiles ? miles : kilometres).SetSilently(true);
        });
    }

    private static void AddSoundAndView(SceneObject rows)
    {
        AddSliderRow(rows, GameSettings.MusicKey, "MUSIC", Icons.Music);
        AddSliderRow(rows, GameSettings.EffectsKey, "EFFECTS", Icons.Speaker);
        AddSliderRow(rows, GameSettings.CameraKey, "CAMERA SENSITIVITY", Icons.Camera);
        AddSliderRow(rows, GameSettings.ViewKey, "VIEW DISTANCE", Icons.Eye);
        AddSliderRow(rows, GameSettings.HudKey, "BUTTON SIZE", Icons.Screen);
        rows.ShareHeight(RowsHeight);
    }

    /// <summary>
    /// The control's width grows with the number of choices: 660 for three and 428 for two.
    /// </summary>
    private static ToggleGroup AddChoiceRow(SceneObject rows, string caption, Sprite icon, int choices) =>
        rows.AddSettingRow("Choices", caption, icon, controlWidth: (232f * choices) - 36f).AddChoices("Group").AtRowEnd();

    /// <summary>The controller ties the slider to its setting by the row's name.</summary>
    private static void AddSliderRow(SceneObject rows, string key, string caption, Sprite icon)
    {
        // Looks the row's name up backwards, from setting key to name. Single throws unless
        // exactly one row has the key, so a new slider needs its entry in SettingOfRow first, or
        // building the menu fails.
        string name = UIManagerGamePlay.SettingOfRow.Single(row => row.Value == key).Key;
        rows.AddSettingRow(name, caption, icon, SliderWidth + 92f)
            .AddSlider(key + "Slider").Sized(SliderWidth, 64f).WithPercentage();
    }
}
