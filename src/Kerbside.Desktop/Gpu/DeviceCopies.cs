namespace Kerbside.Desktop.Gpu;

/// <summary>
/// Gives meshes and textures their copies on the graphics device, and frees the copies that nobody uses, unless a copy alone
/// holds its original's data.
/// </summary>
internal static class DeviceCopies
{
    private const int CheckedPerFrame = 32;
    private const int IdleFramesBeforeRelease = 450;

    // The arrays that the device alone holds lie as holes among the data that lives on, until the collector closes them
    // up; it is asked to once they add up to this much.
    private const long BytesToCompact = 8 << 20;

    private static readonly List<(WeakReference<GraphicsResource> Original, DeviceCopy Copy)> Copies = [];
    private static int nextToCheck;
    private static long bytesLetGo;

    /// <summary>Counts drawn frames.</summary>
    public static int Frame { get; private set; }

    public static GpuMesh Of(Mesh mesh) => Current<GpuMesh>(mesh);

    public static GpuTexture Of(Texture texture) => Current<GpuTexture>(texture);

    /// <summary>Counts the bytes of the arrays that an original let go of, because its copy holds them alone.</summary>
    public static void LetGo(long bytes) => bytesLetGo += bytes;

    public static void EndFrame()
    {
        Frame++;
        if (bytesLetGo >= BytesToCompact)
        {
            bytesLetGo = 0;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        for (int i = 0; i < CheckedPerFrame && Copies.Count > 0; i++)
        {
            nextToCheck = (nextToCheck + 1) % Copies.Count;
            (WeakReference<GraphicsResource> link, DeviceCopy copy) = Copies[nextToCheck];

            // A target's picture exists nowhere else, so it is kept as long as the target is; so is a copy that alone holds
            // its original's data, since freeing it would only move that data back, after a read that stalls the device.
            if (!link.TryGetTarget(out GraphicsResource? original)
                || (original is not RenderTarget && !copy.HoldsAlone && Frame - copy.LastUsed > IdleFramesBeforeRelease))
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

    /// <summary>Whether the original let go of its data once this copy held it.</summary>
    public abstract bool HoldsAlone { get; }

    public abstract void Dispose();
}
