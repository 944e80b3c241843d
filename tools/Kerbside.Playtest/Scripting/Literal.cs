/*
 * Converts between the words of a script and the values of the game. TryParse makes a value from a
 * word, Fit then turns that value into the type that a member or parameter needs, and Show writes
 * a value for messages.
 */
namespace Kerbside.Playtest.Scripting;

/// <summary>Values as a script writes them: <c>1</c>, <c>1.0</c>, <c>"a"</c>, <c>true</c>, <c>null</c>.</summary>
public static class Literal
{
    /// <summary>
    /// The pattern needs two characters, so a lone quote is not a quoted word.
    /// </summary>
    public static bool IsQuoted(string word) => word is ['"', .., '"'];

    public static string Unquote(string word) => IsQuoted(word) ? word[1..^1].Replace("\\\"", "\"").Replace("\\n", "\n") : word;

    public static bool TryParse(string word, out object? value)
    {
        // Quotes are tested first, so "1" in quotes stays a text, and whole numbers come before
        // fractions, so 1 is an int and 1.0 a float.
        value = word switch
        {
            "true" => true,
            "false" => false,
            _ when IsQuoted(word) => Unquote(word),
            _ when int.TryParse(word, out int whole) => whole,
            _ when float.TryParse(word, out float number) => number,
            _ => null,
        };
        // A null value means either the word null or a word that could not be read, and only the
        // word tells which.
        return value is not null || word == "null";
    }

    public static string Show(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        string text => $"\"{text}\"",
        float or double => $"{value:0.###}",
        _ => $"{value}",
    };

    /// <summary>Fits a value to a field or parameter: a whole number to a float, a text to an enumeration.</summary>
    public static object? Fit(object? value, Type type)
    {
        // Convert.ChangeType and Enum.TryParse refuse nullable types, so a float? is treated as a
        // float.
        type = Nullable.GetUnderlyingType(type) ?? type;
        return value switch
        {
            null => null,
            _ when type.IsInstanceOfType(value) => value,
            _ when type.IsEnum && Enum.TryParse(type, $"{value}", out object? member) => member,
            int or float or double when type.IsPrimitive => Convert.ChangeType(value, type),
            _ => throw new PlaytestFailure($"{Show(value)} is no {type.Name}"),
        };
    }
}
