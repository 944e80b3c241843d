namespace Kerbside.Desktop.Gpu;

/// <summary>Gives meshes and textures their copies on the graphics device, and frees the copies that nobody uses.</summary>
internal static class DeviceCopies
{
    private const int CheckedPerFrame = 32;
    private const int IdleFramesBeforeRelease = 450;

    private static readonly List<(WeakReference<GraphicsResource> Original, DeviceCopy Copy)> Copies = [];
    private static int nextToCheck;

    /// <summary>Counts drawn frames.</summary>
    public static int Frame { get; private set; }

    public static GpuMesh Of(Mesh mesh) => Current<GpuMesh>(mesh);

    public static GpuTexture Of(Texture texture) => Current<GpuTexture>(texture);

    public static void EndFrame()
    {
        Frame++;
        for (int i = 0; i < CheckedPerFrame && Copies.Count > 0; i++)
        {
            nextToCheck = (nextToCheck + 1) % Copies.Count;
            (WeakReference<GraphicsResource> link, DeviceCopy copy) = Copies[nextToCheck];

            // A target's picture exists nowhere else, so it is kept as long as the target is.
            if (!link.TryGetTarget(out GraphicsResource? original)
                || (original is not RenderTarget && Frame - copy.LastUsed > IdleFramesBeforeRelease))
            {
                original?.DeviceCopy = null;
                copy.Dispose();
                Copies[nextToCheck] = Copies[^1];
                Copies.RemoveAt(Copies.Count - 1);
            }
        }
    }

    private static T Current<T>(GraphicsResource original)
        where T : DeviceCopy, new()
    {
        if (original.DeviceCopy is not T copy)
        {
            original.DeviceCopy = copy = new T();
            Copies.Add((new WeakReference<GraphicsResource>(original), copy));
        }

        copy.LastUsed = Frame;
        copy.CatchUpWith(original);
        return copy;
    }
}

/// <summary>
/// A resource as the graphics device holds it. It never refers to the original, which could then not be collected.
/// </summary>
internal abstract class DeviceCopy : IDisposable
{
    public int LastUsed { get; set; }

    public abstract void CatchUpWith(GraphicsResource original);

    public abstract void Dispose();
}
