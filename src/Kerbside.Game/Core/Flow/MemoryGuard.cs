namespace Kerbside.Game.Core;

/// <summary>Gives up texture detail and unused content when the machine runs short of memory.</summary>
public static class MemoryGuard
{
    /// <summary>The least texture mip limit that any graphics level may set; raised by low memory and never lowered.</summary>
    public static int TextureMipFloor { get; set; }

    /// <summary>Starts listening. Calling it again changes nothing.</summary>
    public static void Hook()
    {
        Machine.LowMemory -= OnLowMemory;
        Machine.LowMemory += OnLowMemory;
    }

    private static void OnLowMemory()
    {
        Quality.TextureMipLimit = TextureMipFloor = Math.Max(Quality.TextureMipLimit, 1);
        Content.ReleaseUnused();
        GC.Collect();
        Log.Warning("MemoryGuard: low memory - textures halved, unused assets unloaded");
    }
}
