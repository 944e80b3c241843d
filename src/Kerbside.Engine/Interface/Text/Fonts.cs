using System.Text;
using SkiaSharp;

namespace Kerbside.Engine.Interface;

/// <summary>The interface typeface, Inter, and the system's fonts for the scripts that it lacks.</summary>
public static class Fonts
{
    // Thai letters are only as tall as small Latin ones, and would be hard to read in labels that were sized for capitals.
    private const float ThaiScale = 1.22f;

    private static readonly Lazy<FontFace>[] Faces =
    [
        new(() => new FontFace(InterPackage.Load("Regular"))),
        new(() => new FontFace(InterPackage.Load("Medium"))),
        new(() => new FontFace(InterPackage.Load("SemiBold"))),
        new(() => new FontFace(InterPackage.Load("Bold"))),
    ];

    private static readonly Dictionary<(int Letter, bool Bold, string Language), FontFace?> Fallbacks = [];
    private static readonly Dictionary<(string Family, int Weight), FontFace> SystemFaces = [];
    private static readonly HashSet<string> PackagesAskedFor = [];

    /// <summary>The interface's language code. Chinese, Japanese and Korean share characters but draw them differently.</summary>
    public static string Language { get; set; } = "en";

    /// <summary>Inter, for text that is painted into a texture or a sprite. Safe on any thread.</summary>
    public static SKTypeface Typeface(FontWeight weight = FontWeight.Bold) => Face(weight).Typeface;

    internal static FontFace Face(FontWeight weight) => Faces[Math.Min((int)weight, Faces.Length - 1)].Value;

    internal static FontFace FaceFor(Rune letter, FontWeight weight)
    {
        FontFace own = Face(weight);
        if (Rune.IsWhiteSpace(letter) || own.Has(letter))
        {
            return own;
        }

        (int, bool Bold, string) key = (letter.Value, weight >= FontWeight.SemiBold, Language);
        if (!Fallbacks.TryGetValue(key, out FontFace? fallback))
        {
            fallback = Fallbacks[key] = FindOnSystem(letter, key.Bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        }

        return fallback ?? own;
    }

    private static FontFace? FindOnSystem(Rune letter, SKFontStyle style)
    {
        bool isThai = letter.Value is >= 0x0E00 and <= 0x0E7F;
        string language = Language is "ja" or "ko" or "zh-TW" ? Language : "zh-CN";
        SKTypeface? typeface = SKFontManager.Default.MatchCharacter(
            isThai ? "Noto Sans Thai" : "sans-serif", style, [isThai ? "th" : language], letter.Value);
        if (typeface is null)
        {
            string package = isThai || letter.Value < 0x1100 ? "fonts-noto-core" : "fonts-noto-cjk";
            if (PackagesAskedFor.Add(package))
            {
                Log.Warning($"No installed font can show \"{letter}\". On Debian and Ubuntu the package {package} brings one.");
            }

            return null;
        }

        (string, int) name = (typeface.FamilyName, typeface.FontWeight);
        return SystemFaces.TryGetValue(name, out FontFace? known)
            ? known
            : SystemFaces[name] = new FontFace(typeface, isThai ? ThaiScale : 1f);
    }
}
