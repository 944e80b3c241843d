using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Windowing;

/// <summary>
/// Keeps Linux's sound library from printing its own errors while the sound device is looked for. Without a sound card
/// it writes a line for every device that it tries, and they read like faults of the game.
/// </summary>
internal static unsafe class QuietSoundProbe
{
    private const string Library = "libasound.so.2";
    private const string SetHandler = "snd_lib_error_set_handler";

    /// <summary>Runs the probe with the library's errors dropped, and then gives them back their usual way out.</summary>
    public static T Run<T>(Func<T> probe)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out nint library))
        {
            return probe();
        }

        try
        {
            if (!NativeLibrary.TryGetExport(library, SetHandler, out nint export))
            {
                return probe();
            }

            var setHandler =
                (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)export;
            setHandler(&Ignore);
            try
            {
                return probe();
            }
            finally
            {
                // No handler is the library's own, which writes to the standard error stream.
                setHandler(null);
            }
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }

    // The library passes the message's values after these; a handler that reads none of them may leave them out.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
