using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Kerbside.Assets.Tests.Localisation;

/// <summary>Reads the game's sources for the texts that its code hands to the localiser.</summary>
internal static partial class LocaliserCalls
{
    public static string Repository { get; } = Path.GetFullPath(Path.Combine(FolderOfThisFile(), "..", "..", ".."));

    /// <summary>Every call, with the name of its file and the texts that are spelled out in its arguments.</summary>
    public static IEnumerable<(string File, string[] Texts)> All =>
        from path in Sources
        from call in Call().Matches(File.ReadAllText(path))
        select (Path.GetFileName(path), TextsIn(call.Groups["arguments"].Value));

    private static IEnumerable<string> Sources =>
        Directory.EnumerateFiles(Path.Combine(Repository, "src"), "*.cs", SearchOption.AllDirectories);

    /// <summary>Every text that is spelled out in a file.</summary>
    public static string[] TextsOfFile(string name) =>
        TextsIn(File.ReadAllText(Sources.Single(path => Path.GetFileName(path) == name)));

    private static string[] TextsIn(string code) => [.. Literal().Matches(code).Select(KeyOf)];

    private static string KeyOf(Match literal)
    {
        int place = 0;
        string text = Regex.Unescape(literal.Groups["text"].Value);
        return literal.Value[0] == '$' ? Hole().Replace(text, hole => $"{{{place++}{hole.Groups["format"]}}}") : text;
    }

    private static string FolderOfThisFile([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;

    [GeneratedRegex(
        """\bLoc\.(T|Show|Format)\((?<arguments>(?>"(\\.|[^"\\])*"|[^()"]|(?<open>\()|(?<-open>\)))*)(?(open)(?!))\)""")]
    private static partial Regex Call();

    [GeneratedRegex("""\$?"(?<text>(\\.|[^"\\])*)["]""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"\{[^{}:]+(?<format>:[^{}]+)?\}")]
    private static partial Regex Hole();
}
