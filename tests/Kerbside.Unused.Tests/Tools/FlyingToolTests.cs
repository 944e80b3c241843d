/*
 * Drives small camera and movement tools through queued input and simulated time, then compares
 * where they end up. The pointer tests share Drag, which spreads one gesture over separate frames,
 * because the tools react to the pointer's change from frame to frame.
 */
using Kerbside.Unused.Tools;

namespace Kerbside.Unused.Tests.Tools;

public sealed class FlyingToolTests : EngineTest
{
    private static readonly Vector2 DragStart = new(600f, 450f);

    [Fact]
    public void ATurntableKeepsTurningAtTheSpeedOfTheLastDrag()
    {
        SceneObject table = new SceneObject("Turntable").Add<RotationCamera>().Owner;
        Run(2f);
        // Left alone, the table turns 10 degrees a second; the drag below adds to this speed and
        // does not replace it.
        Assert.Equal(20f, table.Angles.Y, 0.5f);

        Drag(new Vector2(120f, 0f));
        float released = table.Angles.Y;
        Run(1f);

        // 120 pixels in one frame add a degree to every frame.
        Assert.Equal(10f + 60f, table.Angles.Y - released, 0.5f);
    }

    /// <summary>
    /// A pixel is worth a tenth of a degree, and dragging down raises the pitch: 300 pixels down
    /// give 30. The second row would give -30 and is held at 0.
    /// </summary>
    [Theory]
    [InlineData(200f, -300f, 30f, 20f)]
    [InlineData(0f, 300f, 0f, 0f)]
    public void AnOrbitFollowsADragButNotBelowItsLowestPitch(float right, float up, float pitch, float yaw)
    {
        SceneObject orbit = new SceneObject("Orbit").Add<rotationCamera>().Owner;

        Drag(new Vector2(right, up));
        Run(1f);

        Assert.True(Vectors.Angle(orbit.Forward, Rotations.Euler(pitch, yaw, 0f).Rotate(Vector3.UnitZ)) < 0.5f);
    }

    /// <summary>
    /// Speed is 10 a second on each axis. W wins over S, while A and D together give nothing; S and
    /// D act on different axes, so both count.
    /// </summary>
    [Theory]
    [InlineData(Key.W, Key.S, 0f, 10f)]
    [InlineData(Key.A, Key.D, 0f, 0f)]
    [InlineData(Key.S, Key.D, 10f, -10f)]
    public void AFlyerPrefersForwardAndLetsLeftAndRightCancel(Key first, Key second, float x, float z)
    {
        SceneObject flyer = new SceneObject("Flyer").Add<PlayerMovement>().Owner;
        InputQueue.KeyDown(first);
        InputQueue.KeyDown(second);

        Run(1f);

        Assert.True(Vector3.Distance(new Vector3(x, 0f, z), flyer.Position) < 0.3f, $"{flyer.Position}");
    }

    /// <summary>
    /// A quarter turn in one second takes the ball from the Z axis to the X axis, at a radius of 15
    /// whatever distance it began at, while it climbs 60.
    /// </summary>
    [Fact]
    public void ABallSpiralsUpAtItsRadiusAndStartsAgainFromBelow()
    {
        SceneObject ball = new("Ball") { Position = Vector3.UnitZ };
        new SceneObject("Axis").Add(new TestSpin { spinSpehere = ball, rotationSpeed = 90f, speedY = 60f });

        Run(1f);
        Assert.True(Vector3.Distance(new Vector3(15f, 60f, 0f), ball.Position) < 1.5f, $"{ball.Position}");
        // Waits for the jump back to the bottom; a negative height can only come from it, as the
        // ball otherwise rises.
        RunUntil(() => ball.Position.Y < 0f, withinSeconds: 1f);
        Assert.Equal(new Vector3(15f, -100f, 0f), ball.Position);
    }

    private static void Drag(Vector2 pixels)
    {
        RunFrames();
        InputQueue.PointerDown(DragStart);
        RunFrames();
        // The whole distance is covered in one move, so the tools see it as the speed of a single
        // frame.
        InputQueue.PointerMove(DragStart + pixels);
        RunFrames();
        InputQueue.PointerUp(DragStart + pixels);
        RunFrames();
    }
}
