/*
 * An immutable colour value with its arithmetic and its conversions to and from packed bytes,
 * vectors and hue, saturation and value. Channels are not clamped on construction, so glowing
 * values survive multiplication and blending; only packing into bytes cuts them to 0 to 1. The
 * maths works directly on the sRGB numbers, without converting to linear light.
 */
namespace Kerbside.Engine.Mathematics;

/// <summary>Red, green and blue in sRGB, and straight alpha; 0 to 1, or above for things that glow.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => new(0f, 0f, 0f, 0f);

    public static Color Red => new(1f, 0f, 0f);

    public static Color Green => new(0f, 1f, 0f);

    public static Color Yellow => Hex(0xFFEB04);

    public static Color Cyan => new(0f, 1f, 1f);

    public static Color Magenta => new(1f, 0f, 1f);

    /// <summary>
    /// Multiplies alpha too, unlike the overload that takes a factor.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>Brightens or darkens; alpha stays.</summary>
    public static Color operator *(Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color[] Hexes(params uint[] rgbs) => Array.ConvertAll(rgbs, rgb => Hex(rgb));

    public static Color Grey(float level, float alpha = 1f) => new(level, level, level, alpha);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>From hue, saturation and value, each 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1f)
    {
        return new Color(Channel(5f), Channel(3f), Channel(1f), alpha);

        float Channel(float offset)
        {
            // Each channel is the same curve, shifted around the six sectors of the hue circle.
            // Hue 1/3 at full saturation and value gives sectors 1, 5 and 3, hence 0, 1 and 0:
            // green.
            float sector = Maths.Repeat(offset + (hue * 6f), 6f);
            return value * (1f - (saturation * Maths.Clamp01(Math.Min(sector, 4f - sector))));
        }
    }

    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes, red in the lowest.</summary>
    public uint ToRgba32() => Byte(R) | (Byte(G) << 8) | (Byte(B) << 16) | (Byte(A) << 24);

    public static Color FromRgba32(uint bytes) =>
        From(new Vector4((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), bytes >> 24) / byte.MaxValue);

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        float max = Math.Max(R, Math.Max(G, B));
        float spread = max - Math.Min(R, Math.Min(G, B));
        // Greys have no hue, and leaving here keeps the divisions below from dividing by zero.
        if (spread <= 0f)
        {
            return (0f, 0f, max);
        }

        // The largest channel picks the third of the circle. Red 1, green 0, blue 0.5 gives sector
        // -0.5, which wraps to a hue of about 0.917.
        float sector = max == R ? (G - B) / spread : max == G ? 2f + ((B - R) / spread) : 4f + ((R - G) / spread);
        return (Maths.Repeat(sector / 6f, 1f), spread / max, max);
    }

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 becomes 128, not 127.
    /// </summary>
    private static uint Byte(float channel) => (uint)((Maths.Clamp01(channel) * 255f) + 0.5f);
}
