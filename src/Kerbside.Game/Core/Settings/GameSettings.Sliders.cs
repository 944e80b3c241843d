namespace Kerbside.Game.Core;

public static partial class GameSettings
{
    /// <summary>A slider moved past this share of its length lifts the mute.</summary>
    private const float Audible = 0.001f;

    private static readonly List<(Slider Slider, string Key)> bound = [];

    /// <summary>Ties a slider to a setting. Sliders that are tied to the same one move together.</summary>
    public static void Bind(Slider? slider, string key)
    {
        if (!slider.Exists())
        {
            return;
        }

        bound.RemoveAll(pair => !pair.Slider.Exists());
        bound.Add((slider, key));
        Show(slider, key);
        slider.Changed += value => OnSliderMoved(slider, key, value);
    }

    private static void Show(Slider slider, string key) => slider.SetSilently(Maths.Lerp(slider.Min, slider.Max, Get(key)));

    private static void OnSliderMoved(Slider moved, string key, float value)
    {
        float share = Maths.InverseLerp(moved.Min, moved.Max, value);
        if (share > Audible && Muted(key))
        {
            Preferences.SetInt(PrefKeys.Muted(key), 0);
        }

        Set(key, share);
        foreach (var (slider, _) in bound.Where(pair => pair.Key == key && pair.Slider != moved && pair.Slider.Exists()))
        {
            Show(slider, key);
        }
    }
}
