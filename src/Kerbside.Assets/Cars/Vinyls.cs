/*
 * Paints the vinyl textures for one half of a car, with a small preview of each, and registers
 * both with Content. Register is the way in: it walks three tables of designs and hands over a
 * function per path, so the painting happens when that function is called. The plain and colourful
 * designs are drawing actions that Drawn runs on a canvas scaled to car units, while camouflage
 * designs are data that Mottled turns into noise texel by texel. Previews go through the same
 * makers at a quarter of the detail and mirror the half into a whole car.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Painting;
using Kerbside.Assets.Screens;
using Kerbside.Game.Core;
using Kerbside.Game.Garage;
using SkiaSharp;

namespace Kerbside.Assets.Cars;

/// <summary>
/// The vinyls. Each is drawn on one half of a car laid flat, 500 units from nose to tail and 160 from the centre line to the
/// sill, with the shoulder at 80.
/// </summary>
internal static class Vinyls
{
    /// <summary>
    /// Length and Girth are the units that designs are drawn in; Width and Height are texels at
    /// full detail. The two shapes differ, so a texture holds its design stretched, and whatever
    /// shows it has to stretch it back.
    /// </summary>
    private const int Length = 500;
    private const int Girth = 160;
    private const int Width = 1024;
    private const int Height = 512;
    private const uint White = 0xFFFFFF;
    private const float ThumbnailDetail = 0.25f;

    /// <summary>
    /// Shared by the plain and the colourful flames, so a change to the outline alters both.
    /// </summary>
    private const string Flames = "M0 0H70C95 4 110 0 150 8C120 12 105 12 92 18"
        + "C120 26 140 20 172 32C135 34 120 36 98 40C125 50 150 46 180 60"
        + "C150 60 130 62 112 68C170 92 230 76 300 92C250 94 215 100 180 102C240 116 290 100 360 112C300 118 250 126 200 122"
        + "C235 138 270 128 318 138C260 146 180 156 120 150L0 160Z";

    /// <summary>
    /// Two closed shapes, one on the flank (y 92 to 128) and one on the top (y 0 to 44); the plain
    /// and the neon lightning share them.
    /// </summary>
    private const string Bolt =
        "M110 104L250 92L240 106L430 94L270 128L282 114L150 124Z M20 0L130 16L112 22L170 44L84 26L100 20L20 8Z";

    private static readonly Color Primer = Color.Hex(0x3B4C60);

    /// <summary>
    /// A design's place in its array decides its content path (see Register), so inserting or
    /// reordering entries gives existing paths another look. Add new ones at the end.
    /// </summary>
    private static readonly Action<SKCanvas>[] Plain =
    [
        // Twin stripes
        canvas => Fill(canvas, White, "M0 4H500V22H0Z M0 25H500V28H0Z"),
        // Centre and sill stripes
        canvas => Fill(canvas, White, "M0 0H500V16H0Z M0 132H500V142H0Z M0 145H500V148H0Z"),
        // Hockey stick
        canvas => Fill(canvas, White, "M90 100L395 94L420 0H448L418 112L90 104Z"),
        // Flames
        canvas => Fill(canvas, White, Flames),
        // Chequers
        canvas => Checks(canvas, White),
        // Dipped tail
        canvas => Fill(canvas, White, "M330 0H500V160H250Z M306 0H320L240 160H226Z M288 0H296L216 160H208Z"),
        // Lightning
        canvas => Fill(canvas, White, Bolt),
        // Halftone
        canvas => Dots(canvas, _ => Color.White),
        // Racing roundel
        canvas => Fill(canvas, White, "O 265 116 24 R 259 102 12 28 3 M0 0H500V9H0Z M60 112H234V120H60Z M296 112H470V120H296Z"),
    ];

    /// <summary>
    /// Placeholders such as {0} are filled in by Bands for each stripe. Waves relies on paint
    /// order: every band fills down to the sill, and the next starts 8 units lower, leaving a strip
    /// of the one before in view.
    /// </summary>
    private static readonly Action<SKCanvas>[] Colorful =
    [
        // Fire
        canvas => canvas.Draw(Flames, Brushes.Linear(new(40, 0), new(330, 0), Color.Hexes(0xFFF04A, 0xFF9A14, 0xE5201A))),
        // Three racing stripes
        canvas => Bands(canvas, "M0 {0}H500v8H0Z M0 {1}H210l50 -22H500v8H262l-50 22H0Z", 0x5BC8F5, 0x1C3FAA, 0xE5322B),
        // Sunset swoosh
        canvas => Bands(canvas, "M0 {1}H300Q370 {1} 400 {0}V0h10V{0}Q378 {1} 300 {2}H0Z", 0xFFD23F, 0xFF8C1A, 0xE5322B, 0x7A1F4B),
        // Fade
        canvas => canvas.Draw(
            "M0 0H500V160H0Z", Brushes.Linear(new(0, 0), new(Length, 60), Color.Hexes(0xFFD23F, 0xFF5E5B, 0xC13CFF, 0x2A6BFF))),
        // Shards
        canvas => Scatter(canvas, 70, Color.Hexes(0x22D3EE, 0xFF2E93, 0x14161C, White), Shard),
        // Paint splashes
        canvas => Scatter(canvas, 60, Color.Hexes(0xFFD23F, 0x3CE07A, 0xFF2E93, 0x2A8BFF), Splash),
        // Rainbow halftone
        canvas => Dots(canvas, share => Color.FromHsv(share, 0.85f, 1f)),
        // Neon lightning
        canvas => canvas.Draw(Bolt, Brushes.Linear(new(20, 0), new(430, 0), Color.Hexes(0xFFF04A, 0xFF2E93, 0x8A3CFF))),
        // Waves
        canvas => Bands(canvas, "M0 {1}q60 -30 125 0t125 0t125 0t125 0V160H0Z", 0xD8F6FF, 0x5BC8F5, 0x1C7FD6, 0x123C8C),
    ];

    /// <summary>
    /// Patch is the size of the blotches in car units and Pixel the grid they snap to, 0 for smooth
    /// edges. The first colour is the ground and the later ones are laid over it in order, each
    /// covering less.
    /// </summary>
    private static readonly (float Patch, float Pixel, uint[] Colors)[] Camouflage =
    [
        // Woodland
        (34, 0, [0x4F6138, 0x2C3A24, 0x7C6A45, 0x17190F]),
        // Desert
        (40, 0, [0xCDB688, 0xA58A5C, 0xE6D8B4, 0x6E5638]),
        // Arctic
        (34, 0, [0xEEF2F6, 0xB4BEC8, 0x7C8794, 0x3A424C]),
        // Urban, in pixels
        (30, 5, [0x7E848C, 0x4A4F57, 0xB9BEC4, 0x1E2126]),
        // Woodland, in pixels
        (30, 5, [0x5E7444, 0x33452A, 0x9A9463, 0x1C2214]),
        // Navy
        (32, 0, [0x2C5C9C, 0x16305C, 0x6FA0D6, 0x0C1830]),
        // Pink
        (26, 0, [0xF28AB8, 0xC2407E, 0xFBD6E6, 0x5C1C40]),
        // Orange, in blocks
        (36, 9, [0xE8621A, 0x2A2C31, 0x8A8F98, 0xF2F0E8]),
        // Night
        (20, 0, [0x26282E, 0x121317, 0x44484F, 0xB4202A]),
    ];

    public static void Register()
    {
        Content.Register(ContentPaths.EmptyVinyl, () => Texture.Clear);
        // The empty vinyl itself is clear, so its preview gets a drawing of its own instead of a
        // smaller copy.
        RegisterThumbnail(ContentPaths.EmptyVinyl, () => Drawn(CrossedOut, ThumbnailDetail));
        Register(VinylFamilies.Plain, Plain, Drawn);
        Register(VinylFamilies.Colorful, Colorful, Drawn);
        Register(VinylFamilies.Camouflage, Camouflage, Mottled);
    }

    private static void Register<T>(string family, T[] designs, Func<T, float, Texture> make)
    {
        foreach ((int index, T design) in designs.Index())
        {
            // Numbers go up in tens from the array index: index 0 becomes "010" and index 8
            // becomes "090".
            string path = ContentPaths.Vinyl(family, $"{(index + 1) * 10:000}");
            Content.Register(path, () => make(design, 1f));
            RegisterThumbnail(path, () => make(design, ThumbnailDetail));
        }
    }

    /// <summary>Both halves of the car laid flat, as seen from above.</summary>
    private static void RegisterThumbnail(string path, Func<Texture> make) =>
        Content.Register(ContentPaths.Thumbnail(path), () => new Sprite(path, Length, 2f * Girth, canvas =>
        {
            // The clip has to come before any painting, since it only limits what is drawn after
            // it.
            canvas.ClipRoundRect(new SKRoundRect(new SKRect(0f, 0f, Length, 2f * Girth), 40f), antialias: true);
            canvas.DrawColor(Primer.ToSkia());
            // Made inside the paint callback, so the small texture is not generated until the
            // preview is painted.
            Sprite design = Sprite.FromTexture(path, make());
            // The origin moves to the centre line, halfway down the picture. The design, whose top
            // edge is that line, fills the lower half; flipping y about the same origin then
            // paints its mirror image above.
            canvas.Translate(0f, Girth);
            // Undoes the texture's stretch whatever its detail: a 256 by 128 preview is scaled by
            // 500/256 and 160/128, back to car units.
            canvas.Scale(Length / design.Size.X, Girth / design.Size.Y);
            design.PaintOn(canvas);
            canvas.Scale(1f, -1f);
            design.PaintOn(canvas);
        }));

    private static Texture Drawn(Action<SKCanvas> draw, float detail) =>
        Texture.Paint((int)(Width * detail), (int)(Height * detail), canvas =>
        {
            // Maps 500 by 160 units onto the whole texture, by 2.048 and 3.2 at full detail. The
            // float detail must stay first in each product, because Width / Length by itself is an
            // integer division and gives 2.
            canvas.Scale(detail * Width / Length, detail * Height / Girth);
            draw(canvas);
        });

    /// <summary>Patches of each colour over the first; squared off to a grid where the design's pixel is above 0.</summary>
    private static Texture Mottled((float Patch, float Pixel, uint[] Colors) design, float detail)
    {
        (float scale, Color[] colors) = (1.5f * detail, Color.Hexes(design.Colors));
        // At full detail this is 750 by 240 texels. Dividing by the scale turns a texel back into
        // car units, so the preview shows the same blotches as the full texture.
        return Texture.Generate(
            (int)(Length * scale),
            (int)(Girth * scale),
            (x, y) => Mottle(new Vector2(x, y) / scale, design.Patch, design.Pixel, colors));
    }

    private static Color Mottle(Vector2 place, float patch, float pixel, Color[] colors)
    {
        // Snapping happens in car units, before the division by the patch size. With pixel 5 and
        // patch 30, x = 12.6 snaps to 15 and samples the noise at 0.5, as do its neighbours in
        // that cell, which gives them one flat colour.
        place = (pixel > 0 ? Vector2.Round(place / pixel) * pixel : place) / patch;
        Color color = colors[0];
        for (int layer = 1; layer < colors.Length; layer++)
        {
            // Squeezing y by 1.5 makes blotches longer along the car than across it. The threshold
            // rises by 0.09 per layer, so later colours cover less. The seed depends on layer and
            // patch only: two smooth designs with patch 34 have the same shapes in different
            // colours.
            float height = Noise.Fractal(place.X, place.Y * 1.5f, layers: 2, seed: layer * 7 + (int)patch) - 0.09f * layer;
            // Snapped designs switch colour outright on the sign of the height; smooth ones blend
            // over a narrow edge, reaching the full colour at a height of 1/30. Weights can be
            // negative, and above 1 for smooth designs, so this needs a Color.Lerp that clamps.
            color = Color.Lerp(color, colors[layer], pixel > 0 ? MathF.Sign(height) : height * 30);
        }

        return color;
    }

    private static void Fill(SKCanvas canvas, uint color, string outline) =>
        canvas.Draw(outline, Brushes.Fill(Color.Hex(color)));

    /// <summary>
    /// Stripes side by side. The outline is given each stripe's place on the top, and its two edges on the flank.
    /// </summary>
    private static void Bands(SKCanvas canvas, string outline, params uint[] colors)
    {
        foreach ((int band, uint color) in colors.Index())
        {
            // For the third stripe (band 2) the outline receives 16, 134 and 142. Any other brace
            // in an outline would break the format.
            Fill(canvas, color, string.Format(null, outline, band * 8, 118 + band * 8, 126 + band * 8));
        }
    }

    /// <summary>
    /// Two strokes run down from the centre line at mid-length; the mirrored half in the preview
    /// completes them into a cross.
    /// </summary>
    private static void CrossedOut(SKCanvas canvas) => canvas.Draw("M250 0l-70 70M250 0l70 70", Brushes.Stroke(Theme.Muted, 22f));

    private static void Checks(SKCanvas canvas, uint color)
    {
        // Four rows by fifty columns, walked with one counter: square 9 is column 2, row 1.
        for (int square = 0; square < 200; square++)
        {
            (int column, int row) = Math.DivRem(square, 4);
            // Squares grow towards the tail, from 1 unit at column 0 to the full 10 from column 27
            // on, where they meet corner to corner.
            int size = Math.Min(10, 1 + column / 3);
            if ((column + row) % 2 == 0)
            {
                Fill(canvas, color, $"M{column * 10} {100 + row * 10}h{size}v{size}h-{size}Z");
                // The first row on the top starts 5 units above the centre line, so a full-sized
                // square there is cut in half and its mirror image on the other side completes it.
                Fill(canvas, color, $"M{column * 10} {row * 10 - 5}h{size}v{size}h-{size}Z");
            }
        }
    }

    /// <summary>A screen of dots that grow towards the tail.</summary>
    private static void Dots(SKCanvas canvas, Func<float, Color> colorAt)
    {
        for (int x = 120; x <= Length; x += 10)
        {
            // Measured from 110, one step before the first column, so that the first dots already
            // have a size: share 10/390 gives a radius of about 0.23, and the last column reaches
            // 9.
            float share = Maths.InverseLerp(110, Length, x);
            using SKPaint paint = Brushes.Fill(colorAt(share));
            // Every other column starts 10 lower, which staggers the dots: x = 120 starts at 0 and
            // x = 130 at 10.
            for (int y = x / 10 % 2 * 10; y <= Girth; y += 20)
            {
                canvas.DrawCircle(x, y, 9 * share, paint);
            }
        }
    }

    private static void Scatter(SKCanvas canvas, int count, Color[] colors, Func<Dice, string> outline)
    {
        // The count also goes into the dice, so changing the number of pieces is not the same as
        // adding a few. The order of the calls on the dice below matters too, since they share one
        // sequence.
        var dice = new Dice(count);
        for (int piece = 0; piece < count; piece++)
        {
            canvas.Save();
            // The square root crowds the pieces towards the tail: a roll of 0.25 already lands at
            // 250, halfway along.
            canvas.Translate(Length * MathF.Sqrt(dice.Value()), dice.Range(0, Girth));
            canvas.Draw(outline(dice), Brushes.Fill(colors[piece % colors.Length]));
            canvas.Restore();
        }
    }

    /// <summary>
    /// A long triangle about the piece's own origin, with its far point towards the nose.
    /// </summary>
    private static string Shard(Dice dice) =>
        $"M{dice.Range(-90, -30)} {dice.Range(0, 24)}L{dice.Range(10, 40)} -14L{dice.Range(0, 30)} 8Z";

    /// <summary>
    /// A blob with a larger drop on the tail side and a smaller one on the nose side. The drops
    /// start at 19 and 18 units out, so even the widest blob (15) does not swallow them. O is no
    /// SVG path command; the project's own Draw has to understand it.
    /// </summary>
    private static string Splash(Dice dice) =>
        $"O 0 0 {dice.Range(6, 15)} O {dice.Range(19, 30)} {dice.Range(-12, 12)} 4 "
        + $"O {dice.Range(-30, -18)} {dice.Range(-14, 14)} 2";
}
