using System.Diagnostics.CodeAnalysis;

namespace Kerbside.Game.Core;

/// <summary>Translates the interface. It is written in English, and each English text is the key of its translations.</summary>
public static class Loc
{
    public const string Pref = PrefKeys.Language;

    private const string English = "en";

    public static readonly string[] Codes =
    [
        "en", "tr", "pt", "es", "id", "ru", "de", "fr", "it", "pl",
        "vi", "ja", "ko", "zh", "zh-TW", "th", "nl", "sv", "uk", "ro",
    ];

    /// <summary>Each language's name for itself, in the order of <see cref="Codes"/>.</summary>
    public static readonly string[] Names =
    [
        "English", "Türkçe", "Português", "Español", "Bahasa Indonesia", "Русский", "Deutsch", "Français", "Italiano", "Polski",
        "Tiếng Việt", "日本語", "한국어", "简体中文", "繁體中文", "ไทย", "Nederlands", "Svenska", "Українська", "Română",
    ];

    private static Dictionary<string, string>? table;
    private static string? tableLanguage;

    /// <summary>The code of the chosen language or, without a choice, of the machine's.</summary>
    public static string Language => Preferences.GetString(Pref) is var saved && Codes.Contains(saved) ? saved : DeviceLanguage();

    public static void SetLanguage(string code)
    {
        Preferences.SetString(Pref, Codes.Contains(code) ? code : English);
        Preferences.Save();
        table = null;
        LocalizeScene();
    }

    /// <summary>The translation, or the text itself when there is none.</summary>
    [return: NotNullIfNotNull(nameof(english))]
    public static string? T(string? english) =>
        string.IsNullOrEmpty(english) ? english : CurrentTable().GetValueOrDefault(english.Trim(), english);

    /// <summary>Translates a text with values in it. Its key has the values' numbers in their places: "LEVEL {0}".</summary>
    public static string Format(FormattableString english) => string.Format(T(english.Format), english.GetArguments());

    /// <summary>Gives a label a new English text, which then follows every change of language.</summary>
    public static void Show(Label label, string english)
    {
        LocText memory = label.Owner.GetOrAdd<LocText>();
        memory.baseFontSize = memory.original is null ? label.FontSize : memory.baseFontSize;
        (memory.original, memory.written, memory.skip) = (english, null, false);
        Apply(label);
    }

    public static void LocalizeScene() => Stage.AllRoots().ForEach(Localize);

    /// <summary>Translates every label on and below an object, hidden ones too.</summary>
    public static void Localize(SceneObject root)
    {
        foreach (SceneObject item in root.Tree().ToList())
        {
            if (item.Get<Label>() is { } label)
            {
                Apply(label);
            }
        }
    }

    private static void Apply(Label label)
    {
        LocText memory = label.Owner.GetOrAdd<LocText>();
        if (memory.skip)
        {
            return;
        }

        if (memory.original is null)
        {
            memory.original = memory.written = label.Text;
            memory.baseFontSize = label.FontSize;
        }

        // A balance or a name that the game has written since must not fall back to the screen's placeholder.
        if (memory.written is not null && label.Text != memory.written)
        {
            return;
        }

        label.Text = memory.written = T(memory.original);
        int baseSize = memory.baseFontSize > 0 ? memory.baseFontSize : label.FontSize;
        label.FontSize = TranslationFit.FontSize(memory.original, label.Text, baseSize);
    }

    internal static void Reset() => (table, tableLanguage) = (null, null);

    private static Dictionary<string, string> CurrentTable()
    {
        string language = Language;
        if (table is null || tableLanguage != language)
        {
            tableLanguage = Fonts.Language = language;
            table = TranslationTable.Parse(Content.Load<string>(ContentPaths.Translations(language)) ?? "");
        }

        return table;
    }

    private static string DeviceLanguage()
    {
        if (Machine.Language is "zh-TW" or "zh-HK" or "zh-MO" || Machine.Language.StartsWith("zh-Hant", StringComparison.Ordinal))
        {
            return "zh-TW";
        }

        int dash = Machine.Language.IndexOf('-');
        ReadOnlySpan<char> spoken = dash < 0 ? Machine.Language : Machine.Language.AsSpan(0, dash);
        foreach (string code in Codes)
        {
            if (spoken.SequenceEqual(code))
            {
                return code;
            }
        }

        return English;
    }
}
