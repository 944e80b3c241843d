using SkiaSharp;

namespace Kerbside.Engine.Interface;

/// <summary>
/// A texture that glyphs and sprites are painted into as they are needed: premultiplied sRGB RGBA bytes, row 0 at v = 0.
/// Pages last as long as the process.
/// </summary>
public sealed class AtlasPage
{
    public const int Width = 2048;
    public const int Height = 1024;

    // A clear border keeps the filter from reading a neighbour and smooths the edges of turned quads.
    internal const int Gutter = 1;

    private const int ShelfStep = 8;

    private readonly SKBitmap bitmap = new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
    private readonly SKCanvas canvas;
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int usedRows;
    private (int First, int End) dirtyRows = (0, Height);

    internal AtlasPage()
    {
        canvas = new SKCanvas(bitmap);
        Clear();
    }

    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    /// <summary>The middle of a white patch, for quads of plain colour.</summary>
    internal static Vector2 WhiteUv => new(3f / Width, 3f / Height);

    /// <summary>Reports the rows that were painted since the last call, which the renderer must upload.</summary>
    public bool TakeDirtyRows(out int first, out int count)
    {
        first = dirtyRows.First;
        count = dirtyRows.End - first;
        dirtyRows = (Height, 0);
        return count > 0;
    }

    internal void Clear()
    {
        shelves.Clear();
        usedRows = 0;
        TryPaint(4, 4, static canvas => canvas.Clear(SKColors.White));
    }

    /// <summary>Paints into a free place, which the painter sees with its origin at the top left.</summary>
    internal AtlasRegion? TryPaint(int width, int height, Action<SKCanvas> painter)
    {
        if (Reserve(width + (2 * Gutter), height + (2 * Gutter)) is not { } place)
        {
            return null;
        }

        int depth = canvas.Save();
        canvas.ClipRect(place);
        canvas.Clear();
        canvas.Translate(place.Left + Gutter, place.Top + Gutter);
        canvas.ClipRect(SKRect.Create(width, height));
        painter(canvas);
        canvas.RestoreToCount(depth);
        dirtyRows = (Math.Min(dirtyRows.First, place.Top), Math.Max(dirtyRows.End, place.Bottom));

        var pageSize = new Vector2(Width, Height);
        var bottomLeft = new Vector2(place.Left + Gutter, place.Bottom - Gutter);
        var topRight = new Vector2(place.Right - Gutter, place.Top + Gutter);
        return new AtlasRegion(this, new Rect(bottomLeft / pageSize, topRight / pageSize), new Vector2(width, height));
    }

    private SKRectI? Reserve(int width, int height)
    {
        for (int i = 0; i < shelves.Count; i++)
        {
            (int top, int shelfHeight, int used) = shelves[i];
            if (height <= shelfHeight && shelfHeight <= (height * 3 / 2) + ShelfStep && used + width <= Width)
            {
                shelves[i] = (top, shelfHeight, used + width);
                return SKRectI.Create(used, top, width, height);
            }
        }

        int newHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (usedRows + newHeight > Height)
        {
            return null;
        }

        shelves.Add((usedRows, newHeight, width));
        usedRows += newHeight;
        return SKRectI.Create(0, usedRows - newHeight, width, height);
    }
}

/// <summary>Something painted on a page. <c>Uv.Min</c> is its bottom left corner as it is seen.</summary>
internal readonly record struct AtlasRegion(AtlasPage Page, Rect Uv, Vector2 PixelSize);
