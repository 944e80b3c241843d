namespace Kerbside.Game.Gameplay;

/// <summary>Numbers and clocks for labels that are written every frame; a text that has not changed allocates nothing.</summary>
public static class HudTexts
{
    private const int LongestText = 64;

    public static void ShowNumber(this Label label, float value, string format)
    {
        Span<char> text = stackalloc char[LongestText];
        value.TryFormat(text, out int length, format);
        label.SetText(text[..length]);
    }

    /// <summary>Lets a text that has just changed land from a larger size.</summary>
    public static void Pop(this Label label)
    {
        label.Owner.LocalScale = new Vector3(1.6f);
        label.Owner.ScaleTo(Vector3.One, 0.35f).Eased(Ease.OutBack);
    }

    /// <summary>Hours and minutes: 7.5 is 07:30.</summary>
    public static void ShowTimeOfDay(this Label label, float hour)
    {
        Span<char> text = stackalloc char[LongestText];
        text.TryWrite($"{(int)hour:D2}:{(int)(hour % 1f * 60f):D2}", out int length);
        label.SetText(text[..length]);
    }

    /// <summary>Minutes, seconds and hundredths: 75.999 is 01:15:99.</summary>
    public static void ShowStopwatch(this Label label, float seconds)
    {
        seconds = Math.Max(seconds, 0f);
        Span<char> text = stackalloc char[LongestText];
        text.TryWrite($"{(int)seconds / 60:D2}:{(int)seconds % 60:D2}:{(int)(seconds % 1f * 100f):D2}", out int length);
        label.SetText(text[..length]);
    }
}
