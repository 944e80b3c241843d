using SkiaSharp;

namespace Kerbside.Engine.Interface;

/// <summary>
/// A picture for the interface, kept as the code that paints it, so that it is sharp at every size and costs nothing until
/// it is seen. The painter works in a space of <see cref="Size"/> with its origin at the top left and y down.
/// </summary>
[Shared]
public sealed class Sprite(string name, float width, float height, Action<SKCanvas> painter)
{
    private const int MaxExactSizes = 6;

    private readonly List<AtlasRegion> painted = [];
    private int generation;

    public string Name => name;

    public Vector2 Size { get; } = new(width, height);

    /// <summary>
    /// Above 0 the sprite is sliced: a border of this many canvas units keeps its size and the middle stretches.
    /// </summary>
    public float Border { get; init; }

    /// <summary>The middle of a sliced outline is empty, and leaving it out saves filling it.</summary>
    public bool IsHollow { get; init; }

    /// <summary>The longest side that is worth painting; soft or ready-made pictures are stretched beyond it.</summary>
    public int MaxPixels { get; init; } = Atlas.MaxWidth;

    /// <summary>Wraps a ready-made picture. Later changes of the texture may not show.</summary>
    public static Sprite FromTexture(string name, Texture texture) => new(name, texture.Width, texture.Height, canvas =>
    {
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKImage image = SKImage.FromPixelCopy(format, texture.Pixels);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    })
    {
        MaxPixels = Math.Max(texture.Width, texture.Height),
    };

    /// <summary>Paints the sprite at its own size, for use inside another picture.</summary>
    public void PaintOn(SKCanvas canvas) => painter(canvas);

    /// <summary>The part inside a rectangle that is measured from the bottom left, as a sprite of its own.</summary>
    public Sprite Crop(string newName, Rect part) => new(newName, part.Width, part.Height, canvas =>
    {
        canvas.Translate(-part.Min.X, part.Max.Y - height);
        painter(canvas);
    })
    {
        MaxPixels = MaxPixels,
    };

    internal AtlasRegion RegionFor(Vector2 pixels)
    {
        if (generation != Atlas.Generation)
        {
            generation = Atlas.Generation;
            painted.Clear();
        }

        float limit = Math.Min(MaxPixels / Math.Max(pixels.X, pixels.Y), Atlas.MaxHeight / pixels.Y);
        Vector2 wanted = Vector2.Max(Vector2.Round(pixels * Math.Min(limit, 1f)), Vector2.One);

        // A sprite whose size is being animated makes do with a near size rather than flood the atlas.
        float tolerance = painted.Count < MaxExactSizes ? 0f : 0.2f;
        foreach (AtlasRegion region in painted)
        {
            Vector2 error = Vector2.Abs(region.PixelSize - wanted) / wanted;
            if (Math.Max(error.X, error.Y) <= tolerance)
            {
                return region;
            }
        }

        return Paint(wanted);
    }

    private AtlasRegion Paint(Vector2 pixels)
    {
        AtlasRegion region = Atlas.Paint((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(pixels.X / width, pixels.Y / height);
            painter(canvas);
        });
        painted.Add(region);
        return region;
    }
}
