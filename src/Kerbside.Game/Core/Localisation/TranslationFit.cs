namespace Kerbside.Game.Core;

/// <summary>Shrinks the type of a translation that is much wider than the English text that its label was laid out for.</summary>
public static class TranslationFit
{
    private const float WidestUnshrunkRatio = 1.15f;
    private const float SmallestFactor = 0.7f;
    private const int SmallestFontSize = 22;

    public static int FontSize(string english, string translation, int baseSize)
    {
        float englishWidth = Width(english.Trim());
        if (englishWidth == 0f || translation == english)
        {
            return baseSize;
        }

        float ratio = Width(translation) / englishWidth;
        if (ratio <= WidestUnshrunkRatio)
        {
            return baseSize;
        }

        float factor = Math.Max(1f / ratio, SmallestFactor);
        return Math.Max(SmallestFontSize, (int)MathF.Round(factor * baseSize));
    }

    /// <summary>An estimate in Latin letters.</summary>
    public static float Width(string text) => text.Sum(WidthOf);

    private static float WidthOf(char unit) => unit switch
    {
        // Hangul, Chinese, Japanese and the full-width forms.
        (>= '\u1100' and <= '\u11FF') or (>= '\u2E80' and <= '\u9FFF') or (>= '\uAC00' and <= '\uD7AF') => 2.2f,
        (>= '\uF900' and <= '\uFAFF') or (>= '\uFF01' and <= '\uFF60') => 2.2f,

        // Thai: the marks above and below a letter take no room of their own.
        '\u0E31' or (>= '\u0E34' and <= '\u0E3A') or (>= '\u0E47' and <= '\u0E4E') => 0f,
        >= '\u0E00' and <= '\u0E7F' => 1.4f,
        _ => 1f,
    };
}
