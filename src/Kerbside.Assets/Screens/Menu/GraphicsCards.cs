/*
 * Builds the cards from which a graphics level is chosen, and paints their pictures in code. Each
 * call to Add appends one card to the row and takes its level from the number of children already
 * there, so the cards must be added from the lowest level up. PaintStreet draws each picture from
 * back to front and leaves the buildings to PaintTowers, one call per layer.
 */
using Kerbside.Assets.Painting;
using Kerbside.Game.Core;
using SkiaSharp;
using static Kerbside.Assets.Painting.Brushes;

namespace Kerbside.Assets.Screens;

/// <summary>The four graphics levels as cards, each with the same street painted a little richer than the last.</summary>
internal static class GraphicsCards
{
    public const float Gap = 20f;

    private const float Width = (SettingsScreen.PageWidth - (3f * Gap)) / 4f;
    private const float PictureWidth = Width - 32f;
    private const float PictureHeight = 420f;
    private const float Horizon = 280f;

    /// <summary>
    /// Range takes a start and a count, so this reaches from Low to Ultra only while Low is 1.
    /// </summary>
    private static readonly Sprite[] Pictures =
    [
        .. Enumerable.Range(GraphicsLevels.Low, GraphicsLevels.Ultra)
            .Select(level => new Sprite($"Graphics {level}", PictureWidth, PictureHeight, canvas => PaintStreet(canvas, level))),
    ];

    /// <summary>Adds the card of the next level, and returns the mark that shows it chosen.</summary>
    public static SceneObject Add(SceneObject row, Action chosen, string name, string description)
    {
        // Anything else in the row would shift the index, and a card beyond the last picture would
        // throw.
        int index = row.Children.Count;
        Button card = row.AddBlankButton($"GraphicsLevel{index + 1}", chosen, radius: 28f).Sized(Width, 704f);
        card.AddImage("Picture", Color.White, Pictures[index]).Sized(PictureWidth, PictureHeight).At(Anchor.Top, 0f, 16f);
        card.AddTitle(name, 52).Across(Anchor.Top, 70f, y: 464f, margin: 24f);
        card.AddParagraph(description, 30).Across(Anchor.Top, 130f, y: 548f, margin: 28f).Aligned(Anchor.Top);
        Image mark = card.AddImage("Selected", Theme.Accent, Plates.Outline(28f, 6f));
        mark.AddBadge(Theme.Accent, 68f).At(Anchor.TopRight, 32f, 32f)
            .AddIcon(Icons.Check, 38f, Theme.Ink);
        // The badge is a child of the outline, so showing or hiding this one object switches both.
        return mark.Owner;
    }

    private static void PaintStreet(SKCanvas canvas, int level)
    {
        const float Middle = PictureWidth / 2f;
        SKPoint sun = new(Middle, 200f);
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(0f, 0f, PictureWidth, PictureHeight), 16f), antialias: true);
        canvas.DrawPaint(level == GraphicsLevels.Low
            ? Fill(Color.Hex(0x7A4E9C))
            : Vertical(0f, Horizon, Color.Hex(0x1E1A5E), Color.Hex(0x8A3F94), Color.Hex(0xFF9A68)));
        // The glow's alpha is 0 at level 1, then 0.3, 0.6 and 0.9.
        canvas.DrawCircle(sun, 150f, Radial(sun, 150f, Theme.Gold.WithAlpha(0.3f * (level - 1)), Theme.Gold.WithAlpha(0f)));
        canvas.DrawCircle(sun, 44f, Fill(Color.Hex(0xFFE9B0)));
        // Far layers go first so that nearer ones cover them. Level 4 paints layers 3 to 0 and
        // lights only 1 and 0.
        for (int layer = level - 1; layer >= 0; layer--)
        {
            PaintTowers(canvas, layer, isLit: level >= GraphicsLevels.High && layer < level - 2);
        }

        canvas.DrawRect(0f, Horizon, PictureWidth, PictureHeight, Fill(Color.Hex(0x171437)));
        Color farRoad = Color.Lerp(Color.Hex(0x35305E), Color.Hex(0xF08A70), (level - 1) / 3f);
        // The 140 is PictureHeight less Horizon, so the road's path must change along with either.
        canvas.Draw($"M{Middle - 8f} {Horizon}h16l220 140h-456z", Vertical(Horizon, PictureHeight, farRoad, Color.Hex(0x2A2650)));
        canvas.Draw(
            $"M{Middle - 1f} 290h2l1 14h-4z M{Middle - 3f} 320h6l2 30h-10z M{Middle - 6f} 374h12l3 46h-18z", Fill(Color.White));
    }

    /// <summary>Layer 0 is the nearest; those behind it are paler and stand closer to the road.</summary>
    private static void PaintTowers(SKCanvas canvas, int layer, bool isLit)
    {
        var dice = new Dice(layer + 5);
        using SKPaint wall = Fill(Color.Lerp(Color.Hex(0x1C1743), Color.Hex(0xC4658A), layer / 3.4f));
        using SKPaint lamp = Fill(Color.Hex(0xFFD58A));
        float width = 62f - (11f * layer);
        float inset = 42f * layer;
        // One tower stands at each side, mirrored about the road. Lit windows roll the same dice
        // between the two, so lighting a layer can alter the second tower's height.
        foreach (float left in (float[])[inset, PictureWidth - inset - width])
        {
            float top = 70f + (46f * layer) + dice.Range(-24f, 24f);
            // The extra unit runs below the horizon, where the ground painted later covers it.
            canvas.DrawRect(left, top, width, Horizon - top + 1f, wall);
            for (float y = top + 12f; isLit && y < Horizon - 12f; y += 16f)
            {
                for (float x = left + 8f; x < left + width - 9f; x += 13f)
                {
                    // A window that fails the roll is painted in the wall's colour and so stays
                    // unseen.
                    canvas.DrawRect(x, y, 6f, 8f, dice.OneIn(3f) ? lamp : wall);
                }
            }
        }
    }
}
