using Silk.NET.OpenGL;
using Texture = Kerbside.Engine.Graphics.Texture;

namespace Kerbside.Desktop.Gpu;

/// <summary>
/// A texture on the device. One that is only drawn keeps no pixels of its own, and this copy lives as long as it does.
/// </summary>
internal sealed class GpuTexture : DeviceCopy
{
    private const int SmallestToHalve = 256;

    private (int Version, int MipLimit, int Anisotropy) uploaded = (-1, 0, 0);
    private uint own;
    private bool heldAlone;

    public static bool AnisotropyAvailable { get; set; }

    /// <summary>Where a camera draws, when the texture is a render target.</summary>
    public FrameBuffer? Target { get; private set; }

    public uint Handle => Target?.Texture ?? own;

    public override void CatchUpWith(GraphicsResource original)
    {
        var texture = (Texture)original;
        (int, int, int) wanted = (texture.Version, Quality.TextureMipLimit, Quality.Current.Anisotropy);
        if (texture is RenderTarget)
        {
            Target ??= new FrameBuffer(texture.Width, texture.Height, hasDepth: true);
        }
        else if (uploaded != wanted && heldAlone && uploaded.Version == texture.Version)
        {
            // Every level is on the device already, so a new limit needs no pixels.
            uploaded = wanted;
            BindTexture(Units.Scratch, own);
            Limit(texture);
        }
        else if (uploaded != wanted)
        {
            uploaded = wanted;
            Upload(texture);
        }
    }

    public override bool HoldsAlone => heldAlone;

    public override void Dispose()
    {
        Target?.Dispose();
        Gl.DeleteTexture(own);
    }

    private void Upload(Texture texture)
    {
        GLEnum betweenLevels = Machine.DrawsInSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        Gl.DeleteTexture(own);
        own = NewTexture(
            texture.Mipmaps ? betweenLevels : GLEnum.Linear,
            texture.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        StorePixels(texture.Width, texture.Height, texture.Pixels);
        if (texture.Mipmaps)
        {
            Gl.GenerateMipmap(TextureTarget.Texture2D);
            Limit(texture);
        }

        if (texture.OnlyDrawn)
        {
            DeviceCopies.LetGo(texture.Pixels.Length);
            texture.ForgetPixels();
            heldAlone = true;
        }
    }

    /// <summary>Sets the bound texture's first level and its anisotropy as the current quality wants them.</summary>
    private void Limit(Texture texture)
    {
        if (!texture.Mipmaps)
        {
            return;
        }

        if (Math.Min(texture.Width, texture.Height) >= SmallestToHalve)
        {
            Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBaseLevel, uploaded.MipLimit);
        }

        if (AnisotropyAvailable)
        {
            Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, (float)uploaded.Anisotropy);
        }
    }
}
