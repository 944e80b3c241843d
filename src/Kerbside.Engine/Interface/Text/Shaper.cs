using System.Text;
using HarfBuzzSharp;

namespace Kerbside.Engine.Interface;

/// <summary>A glyph of a shaped text. Distances are in ems; <c>Index</c> is where its characters begin in the text.</summary>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Id, int Index, float Advance, Vector2 Offset);

/// <summary>Turns text into glyphs, run by run, each run in the first font that has its characters.</summary>
internal static class Shaper
{
    private static readonly HarfBuzzSharp.Buffer Buffer = new();

    // Digits of one width keep counters and clocks from trembling.
    private static readonly Feature[] EvenDigits = [Feature.Parse("tnum")];

    public static void Shape(string text, FontWeight weight, List<ShapedGlyph> glyphs)
    {
        glyphs.Clear();
        FontFace? runFace = null;
        int runStart = 0;
        int index = 0;
        foreach (Rune letter in text.EnumerateRunes())
        {
            FontFace face = Fonts.FaceFor(letter, weight);
            if (runFace is not null && face != runFace)
            {
                ShapeRun(text, runStart, index, runFace, glyphs);
                runStart = index;
            }

            runFace = face;
            index += letter.Utf16SequenceLength;
        }

        if (runFace is not null)
        {
            ShapeRun(text, runStart, index, runFace, glyphs);
        }
    }

    private static void ShapeRun(string text, int start, int end, FontFace face, List<ShapedGlyph> glyphs)
    {
        Buffer.ClearContents();
        Buffer.AddUtf16(text, start, end - start);
        Buffer.GuessSegmentProperties();
        bool isNumber = !text.AsSpan().ContainsAny(' ', '-') && text.AsSpan().ContainsAnyInRange('0', '9');
        face.Shaper.Shape(Buffer, isNumber ? EvenDigits : []);

        ReadOnlySpan<GlyphInfo> infos = Buffer.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> places = Buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            Vector2 offset = new Vector2(places[i].XOffset, places[i].YOffset) / FontFace.UnitsPerEm;
            float advance = (float)places[i].XAdvance / FontFace.UnitsPerEm;
            glyphs.Add(new ShapedGlyph(face, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset));
        }
    }
}
