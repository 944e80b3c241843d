namespace Kerbside.Engine.Interface;

/// <summary>Text that shrinks to fit its rectangle. It is shaped when first drawn, so unseen labels cost nothing.</summary>
public sealed class Label : Graphic
{
    private const float CapitalHeight = 0.727f;
    private const float ShadowEms = 0.05f;
    private const float LargestPhasedPixels = 36f;

    [NotCopied]
    private TextLayout? layout;

    public string Text { get; set; } = "";

    /// <summary>The height of the em in canvas units.</summary>
    public int FontSize { get; set; } = 40;

    public FontWeight Weight { get; set; } = FontWeight.Bold;

    public bool IsItalic { get; set; }

    /// <summary>Extra room after each letter, in ems.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>Where the text gathers in its rectangle: see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; }

    /// <summary>Sets the text off from a bright picture behind it.</summary>
    public bool HasShadow { get; set; }

    /// <summary>The size that the text takes up as it is drawn, in canvas units.</summary>
    public Vector2 TextSize => LayOut(Placement.Of(Owner).Area).Size;

    /// <summary>The font size at which the text is drawn, after shrinking.</summary>
    public float FittedFontSize => LayOut(Placement.Of(Owner).Area).FontSize;

    private float Spacing => LetterSpacing + (Weight == FontWeight.Heavy ? GlyphCache.HeavyEms / 2f : 0f);

    /// <summary>Sets the text and allocates only when it has changed, for labels that are written every frame.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Text))
        {
            Text = text.ToString();
        }
    }

    /// <summary>Canvas units from the start of a one-line text to the character at the index.</summary>
    internal float OffsetOf(int index)
    {
        TextLayout text = LayOut(Placement.Of(Owner).Area);
        float ems = 0f;
        foreach (ShapedGlyph glyph in text.Glyphs)
        {
            ems += glyph.Index < index ? text.Step(glyph) : 0f;
        }

        return ems * text.FontSize;
    }

    internal override void Draw(Pen pen, float highlight)
    {
        if (Text.Length == 0 || Alpha <= 0f)
        {
            return;
        }

        TextLayout text = LayOut(pen.Area);
        if (HasShadow)
        {
            pen.SetColor(Color.Black.WithAlpha(Alpha * 0.55f));
            DrawLines(pen, text, new Vector2(0f, -Math.Max(ShadowEms * text.FontSize, 1f / pen.Detail)));
        }

        pen.SetColor(Brighten(Color, highlight));
        DrawLines(pen, text, Vector2.Zero);
    }

    private TextLayout LayOut(Rect area)
    {
        layout ??= new TextLayout();
        layout.Update(new TextRequest(Text, Weight, Fonts.Language, FontSize, Spacing, Wraps, area.Size));
        return layout;
    }

    private void DrawLines(Pen pen, TextLayout text, Vector2 shift)
    {
        Rect area = pen.Area;
        float top = area.Min.Y + text.Height + ((area.Height - text.Height) * Alignment.Y);
        float baseline = top - (text.FontSize * (1f + CapitalHeight) / 2f);
        foreach (TextLine line in text.Lines)
        {
            var origin = new Vector2(area.Min.X + ((area.Width - (line.Width * text.FontSize)) * Alignment.X), baseline);
            for (int i = line.First; i < line.End; i++)
            {
                ShapedGlyph glyph = text.Glyphs[i];
                DrawGlyph(pen, glyph, origin + shift + (glyph.Offset * text.FontSize), text.FontSize);
                origin.X += text.Step(glyph) * text.FontSize;
            }

            baseline -= text.FontSize * text.LineHeight;
        }
    }

    private void DrawGlyph(Pen pen, in ShapedGlyph glyph, Vector2 origin, float fontSize)
    {
        float pixels = MathF.Round(fontSize * pen.Detail * 4f) / 4f;
        int phase = 0;
        if (pen.IsCrisp)
        {
            // Small letters are painted for their exact place between two pixels, which keeps their spacing even.
            Vector2 onScreen = Vector2.Transform(origin, pen.ToScreen);
            int phases = pixels <= LargestPhasedPixels ? GlyphCache.Phases : 1;
            float steps = MathF.Round(onScreen.X * phases);
            var pixel = new Vector2(MathF.Floor(steps / phases), MathF.Round(onScreen.Y));
            phase = (int)(steps - (pixel.X * phases));
            origin = (pixel - pen.ToScreen.Translation) / pen.Detail;
        }

        GlyphKey key = new(glyph.Face, glyph.Id, pixels, phase, IsItalic, Weight == FontWeight.Heavy);
        if (GlyphCache.Get(key) is { } painted)
        {
            Vector2 corner = origin + (painted.Corner / pen.Detail);
            pen.Quad(new Rect(corner, corner + (painted.Region.PixelSize / pen.Detail)), painted.Region, Rect.Unit);
        }
    }
}
