using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>
/// The painted texture that the ground's shader repeats at two scales: one channel each of grass, earth, gravel and rock,
/// as shades around a middle grey. The colours are the shader's, so one picture serves every kind of ground. It tiles, and
/// its mipmaps let it fade to its mean in the distance instead of shimmering.
/// </summary>
public static class GroundDetail
{
    private const int Pixels = 256;

    private static readonly Lazy<Texture> Lazy = new(Paint);

    public static Texture Texture => Lazy.Value;

    private static Texture Paint()
    {
        byte[] bytes = new byte[Pixels * Pixels * 4];
        Parallel.For(0, Pixels, row =>
        {
            for (int column = 0; column < Pixels; column++)
            {
                var at = new Vector2(column, row) / Pixels;
                int i = ((row * Pixels) + column) * 4;
                bytes[i] = Shade(Grass(at));
                bytes[i + 1] = Shade(Earth(at));
                bytes[i + 2] = Shade(Gravel(at));
                bytes[i + 3] = Shade(Rock(at));
            }
        });
        return new Texture(Pixels, Pixels, bytes) { Wrap = TextureWrap.Repeat, OnlyDrawn = true };
    }

    private static byte Shade(float value) => (byte)(Maths.Clamp01(value) * 255f);

    /// <summary>Tufts with dark gaps between them, and a few bright blades.</summary>
    private static float Grass(Vector2 at)
    {
        (float near, float next, float tone) = Cells(at, 22, seed: 1);
        float tuft = Maths.SmoothStep(0.75f, 0.1f, near) * (0.6f + (0.5f * tone));
        float blades = Noise.Hash((int)(at.X * Pixels), (int)(at.Y * Pixels / 3f), 5) > 0.93f ? 0.22f : 0f;
        return 0.22f + (0.5f * tuft) + (0.22f * Lumps(at, 6, seed: 2)) + blades - (0.12f * Maths.SmoothStep(0.12f, 0f, next - near));
    }

    /// <summary>Packed soil with dry cracks and a scatter of pebbles.</summary>
    private static float Earth(Vector2 at)
    {
        (float clodNear, float clodNext, _) = Cells(at, 5, seed: 3);
        float crack = Maths.SmoothStep(0.05f, 0f, clodNext - clodNear);
        (float pebble, _, float pebbleTone) = Cells(at, 36, seed: 4);
        float stones = pebbleTone > 0.7f ? Maths.SmoothStep(0.32f, 0.18f, pebble) : 0f;
        return 0.42f + (0.28f * Lumps(at, 10, seed: 5)) - (0.18f * crack) + (0.3f * stones);
    }

    /// <summary>Rounded stones, lit from one side, with shadow between them.</summary>
    private static float Gravel(Vector2 at)
    {
        (float near, float next, float tone) = Cells(at, 40, seed: 6);
        float dome = Maths.SmoothStep(0.5f, 0f, near);
        float gap = Maths.SmoothStep(0.1f, 0f, next - near);
        return 0.2f + (0.45f * dome) + (0.35f * tone) - (0.25f * gap) + (0.08f * Lumps(at, 16, seed: 7));
    }

    /// <summary>Broad facets of different tone split by cracks, with grain over them.</summary>
    private static float Rock(Vector2 at)
    {
        (float near, float next, float tone) = Cells(at, 4, seed: 8);
        float crack = Maths.SmoothStep(0.05f, 0f, next - near);
        (float chipNear, float chipNext, float chipTone) = Cells(at, 14, seed: 9);
        float chip = Maths.SmoothStep(0.06f, 0f, chipNext - chipNear);
        return 0.3f + (0.3f * tone) + (0.12f * chipTone) + (0.22f * Lumps(at, 24, seed: 10)) - (0.35f * crack) - (0.15f * chip)
            + (0.1f * Maths.SmoothStep(0.5f, 0f, chipNear));
    }

    /// <summary>Smooth noise from 0 to 1 that repeats once across the picture, with two layers.</summary>
    private static float Lumps(Vector2 at, int cells, int seed) =>
        (0.65f * Wrapped(at * cells, cells, seed)) + (0.35f * Wrapped(at * cells * 2, cells * 2, seed + 1));

    private static float Wrapped(Vector2 p, int period, int seed)
    {
        int x = (int)MathF.Floor(p.X);
        int y = (int)MathF.Floor(p.Y);
        Vector2 t = p - new Vector2(x, y);
        t = t * t * (new Vector2(3f) - (2f * t));
        return float.Lerp(
            float.Lerp(Corner(x, y), Corner(x + 1, y), t.X), float.Lerp(Corner(x, y + 1), Corner(x + 1, y + 1), t.X), t.Y);

        float Corner(int column, int row) => Noise.Hash(Mod(column, period), Mod(row, period), seed);
    }

    /// <summary>
    /// The distances, in cells, to the nearest and the second nearest of one scattered point per cell, and the nearest
    /// point's own value from 0 to 1. The points repeat once across the picture.
    /// </summary>
    private static (float Near, float Next, float Tone) Cells(Vector2 at, int cells, int seed)
    {
        Vector2 p = at * cells;
        int x = (int)MathF.Floor(p.X);
        int y = (int)MathF.Floor(p.Y);
        (float near, float next, float tone) = (9f, 9f, 0f);
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                (int cx, int cy) = (Mod(x + dx, cells), Mod(y + dy, cells));
                var point = new Vector2(x + dx + Noise.Hash(cx, cy, seed), y + dy + Noise.Hash(cx, cy, seed + 50));
                float distance = Vector2.Distance(p, point);
                if (distance < near)
                {
                    (next, near, tone) = (near, distance, Noise.Hash(cx, cy, seed + 99));
                }
                else if (distance < next)
                {
                    next = distance;
                }
            }
        }

        return (near, next, tone);
    }

    private static int Mod(int value, int period) => ((value % period) + period) % period;
}
