using Kerbside.Unused;

namespace Kerbside.Unused.Tests;

public sealed class UnusedStaticsTests : EngineTest
{
    // The live game's reset leaves these alone, so their own is tried on every one of them.
    [Fact]
    public void TheResetPutsBackEveryStaticThatATestCanChange() =>
        Assert.Empty(DirtyStatics.LeftByReset([typeof(UnusedStatics).Assembly], UnusedStatics.Reset));
}
