/*
 * Publish fills in the Machine facts that rendering code reads when it chooses between software
 * and hardware paths, so it must run before that code.
 */
using SDL;
using static SDL.SDL3;

namespace Kerbside.Desktop.Windowing;

/// <summary>Tells the engine what kind of computer this is.</summary>
internal static class MachineFacts
{
    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static void Publish(string graphicsDevice)
    {
        Machine.GraphicsDeviceName = graphicsDevice;
        // Part of the name is enough, in any case: "llvmpipe (LLVM)" counts as software.
        Machine.DrawsInSoftware = SoftwareRasterisers.Any(name =>
            graphicsDevice.Contains(name, StringComparison.OrdinalIgnoreCase));
        Machine.MemoryMegabytes = SDL_GetSystemRAM();
        Machine.Language = PreferredLanguage() ?? Machine.Language;
    }

    private static unsafe string? PreferredLanguage()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        // Both strings are copied before SDL_free releases the list they lie in.
        string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        string? country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        SDL_free(locales);
        // "en" with "GB" gives "en-GB", and "en" alone stays "en". A language shorter than two
        // letters gives null, which leaves Machine.Language as it was.
        return language is not { Length: > 1 } ? null : country is null ? language : $"{language}-{country}";
    }
}
