using System.Reflection;
using System.Text.RegularExpressions;

namespace Kerbside.Desktop.Gpu;

/// <summary>The files of <c>Shaders/</c>, which are built into the game.</summary>
internal static partial class ShaderFiles
{
    private const string SurfaceFolder = "Surfaces/";

    private static readonly Assembly Game = typeof(ShaderFiles).Assembly;
    private static readonly Dictionary<string, string> Resources =
        Game.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>The text of a surface shader, or null when there is none of that name.</summary>
    public static string? Surface(string name) =>
        $"{SurfaceFolder}{name}.glsl" is var path && Resources.ContainsKey(path) ? Expand(Read(path), surface: "") : null;

    /// <summary>A whole shader. A surface's own options move to the top, where the shared code can see them.</summary>
    public static string Assemble(string path, IEnumerable<string> defines, string surface = "")
    {
        IEnumerable<string> options = Option().Matches(surface).Select(match => match.Groups[1].Value);
        string header = string.Concat(defines.Union(options).Select(name => $"#define {name}\n"));
        return $"#version 330 core\n{header}{Expand(Read(path), surface)}";
    }

    private static string Expand(string text, string surface) =>
        Include().Replace(text, match =>
            match.Groups[1].Value is var path && path == "surface" ? surface : Expand(Read(path), surface));

    private static string Read(string path)
    {
        using StreamReader reader = new(Game.GetManifestResourceStream(Resources[path])!);
        return reader.ReadToEnd();
    }

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include();

    [GeneratedRegex(@"^#define (BROAD|MATTE|MIRRORS|UNLIT|WALL|TRANSLUCENT)\b", RegexOptions.Multiline)]
    private static partial Regex Option();
}
