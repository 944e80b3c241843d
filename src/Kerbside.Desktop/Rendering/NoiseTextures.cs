/*
 * Fills two repeating textures on the processor and leaves them bound to their units, so Install
 * has to run before shaders sample them. The private Install evaluates a function for each texel
 * and channel. Smooth interpolates one layer of the shared random Lattice, and Billows sums
 * several such layers into cloud shapes.
 */
using Kerbside.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Rendering;

/// <summary>The two tiling noise textures that shaders share.</summary>
internal static class NoiseTextures
{
    private const int Texels = 256;
    private const int LatticeSize = 64;

    private static readonly float[] Lattice = MakeLattice();

    public static void Install()
    {
        Install(Units.Noise, GLEnum.LinearMipmapNearest, (at, channel) => Smooth(at, cells: 32, channel));

        // Red holds the clouds, green their coarse shape for shading, and blue the ragged low cloud of rain.
        Install(Units.Clouds, GLEnum.Linear, (at, channel) => channel switch
        {
            0 => Billows(at, octaves: 5),
            1 => Billows(at, octaves: 3),
            2 => Billows(at, octaves: 4, firstLayer: 8),
            _ => 1f,
        });
    }

    private static void Install(int unit, GLEnum shrinking, Func<Vector2, int, float> valueAt)
    {
        byte[] pixels = new byte[Texels * Texels * 4];
        // The index counts bytes: 1030 is texel 257, so column 1, row 1, channel 2. Each step
        // writes only its own byte, so the loop needs no lock.
        Parallel.For(0, pixels.Length, i =>
        {
            var at = new Vector2(i / 4 % Texels, i / 4 / Texels) / Texels;
            pixels[i] = (byte)(Maths.Clamp01(valueAt(at, i % 4)) * 255f);
        });

        uint texture = NewTexture(shrinking, GLEnum.Repeat);
        StorePixels(Texels, Texels, pixels);
        Gl.GenerateMipmap(TextureTarget.Texture2D);
        BindTexture(unit, texture);
    }

    private static float Billows(Vector2 at, int octaves, int firstLayer = 0)
    {
        float sum = 0.5f;
        for (int octave = 0; octave < octaves; octave++)
        {
            // Odd octaves are turned by 45 degrees to hide the grid. A whole step in x or y still
            // moves both coordinates by whole numbers, so the tiling holds, and the added 1 keeps
            // y positive for the truncation in Smooth.
            Vector2 skewed = octave % 2 == 0 ? at : new Vector2(at.X + at.Y, at.Y - at.X + 1f);
            // Gives 6, 8, 24, 32 and 96 cells for octaves 0 to 4.
            int cells = (octave % 2 == 0 ? 6 : 4) << octave;
            sum += (Smooth(skewed, cells, layer: firstLayer + octave) - 0.5f) * 0.72f * MathF.Pow(0.52f, octave);
        }

        return sum;
    }

    private static float Smooth(Vector2 at, int cells, int layer)
    {
        at *= cells;
        (int x, int y) = ((int)at.X, (int)at.Y);
        Vector2 t = at - new Vector2(x, y);
        // Eases the blend so that its slope is zero at the corners and no creases show: 0.25
        // becomes about 0.16.
        t = t * t * (new Vector2(3f) - 2f * t);
        return float.Lerp(
            float.Lerp(Corner(x, y), Corner(x + 1, y), t.X), float.Lerp(Corner(x, y + 1), Corner(x + 1, y + 1), t.X), t.Y);

        // Wrapping by cells makes the last column meet the first, which is what lets the texture
        // tile. The row stride of 131 exceeds the largest cell count, so rows do not overlap.
        float Corner(int column, int row) => Lattice[(column % cells + row % cells * 131 + layer * 977) % Lattice.Length];
    }

    private static float[] MakeLattice()
    {
        var dice = new Dice(11);
        return [.. Enumerable.Range(0, LatticeSize * LatticeSize * 4).Select(_ => dice.Value())];
    }
}
