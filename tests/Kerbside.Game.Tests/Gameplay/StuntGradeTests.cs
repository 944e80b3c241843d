/*
 * Compares the texts that StuntGrade gives a jump and a drift of the same length, with null where
 * no grade is earned, as for both at exactly 10 metres.
 */
using Kerbside.Game.Gameplay;

namespace Kerbside.Game.Tests.Gameplay;

public sealed class StuntGradeTests
{
    [Theory]
    [InlineData(9.9f, "JUMP", null)]
    [InlineData(10f, null, null)]
    [InlineData(10.4f, "GOOD JUMP!", "DRIFT")]
    [InlineData(50f, "AWESOME JUMP!", "GOOD DRIFT!")]
    [InlineData(1001f, "YOU ARE FLYING!", "WOW!!!")]
    public void AGradeIsEarnedOnlyAboveItsDistance(float metres, string? jump, string? drift) =>
        Assert.Equal((jump, drift), (StuntGrade.OfJump(metres)?.Text, StuntGrade.OfDrift(metres)?.Text));
}
