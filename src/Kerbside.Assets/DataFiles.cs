using System.Reflection;

namespace Kerbside.Assets;

/// <summary>The files of <c>content/</c>, built into the game. Each is a text under its path without the extension.</summary>
public static class DataFiles
{
    private const string Folder = "content/";

    private static readonly Assembly Assets = typeof(DataFiles).Assembly;

    public static void Register()
    {
        foreach (string resource in Assets.GetManifestResourceNames())
        {
            if (resource.StartsWith(Folder, StringComparison.Ordinal))
            {
                Content.Register(resource[Folder.Length..].Replace('\\', '/'), () => Read(resource));
            }
        }
    }

    private static string Read(string resource)
    {
        using StreamReader reader = new(Assets.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
