using System.Globalization;

namespace Kerbside.Game.Core;

/// <summary>How sums of cash and diamonds read: whole, in groups of three, the same in every language.</summary>
public static class MoneyText
{
    private const string Format = "n0";
    private const int LongestText = 32;

    /// <summary>"12,345", beside the icon of its currency.</summary>
    public static string Amount(long sum) => sum.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>A sum that is counted or shared out, rounded to the nearest whole.</summary>
    public static string Amount(float sum) => sum.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>"12345", ungrouped, as paint prices and the road's running tallies have always read.</summary>
    public static string Plain(long sum) => sum.ToString(CultureInfo.InvariantCulture);

    /// <summary>"12345", rounded to the nearest whole and ungrouped.</summary>
    public static string Plain(float sum) => sum.ToString("0", CultureInfo.InvariantCulture);

    /// <summary>"$12,345", where no icon stands beside it.</summary>
    public static string Dollars(long sum) => "$" + Amount(sum);

    /// <summary>"12,345$", among the figures of a card that writes each unit after its figure.</summary>
    public static string CompactDollars(long sum) => Amount(sum) + "$";

    /// <summary>"+12,345": what has just come in.</summary>
    public static string Gain(long sum) => "+" + Amount(sum);

    /// <summary>Writes a sum that changes every frame, as it counts up; a sum that has not changed allocates nothing.</summary>
    public static void ShowAmount(this Label label, float sum)
    {
        Span<char> text = stackalloc char[LongestText];
        sum.TryFormat(text, out int length, Format, CultureInfo.InvariantCulture);
        label.SetText(text[..length]);
    }
}
