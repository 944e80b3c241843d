/*
 * Fills the four settings pages with rows, one public method to a page. SettingsScreen passes
 * these methods as callbacks, so they share one signature: the column to fill and the menu whose
 * methods the controls call. Private helpers build a row and then the button or slider in it.
 * Sliders get no handler here, only a name looked up from their settings key, so that name is
 * their link to the saved value.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Garage;

namespace Kerbside.Assets.Screens;

/// <summary>The rows of the four settings pages. The garage ties sliders and toggles to the save by their names.</summary>
internal static class SettingsPages
{
    private const float RowHeight = 128f;
    private const float ControlWidth = 492f;
    private const float SliderWidth = 620f;

    public static void General(SceneObject rows, UIManagerMenu menu)
    {
        AddRow(rows, "LANGUAGE", Icons.Globe).AddDropdown(SettingsNames.LanguageDropdown, ControlWidth).AtRowEnd();
        ToggleGroup units = AddRow(rows, "SPEED UNIT", Icons.Gauge).AddChoices("Units").AtRowEnd();
        units.AddChoice(SettingsNames.Kilometres, "KMH", menu.KMHButton);
        units.AddChoice(SettingsNames.Miles, "MPH", menu.MPHButton);
        AddAction(AddRow(rows, "PRIVACY OPTIONS", Icons.Shield), "PrivacyOptionsButton", "CHANGE", menu.PrivacyOptionsButton);
        AddAction(AddRow(rows, "RATE THE GAME", Icons.Star), "RateUsButton", "RATE", menu.RateUsButton);
        AddAction(
            AddRow(rows, "DELETE ACCOUNT", Icons.Trash), "DeleteAccountButton", "DELETE", menu.DeleteAccountButton, Theme.Red);
        // Five rows of 128 and four gaps of 16 come to 704, which is 144 short of the page's 848.
        // This call comes last, once the column holds all its rows.
        rows.ShareHeight(SettingsScreen.PageHeight);
    }

    public static void Controls(SceneObject rows, UIManagerMenu menu)
    {
        // The row is told how wide its control is: three choices of 290 are 870, and the rest of
        // the 900 is for the gaps. A further choice needs a larger width here.
        ToggleGroup steering = AddRow(rows, "STEERING", Icons.SteeringWheel, 900f).AddChoices("SteeringModes").AtRowEnd();
        steering.AddChoice(SettingsNames.Arrows, "ARROWS", menu.ArrowsButton, 290f, Icons.Arrows);
        steering.AddChoice(SettingsNames.Wheel, "WHEEL", menu.SteeringWheelButton, 290f, Icons.SteeringWheel);
        steering.AddChoice(SettingsNames.Tilt, "TILT", menu.TiltButton, 290f, Icons.Tilt);
        ToggleGroup gearbox = AddRow(rows, "GEARBOX", Icons.Gearbox, 600f).AddChoices("Gearbox").AtRowEnd();
        gearbox.AddChoice(SettingsNames.Automatic, "AUTO", menu.AutoTransmissionButton, 290f);
        gearbox.AddChoice(SettingsNames.Manual, "MANUAL", menu.ManualTransmissionButton, 290f);
        AddSlider(AddRow(rows, "CAMERA SENSITIVITY", Icons.Camera, SliderWidth + 100f), GameSettings.CameraKey);
        // Three rows of 128, the guide's card of 416 and three gaps of 16 make exactly 848, the
        // page height. That is why this page does not share out height, and why another row would
        // not fit.
        KeyGuide.Add(rows, SettingsScreen.PageWidth);
    }

    public static void Graphics(SceneObject rows, UIManagerMenu menu)
    {
        SceneObject cards = rows.AddRow("Levels", GraphicsCards.Gap);
        menu.graphicsLowSelected = GraphicsCards.Add(cards, menu.GraphicsLevel1, "LOW", "Fastest. No shadows or glow.");
        // The level captioned MEDIUM is kept in the field named Default; the other three fields
        // match their captions.
        menu.graphicsDefaultSelected = GraphicsCards.Add(cards, menu.GraphicsLevel2, "MEDIUM", "Shadows and glow.");
        menu.graphicsHighSelected =
            GraphicsCards.Add(cards, menu.GraphicsLevel3, "HIGH", "Sharp shadows, haze and a longer view.");
        menu.graphicsUltraSelected = GraphicsCards.Add(cards, menu.GraphicsLevel4, "ULTRA", "Every detail and the longest view.");
        AddSlider(AddRow(rows, "FIELD OF VIEW", Icons.Eye, SliderWidth + 100f), GameSettings.FovKey);
    }

    public static void Sound(SceneObject rows, UIManagerMenu menu)
    {
        AddVolume(rows, GameSettings.MasterKey, "MASTER VOLUME", Icons.Speaker);
        AddVolume(rows, GameSettings.EffectsKey, "EFFECTS", Icons.Engine);
        AddVolume(rows, GameSettings.MusicKey, "MUSIC", Icons.Music);
        AddVolume(rows, GameSettings.TrafficKey, "TRAFFIC", Icons.TrafficLight);
        rows.ShareHeight(SettingsScreen.PageHeight);
    }

    private static Image AddRow(SceneObject rows, string caption, Sprite icon, float controlWidth = ControlWidth) =>
        rows.AddSettingRow("Setting", caption, icon, controlWidth, RowHeight);

    private static void AddAction(Image row, string name, string caption, Action clicked, Color? color = null) =>
        row.AddButton(name, caption, clicked, color).Sized(ControlWidth, 84f).AtRowEnd()
            .CaptionLabel().FontSize = Theme.SmallSize;

    /// <summary>
    /// The key needs an entry in SettingsNames.Sliders. Callers reserve 100 more than the slider's
    /// width, which leaves room for the percentage.
    /// </summary>
    private static Slider AddSlider(Image row, string key) =>
        row.AddSlider(SettingsNames.Sliders[key]).Sized(SliderWidth, 64f).WithPercentage();

    private static void AddVolume(SceneObject rows, string key, string caption, Sprite icon)
    {
        const float MuteWidth = 340f;
        // AddRow names its rows alike, so a volume row is renamed after its category to tell its
        // slider and mute choices from those of the other rows.
        Image row = AddRow(rows, caption, icon, SliderWidth + 100f + MuteWidth).Named(SettingsNames.Categories[key]);
        Slider slider = AddSlider(row, key).At(Anchor.Right, 120f + MuteWidth);
        ToggleGroup mute = row.AddChoices("Mute").AtRowEnd();
        // These two actions only change the slider's look, to full opacity for on and 0.35 for
        // off. They silence nothing themselves.
        mute.AddChoice(SettingsNames.SoundOn, "ON", () => slider.Owner.Group().Alpha = 1f, 150f);
        mute.AddChoice(SettingsNames.SoundOff, "OFF", () => slider.Owner.Group().Alpha = 0.35f, 150f);
    }
}
