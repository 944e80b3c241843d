/*
 * Owns a colour texture and the framebuffers that draw into it. With one sample, drawing goes
 * straight to the texture through plain. With more, Bind selects a second framebuffer with
 * multisampled storage, and Resolve has to copy its colour across before Texture is read. The
 * usual order is therefore Fit, Bind, draw, Resolve, then sampling the texture or calling
 * StretchOverWindow.
 */
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Gpu;

/// <summary>A picture to draw into and then read as a texture.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private readonly List<uint> renderBuffers = [];
    private readonly uint plain;
    private readonly uint multisampled;

    public FrameBuffer(int width, int height, bool hasDepth, int samples = 1)
    {
        // A side of zero becomes 1, so that there is storage to attach. Fit clamps the wanted size
        // likewise, or a width of 0 would never match and would rebuild the buffer at each call.
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Samples = samples;
        Texture = NewTexture(GLEnum.Linear);
        StorePixels(Width, Height, []);
        // Remembered and bound again at the end, so that making a buffer in the middle of a pass
        // does not redirect the drawing that follows.
        int inUse = Gl.GetInteger(GetPName.DrawFramebufferBinding);
        plain = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, plain);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
        Gl.ClearColor(0f, 0f, 0f, 1f);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        if (samples > 1)
        {
            multisampled = Gl.GenFramebuffer();
            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
            AttachBuffer(GLEnum.ColorAttachment0, GLEnum.Rgba8);
        }

        // Depth joins whichever framebuffer was bound last, which is the one that Bind will
        // choose: multisampled if it exists, otherwise plain.
        if (hasDepth)
        {
            AttachBuffer(GLEnum.DepthAttachment, GLEnum.DepthComponent24);
        }

        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)inUse);
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    public uint Texture { get; }

    public static void BindWindow()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
    }

    /// <summary>The buffer that was given when it has the size wanted, or else a new one in its place.</summary>
    public static FrameBuffer Fit(ref FrameBuffer? buffer, int width, int height, bool hasDepth = false, int samples = 1)
    {
        if (buffer is null || (buffer.Width, buffer.Height, buffer.Samples) != (Math.Max(1, width), Math.Max(1, height), samples))
        {
            buffer?.Dispose();
            buffer = new FrameBuffer(width, height, hasDepth, samples);
        }

        return buffer;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Samples > 1 ? multisampled : plain);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Makes what was drawn readable through <see cref="Texture"/>.</summary>
    public void Resolve()
    {
        if (Samples > 1)
        {
            // Only colour is copied, and the rectangles are equal because a multisampled source
            // cannot be scaled. Reading and drawing are left on different framebuffers, so bind a
            // target before drawing again.
            Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, multisampled);
            Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, plain);
            Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        }
    }

    /// <summary>Fills the window with the picture, and leaves the window bound.</summary>
    public void StretchOverWindow()
    {
        BindWindow();
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, plain);
        Gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Display.Width, Display.Height, ClearBufferMask.ColorBufferBit, GLEnum.Linear);
        BindWindow();
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(plain);
        // This is 0 when there is one sample, and OpenGL ignores the deletion of 0.
        Gl.DeleteFramebuffer(multisampled);
        Gl.DeleteTexture(Texture);
        renderBuffers.ForEach(Gl.DeleteRenderbuffer);
    }

    private void AttachBuffer(GLEnum attachment, GLEnum format)
    {
        uint buffer = Gl.GenRenderbuffer();
        renderBuffers.Add(buffer);
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // A sample count of 0 gives ordinary storage, which matches the texture in plain.
        // Attachments whose sample counts differ would leave the framebuffer incomplete.
        Gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer, Samples > 1 ? (uint)Samples : 0, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
