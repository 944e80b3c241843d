using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Gpu;

/// <summary>The OpenGL context of the one window.</summary>
internal static class Driver
{
    /// <summary>Stands for four bytes of colour in <see cref="DescribeVertices"/>.</summary>
    public const int PackedColor = -1;

    public static GL Gl { get; set; } = null!;

    public static void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            Gl.Enable(feature);
        }
        else
        {
            Gl.Disable(feature);
        }
    }

    /// <summary>Lays out the bound buffer's vertices: for each attribute in turn, how many floats it has.</summary>
    public static unsafe void DescribeVertices(params int[] attributes)
    {
        var stride = (uint)(attributes.Sum(Math.Abs) * sizeof(float));
        float* offset = null;
        for (uint slot = 0; slot < attributes.Length; slot++)
        {
            bool isColor = attributes[slot] == PackedColor;
            GLEnum type = isColor ? GLEnum.UnsignedByte : GLEnum.Float;
            Gl.EnableVertexAttribArray(slot);
            Gl.VertexAttribPointer(slot, isColor ? 4 : attributes[slot], type, normalized: isColor, stride, offset);
            offset += Math.Abs(attributes[slot]);
        }
    }

    public static void BindTexture(int unit, uint texture, TextureTarget kind = TextureTarget.Texture2D)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(kind, texture);
    }

    /// <summary>Makes a texture with no storage yet, and leaves it bound to the scratch unit.</summary>
    public static uint NewTexture(
        GLEnum shrinking, GLEnum wrap = GLEnum.ClampToEdge, TextureTarget kind = TextureTarget.Texture2D)
    {
        uint texture = Gl.GenTexture();
        BindTexture(Units.Scratch, texture, kind);
        Gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)shrinking);
        Gl.TexParameter(kind, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        Gl.TexParameter(kind, TextureParameterName.TextureWrapS, (int)wrap);
        Gl.TexParameter(kind, TextureParameterName.TextureWrapT, (int)wrap);
        return texture;
    }

    /// <summary>Gives the bound texture its RGBA bytes, or only room for them when there are none.</summary>
    public static unsafe void StorePixels(
        int width, int height, ReadOnlySpan<byte> pixels, TextureTarget kind = TextureTarget.Texture2D)
    {
        fixed (byte* first = pixels)
        {
            Gl.TexImage2D(
                kind, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        }
    }
}
