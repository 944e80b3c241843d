/*
 * Checks the two number formats, including zero and a value that rounds up to the next thousand:
 * 1,234,567 becomes 1,235K.
 */
using Kerbside.Unused.Unplaced;

namespace Kerbside.Unused.Tests.Unplaced;

public sealed class NumberTests
{
    [Theory]
    [InlineData(0, "0", "0K")]
    [InlineData(25000, "25,000", "25K")]
    [InlineData(1234567, "1,234,567", "1,235K")]
    public void NumbersAreGroupedOrShortened(int number, string grouped, string shortened) =>
        Assert.Equal((grouped, shortened), (NumberFloatManager.NumberWithComma(number), NumberFloatManager.NumberFix(number)));
}
