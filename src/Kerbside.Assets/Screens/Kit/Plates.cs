using System.Collections.Concurrent;
using Kerbside.Assets.Painting;
using SkiaSharp;

namespace Kerbside.Assets.Screens;

/// <summary>The white shapes that panels and controls are made of; an image tints them.</summary>
public static class Plates
{
    private const float Middle = 16f;

    private static readonly ConcurrentDictionary<string, Sprite> Made = [];

    public static Sprite Disc { get; } = new("Disc", 100f, 100f, canvas => canvas.Draw("O50 50 50", Brushes.Fill(Color.White)));

    /// <summary>A spot of light that fades to nothing at its rim.</summary>
    public static Sprite Glow { get; } = new("Glow", 100f, 100f, canvas => canvas.Draw(
        "O50 50 50",
        Brushes.Radial(new SKPoint(50f, 50f), 50f, [.. new[] { 1f, 0.72f, 0.34f, 0.09f, 0f }.Select(Color.White.WithAlpha)])))
    {
        MaxPixels = 256,
    };

    public static Sprite Rounded(float radius = Theme.ControlRadius) =>
        Sliced($"Rounded {radius}", radius, isHollow: false, inset: 0f, _ => Brushes.Fill(Color.White));

    /// <summary>A rounded plate that is lit from above, for things that can be pressed.</summary>
    public static Sprite Shaded(float radius = Theme.ControlRadius) => Sliced(
        $"Shaded {radius}", radius, isHollow: false, inset: 0f,
        side => Brushes.Vertical(radius, side - radius, Color.White, new Color(0.78f, 0.84f, 0.9f)));

    public static Sprite Outline(float radius = Theme.ControlRadius, float width = 2f) =>
        Sliced($"Outline {radius} {width}", radius, isHollow: true, inset: width / 2f, _ => Brushes.Stroke(Color.White, width));

    /// <summary>A circle whose line is the given share of its diameter.</summary>
    public static Sprite Ring(float thickness) => Made.GetOrAdd($"Ring {thickness}", name => new Sprite(
        name, 1f, 1f, canvas => canvas.DrawCircle(0.5f, 0.5f, (1f - thickness) / 2f, Brushes.Stroke(Color.White, thickness))));

    private static Sprite Sliced(string key, float radius, bool isHollow, float inset, Func<float, SKPaint> paint)
    {
        float side = (2f * radius) + Middle;
        var box = new SKRect(inset, inset, side - inset, side - inset);
        return Made.GetOrAdd(key, name =>
            new Sprite(name, side, side, canvas => canvas.DrawRoundRect(box, radius - inset, radius - inset, paint(side)))
            {
                Border = radius,
                IsHollow = isHollow,
            });
    }
}
