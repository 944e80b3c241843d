/*
 * Holds a depth texture that shaders sample by comparison, with the frame buffer to draw it.
 * `Begin` stores the projection, reallocates the texture if its resolution changed, and clears it;
 * `Bind` returns to the map without clearing.
 */
using Kerbside.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Rendering;

/// <summary>A depth texture and the projection that it was drawn with.</summary>
internal sealed unsafe class ShadowMap
{
    private readonly uint frameBuffer = Gl.GenFramebuffer();

    public ShadowMap()
    {
        Texture = NewTexture(GLEnum.Linear);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareFunc, (int)GLEnum.Lequal);
        // `Projection` still has zero texels here, so this first `Begin` counts as a resize, which
        // allocates the texture and attaches it.
        Shrink();
    }

    public uint Texture { get; }

    public ShadowProjection Projection { get; private set; }

    /// <summary>Gives up the map's memory until it is begun again.</summary>
    public void Shrink() => Begin(new ShadowProjection(Vector3.Zero, Vector2.Zero, Size: 1f, Texels: 4));

    /// <summary>Empties the map for a new projection.</summary>
    public void Begin(ShadowProjection projection)
    {
        // Compared before the new projection is stored, while `Bind` comes after it because the
        // viewport takes its size from there.
        bool resized = projection.Texels != Projection.Texels;
        Projection = projection;
        Bind();
        if (resized)
        {
            uint size = (uint)projection.Texels;
            BindTexture(Units.Scratch, Texture);
            Gl.TexImage2D(
                GLEnum.Texture2D, 0, (int)GLEnum.DepthComponent16, size, size, 0, GLEnum.DepthComponent, GLEnum.Float, null);
            Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, Texture, 0);
            // The frame buffer has no colour attachment, so colour drawing and reading are
            // switched off.
            Gl.DrawBuffer(GLEnum.None);
            Gl.ReadBuffer(GLEnum.None);
        }

        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Bind()
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, frameBuffer);
        Gl.Viewport(0, 0, (uint)Projection.Texels, (uint)Projection.Texels);
        Gl.DepthMask(true);
    }
}
