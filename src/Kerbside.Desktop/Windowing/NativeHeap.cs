using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Windowing;

/// <summary>The C library's heap, which the graphics driver and the painting library allocate from.</summary>
internal static class NativeHeap
{
    /// <summary>Hands freed pages back to the system, where the C library would otherwise sit on them.</summary>
    public static unsafe void Trim()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
