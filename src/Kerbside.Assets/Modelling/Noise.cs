namespace Kerbside.Assets.Modelling;

/// <summary>Repeatable noise: the same place and seed always give the same value.</summary>
public static class Noise
{
    /// <summary>An unrelated value from 0 to 1 for every cell of a grid.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        uint bits = unchecked((uint)x * 0x9E3779B1u + (uint)y * 0x85EBCA77u + (uint)seed * 0xC2B2AE3Du + 0x27D4EB2Fu);
        bits = unchecked((bits ^ (bits >> 15)) * 0x2C1B3C6Du);
        bits = unchecked((bits ^ (bits >> 12)) * 0x297A2D39u);
        return ((bits ^ (bits >> 15)) >> 8) / (float)(1 << 24);
    }

    /// <summary>Rolling values from -1 to 1 with about one hill per unit.</summary>
    public static float Smooth(float x, float y, int seed = 0)
    {
        int column = (int)MathF.Floor(x);
        int row = (int)MathF.Floor(y);
        float across = Fade(x - column);
        float near = float.Lerp(Hash(column, row, seed), Hash(column + 1, row, seed), across);
        float far = float.Lerp(Hash(column, row + 1, seed), Hash(column + 1, row + 1, seed), across);
        return float.Lerp(near, far, Fade(y - row)) * 2 - 1;
    }

    /// <summary>Layers of <see cref="Smooth"/>, each twice as fine and half as strong as the last; from -1 to 1.</summary>
    public static float Fractal(float x, float y, int layers = 4, int seed = 0)
    {
        float sum = 0;
        float total = 0;
        float strength = 1;
        for (int layer = 0; layer < layers; layer++)
        {
            sum += Smooth(x, y, seed + layer * 101) * strength;
            total += strength;
            strength /= 2;

            // Turning each layer hides the grid.
            (x, y) = (1.6f * x - 1.2f * y, 1.2f * x + 1.6f * y);
        }

        return sum / total;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
