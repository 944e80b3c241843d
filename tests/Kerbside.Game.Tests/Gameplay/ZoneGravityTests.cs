/*
 * Plays short scripts of entering, leaving and choosing gravity against the static ZoneGravity and
 * checks the pull left in PhysicsWorld. Inside the zone the pull is 0, outside it is the last one
 * chosen.
 */
using Kerbside.Game.Gameplay;

namespace Kerbside.Game.Tests.Gameplay;

public sealed class ZoneGravityTests : EngineTest
{
    private static readonly Vector3 Moon = new(0f, -2.5f, 0f);

    /// <summary>
    /// The zone is static state, so each case must first step out of it.
    /// </summary>
    public ZoneGravityTests() => ZoneGravity.Leave();

    [Theory]
    [InlineData("in", 0f)]
    [InlineData("in out", -9.81f)]
    [InlineData("in in out", -9.81f)]
    [InlineData("moon in out", -2.5f)]
    [InlineData("in moon", -2.5f)]
    [InlineData("in moon out", -2.5f)]
    [InlineData("moon in earth out", -9.81f)]
    [InlineData("moon out", -2.5f)]
    public void TheZoneLendsItsPullAndGivesBackTheOneThatHoldsOutside(string steps, float pull)
    {
        foreach (string step in steps.Split(' '))
        {
            Action act = step switch
            {
                "in" => ZoneGravity.Enter,
                "out" => ZoneGravity.Leave,
                "moon" => () => ZoneGravity.Choose(Moon),
                _ => () => ZoneGravity.Choose(PhysicsWorld.EarthGravity),
            };
            act();
        }

        Assert.Equal(new Vector3(0f, pull, 0f), PhysicsWorld.Gravity);
        ZoneGravity.Leave();
    }
}
