/*
 * Plays camera tours along a route with a corner, from start to end and again, and checks that a
 * route whose chainages do not fit is refused with a message. Chainages are the distances along
 * the route at its points, here 100 for each stretch.
 */
using Kerbside.Unused.Showcases;

namespace Kerbside.Unused.Tests.Showcases;

public sealed class TourTests : EngineTest
{
    private static readonly Vector3[] Corner = [Vector3.Zero, new(0f, 0f, 100f), new(100f, 0f, 100f)];

    [Fact]
    public void ATourStopsAtTheEndLookingAlongTheLastStretchAndPlaysAgainFromItsStart()
    {
        CityHighwayPreview tour = new SceneObject("Camera")
            .Add(new CityHighwayPreview { route = Corner, chainages = [0f, 100f, 200f], speed = 200f });
        RunFrames();
        // The 200 asked for is above the limit and must have been cut down to it.
        Assert.Equal(tour.maximumSpeed, tour.speed);

        Run(4f);
        Assert.False(tour.IsPlaying);
        Assert.Equal(new Vector3(100f, 2.1f, 100f), tour.Owner.Position);
        // The last stretch runs along positive X, which is a heading of 90.
        Assert.Equal(90f, tour.Owner.Forward.Heading(), tolerance: 0.5f);

        tour.TogglePlayback();
        Assert.Equal((true, 30f), (tour.IsPlaying, tour.CurrentDistance));
    }

    /// <summary>
    /// The first row repeats a chainage, so it does not increase; the second has two chainages for
    /// three points.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 10f)]
    [InlineData(0f, 10f)]
    public void ABadRouteIsReportedAndNeverPlays(params float[] chainages)
    {
        MountainPassPreview tour = new SceneObject("Camera")
            .Add(new MountainPassPreview { route = Corner, chainages = chainages });
        RunFrames();
        // Even an explicit restart must not set a refused tour going.
        tour.Restart();

        Assert.False(tour.Enabled || tour.IsPlaying);
        Assert.Contains("Mountain Pass preview needs matching route points and increasing chainages.", Messages);
    }
}
