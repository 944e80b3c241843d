namespace Kerbside.Engine.Interface;

/// <summary>Everything that decides how a label's text is broken into lines.</summary>
internal readonly record struct TextRequest(
    string Text, FontWeight Weight, string Language, float FontSize, float LetterSpacing, bool Wraps, Vector2 Room);

/// <summary>A stretch of a layout's glyphs, and its width in ems.</summary>
internal readonly record struct TextLine(int First, int End, float Width);

/// <summary>A text shaped, broken into lines and shrunk to fit. It is worked out again only when the request changes.</summary>
internal sealed class TextLayout
{
    private const float UsualLineHeight = 1.25f;
    private const float ShrinkStep = 0.94f;
    private const float SmallestShare = 0.35f;
    private const string NeverStartsALine = "、。，．！？：；）」』】ーっゃゅょッャュョ";

    private TextRequest request;

    public List<ShapedGlyph> Glyphs { get; } = [];

    public List<TextLine> Lines { get; } = [];

    /// <summary>The size in canvas units at which the text fits.</summary>
    public float FontSize { get; private set; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; private set; }

    public float Width { get; private set; }

    /// <summary>From the top of the first line's em to the bottom of the last one's.</summary>
    public float Height => FontSize * (((Lines.Count - 1) * LineHeight) + 1f);

    public Vector2 Size => new(Width, Height);

    public void Update(in TextRequest wanted)
    {
        if (wanted == request)
        {
            return;
        }

        if ((wanted.Text, wanted.Weight, wanted.Language) != (request.Text, request.Weight, request.Language))
        {
            Shaper.Shape(wanted.Text, wanted.Weight, Glyphs);
            LineHeight = UsualLineHeight;
            foreach (ShapedGlyph glyph in Glyphs)
            {
                LineHeight = Math.Max(LineHeight, UsualLineHeight * glyph.Face.Scale);
            }
        }

        request = wanted;
        FontSize = wanted.FontSize;
        while (!BreakLines() && FontSize > wanted.FontSize * SmallestShare)
        {
            FontSize *= ShrinkStep;
        }
    }

    /// <summary>How far the pen moves after a glyph, in ems. Marks that sit on another glyph take no spacing.</summary>
    public float Step(in ShapedGlyph glyph) => glyph.Advance > 0f ? glyph.Advance + request.LetterSpacing : 0f;

    private static bool IsIdeographic(char letter) => letter is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    /// <summary>Returns whether the text fits without a word being cut.</summary>
    private bool BreakLines()
    {
        Lines.Clear();
        Width = 0f;
        float room = request.Wraps ? request.Room.X / FontSize : float.MaxValue;
        bool wordsAreWhole = true;
        for (int first = 0; first < Glyphs.Count;)
        {
            int end = EndOfLine(first, room, ref wordsAreWhole);
            AddLine(first, end);
            first = end;
        }

        return wordsAreWhole && Width <= request.Room.X + 0.5f && (Lines.Count == 1 || Height <= request.Room.Y + 0.5f);
    }

    private int EndOfLine(int first, float room, ref bool wordsAreWhole)
    {
        int lastBreak = first;
        float width = 0f;
        for (int i = first; i < Glyphs.Count; i++)
        {
            char letter = LetterAt(i);
            if (letter == '\n')
            {
                return i + 1;
            }

            lastBreak = i > first && MayBreakBefore(i) ? i : lastBreak;
            width += Step(Glyphs[i]);
            if (width > room && letter != ' ' && i > first && Glyphs[i].Index != Glyphs[i - 1].Index)
            {
                // Thai is written without spaces, so a long phrase has to be cut somewhere.
                wordsAreWhole &= lastBreak > first || letter is >= '\u0E00' and <= '\u0E7F';
                return lastBreak > first ? lastBreak : i;
            }
        }

        return Glyphs.Count;
    }

    private bool MayBreakBefore(int glyph)
    {
        (char previous, char letter) = (LetterAt(glyph - 1), LetterAt(glyph));
        return previous is ' ' or '-'
            || ((IsIdeographic(previous) || IsIdeographic(letter)) && !NeverStartsALine.Contains(letter));
    }

    private void AddLine(int first, int end)
    {
        while (end > first && char.IsWhiteSpace(LetterAt(end - 1)))
        {
            end--;
        }

        float width = -request.LetterSpacing;
        for (int i = first; i < end; i++)
        {
            width += Step(Glyphs[i]);
        }

        Lines.Add(new TextLine(first, end, width));
        Width = Math.Max(Width, width * FontSize);
    }

    private char LetterAt(int glyph) => request.Text[Glyphs[glyph].Index];
}
