/*
 * Formats numbers with the invariant culture, so separators do not vary with the player's system.
 */
using System.Globalization;

namespace Kerbside.Unused.Unplaced;

/// <summary>Numbers as the interface shows them.</summary>
public static class NumberFloatManager
{
    private const string GroupedDigits = "###,###,###";

    /// <summary>Whole thousands: 25000 gives "25K".</summary>
    public static string NumberFix(float number) => number.ToString("#,##0,K", CultureInfo.InvariantCulture);

    /// <summary>
    /// The grouped format would turn 0.4 into empty text, so values below 1 keep their general
    /// form.
    /// </summary>
    public static string NumberWithComma(float number) =>
        number.ToString(number < 1f ? "G" : GroupedDigits, CultureInfo.InvariantCulture);

    /// <summary>
    /// Zero would also come out empty; 1234567 gives "1,234,567".
    /// </summary>
    public static string NumberWithComma(int number) =>
        number.ToString(number == 0 ? "D" : GroupedDigits, CultureInfo.InvariantCulture);
}
