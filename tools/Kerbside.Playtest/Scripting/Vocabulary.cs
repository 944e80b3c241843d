using System.Reflection;

namespace Kerbside.Playtest.Scripting;

/// <summary>Finds the method behind the first word of a line, and runs it.</summary>
public static class Vocabulary
{
    private static readonly Dictionary<string, Action<Session, Line>> Words = typeof(Vocabulary).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
        .Where(method => method.IsDefined(typeof(WordAttribute)))
        .ToDictionary(
            method => method.GetCustomAttribute<WordAttribute>()!.Word,
            method => method.CreateDelegate<Action<Session, Line>>());

    public static void Run(Session session, string text)
    {
        Line line = new(text);
        if (line.AtEnd)
        {
            return;
        }

        // A word may have two parts, as in "drive roam".
        string word = line.Next("a word");
        if (Words.ContainsKey($"{word} {line.Peek()}"))
        {
            word += $" {line.Next("a word")}";
        }

        (Words.GetValueOrDefault(word) ?? throw new PlaytestFailure($"unknown word {word}"))(session, line);
        if (!line.AtEnd)
        {
            throw new PlaytestFailure($"{word} does not take {line.Peek()}");
        }
    }
}
