/*
 * Takes its words from a script line once, in the constructor, and keeps them as text. Holds reads
 * the values behind those words anew on each call, so the same condition can be asked repeatedly
 * while the game runs. Complaint words a failure, and reads the left value again for it, so it
 * shows the value at that moment.
 */
namespace Kerbside.Playtest.Scripting;

/// <summary><c>[not] VALUE [OP VALUE]</c>, worked out afresh each time it is asked.</summary>
public sealed class Condition
{
    private static readonly string[] Operators = ["==", "!=", "<", "<=", ">", ">="];

    private readonly Session session;
    private readonly bool negated;
    private readonly string left;
    private readonly string? comparison;
    private readonly string? right;

    public Condition(Session session, Line line)
    {
        this.session = session;
        negated = line.Accept("not");
        left = line.Next("a value");
        // Without an operator, right stays null and Holds tests the left value alone. Any words
        // that follow stay on the line for the caller.
        if (Operators.Contains(line.Peek()))
        {
            comparison = line.Next("a comparison");
            right = line.Next("a value to compare with");
        }
    }

    public bool Holds()
    {
        object? value = Values.Read(session, left);
        // The inequality works as an exclusive or: for "not 3 > 5" the comparison is false and
        // negated is true, so the condition holds.
        return negated != (right is null ? IsTrue(value) : Compare(value, Values.Read(session, right)));
    }

    public string Complaint()
    {
        string wanted = $"{(negated ? "not " : "")}{left} {comparison} {right}".TrimEnd();
        return $"expected {wanted}, saw {Literal.Show(Values.Read(session, left))}";
    }

    /// <summary>
    /// Text counts as true unless it is empty, so even "0" in quotes is true.
    /// </summary>
    private static bool IsTrue(object? value) => value is not (null or false or 0 or 0f or "" or Values.Absent);

    /// <summary>
    /// An enumeration counts as a number so that it can be compared with one; against a text, Order
    /// compares its name instead.
    /// </summary>
    private static bool IsNumber(object? value) => value is int or long or float or double or uint or byte or Enum;

    /// <summary>Below, at or above 0; null when the two have no order.</summary>
    private static int? Order(object? a, object? b) => (a, b) switch
    {
        // A preference that is not stored reads as 0 or as the empty text, whichever it is compared with.
        (Values.Absent, string text) => string.CompareOrdinal("", text),
        (Values.Absent, _) => Order(0, b),
        (_, Values.Absent) => -Order(b, a),
        (string or Enum, string text) => string.CompareOrdinal($"{a}", text),
        (float.NaN or double.NaN, _) => null,
        (float number, _) when IsNumber(b) => number.CompareTo(Convert.ToSingle(b)),
        _ when IsNumber(a) && IsNumber(b) => Convert.ToDouble(a).CompareTo(Convert.ToDouble(b)),
        _ => Equals(a, b) ? 0 : null,
    };

    /// <summary>
    /// When the two have no order, the null makes "!=" true and every other comparison false.
    /// </summary>
    private bool Compare(object? a, object? b)
    {
        int? order = Order(a, b);
        return comparison switch
        {
            "==" => order == 0,
            "!=" => order != 0,
            "<" => order < 0,
            "<=" => order <= 0,
            ">" => order > 0,
            _ => order >= 0,
        };
    }
}
