/*
 * Draws the pedals, the steering wheel, the rev bar and its needle as vector sprites, each from a
 * size and a painting callback or a path. Coordinates are in the sprite's own units, and the
 * screens that use a sprite scale it. Both pedals share PaintPlate for their body and add their
 * ribs on top. The order of the draw calls matters throughout, since later shapes cover earlier
 * ones.
 */
using Kerbside.Assets.Painting;
using SkiaSharp;

namespace Kerbside.Assets.Screens;

/// <summary>The pictures of the driving controls.</summary>
internal static class HudArt
{
    public const float RevBarWidth = 1000f;
    public const float RevBarHeight = 36f;

    /// <summary>The pedals stand at this share of the size that their art is drawn in.</summary>
    public const float PedalScale = 0.72f;

    private const int RevSegments = 32;

    /// <summary>In the pedals' own units, which are drawn at <see cref="PedalScale"/>.</summary>
    private const float RibWidth = 10f;

    /// <summary>
    /// Static initialisers run from top to bottom, so this stands above the sprites that paint with
    /// it.
    /// </summary>
    private static readonly Color Metal = Color.Hex(0xD5E2EC, 0.9f);

    public static Sprite GasPedal { get; } = new(nameof(GasPedal), 150f, 280f, canvas =>
    {
        PaintPlate(canvas, "M46 3H121Q147 3 147 29V251Q147 277 121 277H29Q1 277 4 249L19 29Q21 3 46 3z", 280f);
        canvas.Draw("M52 40L43 190M83 40L80 190M114 40L116 190", Brushes.Vertical(40f, 190f, Metal, Theme.Accent).Stroked(RibWidth));
    });

    public static Sprite BrakePedal { get; } = new(nameof(BrakePedal), 200f, 180f, canvas =>
    {
        PaintPlate(canvas, "M29 3H171Q199 3 197 31L189 151Q187 177 161 177H39Q13 177 11 151L3 31Q1 3 29 3z", 180f);
        canvas.Draw("M40 38H160M42 66H158M44 94H156", Brushes.Vertical(30f, 100f, Metal, Color.Hex(0xFF7A88)).Stroked(RibWidth));
    });

    public static Sprite SteeringWheel { get; } = new(nameof(SteeringWheel), 100f, 100f, canvas =>
    {
        // A slim rim and open spokes, so that the road shows through the wheel.
        const string Spokes = "M9 44Q50 37 91 44V52Q66 52 60 64L56 91H44L40 64Q34 52 9 52z";
        canvas.Draw(Spokes, Brushes.Vertical(36f, 90f, Color.Hex(0x3A5063, 0.62f), Color.Hex(0x14222F, 0.62f)));
        canvas.Draw(Spokes, Brushes.Stroke(Theme.Edge, 0.6f));
        // The rim is stroked twice on one circle: the second stroke is 1.2 narrower, which leaves
        // a lighter border of 0.6 on both sides.
        canvas.Draw("O50 50 45", Brushes.Stroke(Color.Hex(0x8FA6B8, 0.6f), 8.6f));
        canvas.Draw("O50 50 45", Brushes.Vertical(0f, 100f, Color.Hex(0x263A4C, 0.8f), Color.Hex(0x0B1620, 0.8f)).Stroked(7.4f));
        canvas.Draw("R47.5 1.5 5 8 0.8", Brushes.Fill(Theme.Accent));
        canvas.Draw("O50 50 10", Brushes.Fill(Theme.Ink.WithAlpha(0.8f)));
        canvas.Draw("O50 50 10 M48 45l-2 10M55 45l-7.5 5 5.5 5", Brushes.Stroke(Theme.Accent, 1.7f));
        canvas.Draw("O22 47 2 O30 46.5 2 O78 47 2 O70 46.5 2", Brushes.Fill(Metal));
    });

    public static Sprite RevBar { get; } = new(nameof(RevBar), RevBarWidth, RevBarHeight, canvas =>
    {
        // The pitch is 996 / 32 = 31.125, of which 8 is the gap between segments.
        const float Pitch = (RevBarWidth - 4f) / RevSegments;
        for (int segment = 0; segment < RevSegments; segment++)
        {
            // Segments 28 to 31 are red, 23 to 27 gold and the 23 before them the accent colour.
            // The red test must come first, because the gold one holds for those segments too.
            Color color = segment >= RevSegments - 4 ? Theme.Red : segment >= RevSegments - 9 ? Theme.Gold : Theme.Accent;
            // Each segment leans 10 to the left at its foot, so the top starts 10 in: the first
            // foot is at 0 and the last top ends at 998, inside the sprite.
            canvas.Draw($"M{(segment * Pitch) + 10f} 0h{Pitch - 8f}l-10 {RevBarHeight}h-{Pitch - 8f}z", Brushes.Fill(color));
        }
    });

    /// <summary>
    /// A triangle with its tip at the bottom, pointing down at the bar.
    /// </summary>
    public static Sprite Needle { get; } = Icons.Draw(solid: "M2 4h20L12 21z");

    /// <summary>
    /// The height is that of the sprite, so that the gradient spans the whole plate. The outline is
    /// stroked after the fill, half of its 2.5 on either side of the path, which is why the paths
    /// keep off the sprite's edge.
    /// </summary>
    private static void PaintPlate(SKCanvas canvas, string outline, float height)
    {
        canvas.Draw(outline, Brushes.Vertical(0f, height, Color.Hex(0x22374A, 0.5f), HudKit.Glass));
        canvas.Draw(outline, Brushes.Stroke(Color.White.WithAlpha(0.24f), 2.5f));
    }
}
