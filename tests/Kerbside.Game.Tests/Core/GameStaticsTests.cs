using Kerbside.Assets;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Tests.Core;

public sealed class GameStaticsTests : EngineTest
{
    // A static that the reset forgets carries one test's game into the next, so every one of them is tried.
    [Fact]
    public void TheResetPutsBackEveryStaticThatPlayCanChange() =>
        Assert.Empty(DirtyStatics.LeftByReset(
            [typeof(VehicleSettings).Assembly, typeof(GameStatics).Assembly, typeof(GameContent).Assembly], GameContent.Reset));
}
