using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kerbside.Engine.Graphics;

public enum TextureWrap
{
    Clamp,
    Repeat,
}

/// <summary>A picture of premultiplied RGBA bytes, top row first.</summary>
[Shared]
public class Texture : GraphicsResource
{
    private const int BytesPerPixel = 4;

    private byte[]? pixels;

    public Texture(int width, int height, byte[]? pixels = null)
    {
        Width = width;
        Height = height;
        this.pixels = pixels ?? new byte[width * height * BytesPerPixel];
    }

    public static Texture White { get; } = Generate(1, 1, (_, _) => Color.White);

    public static Texture Clear { get; } = new(1, 1);

    /// <summary>A white spot that fades smoothly to nothing at its rim.</summary>
    public static Texture SoftDot { get; } = Generate(64, 64, (x, y) =>
    {
        float inside = MathF.Max(0f, 1f - new Vector2(x - 31.5f, y - 31.5f).LengthSquared() / (31f * 31f));
        return new Color(1f, 1f, 1f, inside * inside);
    });

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels => pixels ?? throw HeldOnDevice();

    public TextureWrap Wrap { get; set; }

    /// <summary>Off for pictures that are drawn at their own size or that change often.</summary>
    public bool Mipmaps { get; set; } = true;

    /// <summary>Makes a texture by drawing on a transparent canvas measured in pixels.</summary>
    /// <param name="onlyDrawn">Whether nothing but a renderer reads the pixels: see <see cref="GraphicsResource.OnlyDrawn"/>.</param>
    public static Texture Paint(
        int width, int height, Action<SKCanvas> paint, TextureWrap wrap = TextureWrap.Clamp, bool onlyDrawn = false)
    {
        var texture = new Texture(width, height) { Wrap = wrap, OnlyDrawn = onlyDrawn };
        texture.Repaint(paint);
        return texture;
    }

    /// <summary>Makes a texture from the colour (not premultiplied) of each pixel.</summary>
    public static Texture Generate(int width, int height, Func<int, int, Color> colorAt, TextureWrap wrap = TextureWrap.Clamp)
    {
        var texture = new Texture(width, height) { Wrap = wrap };
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        for (int i = 0; i < pixels.Length; i++)
        {
            Color color = colorAt(i % width, i / width);
            pixels[i] = (color * color.A).ToRgba32();
        }

        return texture;
    }

    /// <summary>For a renderer whose graphics device holds the pixels of a texture that is only drawn: lets go of them here.</summary>
    public void ForgetPixels()
    {
        if (!OnlyDrawn || this is RenderTarget)
        {
            throw new InvalidOperationException($"Texture '{Name}' is read after it is made, and must keep its pixels.");
        }

        pixels = null;
    }

    /// <summary>Draws over what the texture already shows.</summary>
    public void Repaint(Action<SKCanvas> paint)
    {
        GCHandle pinned = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using SKSurface surface = SKSurface.Create(format, pinned.AddrOfPinnedObject(), Width * BytesPerPixel);
            paint(surface.Canvas);
        }
        finally
        {
            pinned.Free();
        }

        MarkChanged();
    }
}
