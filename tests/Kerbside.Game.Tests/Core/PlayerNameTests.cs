/*
 * Checks the cleaning of typed player names: spaces are trimmed and collapsed, disallowed
 * characters vanish without leaving a gap, and the cut comes after 14 characters not counting
 * spaces, so the fifth row keeps 15 in total.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Tests.Core;

public sealed class PlayerNameTests
{
    [Theory]
    [InlineData("  Ada   Quick ", "Ada Quick")]
    [InlineData("Ada!!Quick", "AdaQuick")]
    [InlineData("_ä.-1", "_ä.-1")]
    [InlineData("abcdefghijklmnopqrst", "abcdefghijklmn")]
    [InlineData("abcdefghijklm nop", "abcdefghijklm n")]
    [InlineData(" !! ", "")]
    public void ANameIsCleaned(string typed, string name) => Assert.Equal(name, PlayerNamePanel.Clean(typed));
}
