using System.Text.RegularExpressions;

namespace Kerbside.Playtest.Scripting;

/// <summary>One line of a script, read word by word. Blanks inside quotes do not end a word.</summary>
public sealed partial class Line(string text)
{
    private readonly Queue<string> words =
        new(Word().Matches(text).Select(match => match.Value).TakeWhile(word => word[0] != '#'));

    public bool AtEnd => words.Count == 0;

    public string? Peek() => words.TryPeek(out string? word) ? word : null;

    public string Next(string what) => words.TryDequeue(out string? word) ? word : throw new PlaytestFailure($"expected {what}");

    /// <summary>Takes the next word if it is this one.</summary>
    public bool Accept(string word) => Peek() == word && words.TryDequeue(out _);

    public float Number(string what = "a number")
    {
        string word = Next(what);
        return float.TryParse(word, out float number) ? number : throw new PlaytestFailure($"expected {what}, saw {word}");
    }

    /// <summary>The next word without its quotes, if it has any.</summary>
    public string Text(string what) => Literal.Unquote(Next(what));

    /// <summary>Takes all that is left.</summary>
    public string Rest()
    {
        string rest = string.Join(' ', words);
        words.Clear();
        return rest;
    }

    /// <summary>The seconds of a closing <c>within S</c>.</summary>
    public float Within(float otherwise) => Accept("within") ? Number("seconds") : otherwise;

    [GeneratedRegex("""(?:"(?:\\.|[^"\\])*"|\S)+""")]
    private static partial Regex Word();
}
