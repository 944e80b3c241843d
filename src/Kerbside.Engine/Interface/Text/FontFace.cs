using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Kerbside.Engine.Interface;

/// <summary>One font file, ready both for shaping and for painting.</summary>
internal sealed class FontFace
{
    /// <summary>Shaped positions come in this many units to the em.</summary>
    public const int UnitsPerEm = 2048;

    public FontFace(SKTypeface typeface, float scale = 1f)
    {
        Typeface = typeface;
        Scale = scale;
        using HarfBuzzSharp.Blob blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        Shaper = new HarfBuzzSharp.Font(face);
        int units = (int)(UnitsPerEm * scale);
        Shaper.SetScale(units, units);
        Shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    /// <summary>How much larger than the font size its glyphs are drawn.</summary>
    public float Scale { get; }

    public HarfBuzzSharp.Font Shaper { get; }

    public bool Has(Rune letter) => Shaper.TryGetNominalGlyph(letter.Value, out _);
}
