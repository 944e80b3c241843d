/*
 * Tries the storm showcases: the force on debris, the forking of lightning, a tornado's skeleton
 * and a shaken building. The debris force is a pure function and is checked directly, while the
 * others are built as scene objects and given simulated time. Where motion is springy the tests
 * accept a range, and where the end state is fixed they ask for exact values.
 */
using Kerbside.Game.Core;
using Kerbside.Unused.Showcases;

namespace Kerbside.Unused.Tests.Showcases;

public sealed class StormTests : EngineTest
{
    private static readonly Vector3[] Upright = [Vector3.Zero, new(0f, 100f, 0f), new(0f, 200f, 0f)];
    /// <summary>
    /// A flat curve of 1, so that distance within reach does not weaken a force and the expected
    /// numbers stay simple.
    /// </summary>
    private static readonly Curve Full = new((0f, 1f), (1f, 1f));

    /// <summary>
    /// In turn: within reach, all three forces act; higher up, the lift is gone; at a distance of
    /// 100 nothing acts; on the axis itself there is no direction to pull or spin in, so only the
    /// lift remains.
    /// </summary>
    [Theory]
    [InlineData(50f, 20f, 0f, -8f, 20f, 30f)]
    [InlineData(50f, 150f, 0f, -8f, 0f, 30f)]
    [InlineData(100f, 20f, 0f, 0f, 0f, 0f)]
    [InlineData(0f, 20f, 0f, 0f, 20f, 0f)]
    public void DebrisIsSuckedLiftedAndSpunWithinReach(float x, float y, float z, float forceX, float forceY, float forceZ)
    {
        TornadoData data =
            new() { suctionForce = 10f, liftForce = 20f, rotationForce = 30f, forceCurve = Full, forceLiftCurve = Full };

        Vector3 force = Debris.ForceAt(new Vector3(x, y, z), Upright, spinSpeed: 10f, data);

        Assert.True(Vector3.Distance(new Vector3(forceX, forceY, forceZ), force) < 0.01f, $"{force}");
    }

    /// <summary>
    /// Each pass halves a segment, and a split adds a branch. With odds of 1, three passes make 3 *
    /// 3 * 3 = 27 segments, of which 2 * 2 * 2 = 8 are the trunk and 19 are branches.
    /// </summary>
    [Theory]
    [InlineData(0, 0.8f, 1, 0)]
    [InlineData(4, 0f, 16, 0)]
    [InlineData(3, 1f, 27, 19)]
    public void ABoltForksReachesTheGroundAndIsGoneInHalfASecond(int passes, float odds, int segments, int branches)
    {
        SceneObject line = Content.MakeTemplate("Line", root => root.Add<LineView>());
        Lightning bolt = new SceneObject("Bolt") { Position = new Vector3(5f, 230f, 40f) }
            .Add(new Lightning { lineRenderer = line, generations = passes, splitProbability = odds });
        RunFrames();

        Assert.Equal(segments, LineView.Active.Length);
        // Branches are told from the trunk by their width, since the views carry no other mark
        // that the test could read.
        Assert.Equal(branches, LineView.Active.ToArray().Count(drawn => drawn.StartWidth == bolt.smallWidth));
        // The trunk must end at height 0 straight below the bolt, however it was bent on the way.
        Assert.Equal(new Vector3(5f, 0f, 40f), bolt.lightningSegments.Last(segment => !segment.isBranch).end);
        Run(0.6f);
        Assert.True(LineView.Active.IsEmpty);
    }

    [Fact]
    public void ABareSkeletonFollowsItsTargetAndKeepsItsHeights()
    {
        TornadoDebug tornado = new SceneObject("Tornado").Add(new TornadoDebug
        {
            skeletonCylinder = Content.MakeTemplate("Piece", _ => { }),
            chaseObj = new SceneObject("Chase"),
            chaseRotateObj = new SceneObject("Circling") { Position = Vector3.UnitX },
            targetObj = new SceneObject("Target") { Position = Vector3.UnitX * 1000f },
            pieces = 5,
            m = 1f,
            k = 20f,
            c = 5f,
            chaseFactor = 0.01f,
        });

        Run(20f);

        Assert.Equal([0f, 10f, 20f, 30f, 40f], tornado.skeletonPiecesArray.Select(piece => piece.Position.Y));
        // The target is 1000 away, so after 20 seconds the top piece is still on its way; the band
        // leaves room for its lag.
        Assert.InRange(tornado.skeletonPiecesArray[^1].Position.X, 150f, 210f);
    }

    [Fact]
    public void FloorsLagBehindTheirGroundAndThenSettleAboveIt()
    {
        // The shaker is handed no ground, so the tag is what ties this object to the building.
        SceneObject ground = new("Ground") { Tag = Tags.Ground };
        SceneObject[] floors = [.. Enumerable.Range(1, 3).Select(i => new SceneObject("Floor") { Position = Vector3.UnitY * i })];
        new SceneObject("Building").Add(new BuildingShaker { floorArray = floors, m = 5f });
        // Lets the building start with the ground at rest, so that the move below is a jolt and
        // not the starting position.
        RunFrames();

        ground.Position = Vector3.UnitX;
        Run(1f);
        // The jolt travels upwards, so the lowest floor leads the top one at first.
        Assert.True(floors[0].Position.X > floors[2].Position.X + 0.3f);
        Run(150f);
        Assert.True(Vector3.Distance(new Vector3(1f, 3f, 0f), floors[2].Position) < 0.02f);
    }
}
