/*
 * Checks how an on-screen stick turns a drag into an output vector, a working flag and a ring
 * position. The constructor nests a ring and a smaller plate in a wide touch area and runs two
 * frames before a test begins. Tests set the stick's mode fields first and then call Drag, which
 * runs frames after the press and after each move, so the assertions read the state left by the
 * last move.
 */
using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Tests.Vehicle;

public sealed class JoystickTests : EngineTest
{
    private const float Radius = 100f;

    private readonly JoystickScript stick;
    private readonly AnchoredRect ring;

    public JoystickTests()
    {
        SceneObject area = AddPlate(new SceneObject("Canvas").Add<Canvas>().Owner, 8f * Radius);
        ring = AddPlate(area, 2f * Radius).Rect();
        AddPlate(ring.Owner, Radius);
        stick = area.Add<JoystickScript>();
        RunFrames(2);
    }

    /// <summary>
    /// The Real rows fit a dead zone of a fifth of the radius: (60 - 20) / (100 - 20) = 0.5, while
    /// 15 gives 0 and 250 is held at 1. In Normal mode 30 units already give the full length.
    /// </summary>
    [Theory]
    [InlineData(JoystickScript.VectorModeEnum.Real, 15f, 0f)]
    [InlineData(JoystickScript.VectorModeEnum.Real, 60f, 0.5f)]
    [InlineData(JoystickScript.VectorModeEnum.Real, 250f, 1f)]
    [InlineData(JoystickScript.VectorModeEnum.Normal, 30f, 1f)]
    public void TheOutputGrowsFromTheDeadZoneToTheRim(JoystickScript.VectorModeEnum mode, float distance, float output)
    {
        stick.vectorMode = mode;
        // The first place lies well outside the dead zone, so the 15 unit row also proves that the
        // output falls back to zero.
        Drag(new Vector2(0f, 80f), new Vector2(distance, 0f));
        Assert.Equal(output, stick.Output.X, 0.01f);
        Assert.Equal(output > 0f, stick.IsWorking);
        Assert.Equal(Vector2.Zero, ring.Position);
    }

    /// <summary>
    /// Neighbouring directions meet at 45 degrees: 30 still snaps to up, 50 to the side.
    /// </summary>
    [Theory]
    [InlineData(30f, 0f)]
    [InlineData(50f, 1f)]
    [InlineData(-50f, -1f)]
    public void FourDirectionsSnapToTheNearest(float degreesFromUp, float sideways)
    {
        stick.directions = 4;
        Drag(new Vector2(0f, 80f), new Vector2(Maths.Sin(degreesFromUp), Maths.Cos(degreesFromUp)) * 2f * Radius);
        Assert.Equal(sideways, stick.Output.X, 0.01f);
    }

    [Fact]
    public void AFollowingRingIsDraggedAlongAndReturns()
    {
        stick.joystickMode = JoystickScript.JoystickModeEnum.Following;
        // The finger ends 300 from the middle, 200 beyond the rim, and the ring must move by just
        // that excess.
        Drag(new Vector2(80f, 0f), new Vector2(300f, 0f));
        Assert.Equal(200f, ring.Position.X, 0.5f);

        InputQueue.PointerUp(Vector2.Zero);
        RunFrames();
        Assert.Equal((Vector2.Zero, Vector2.Zero, false), (ring.Position, stick.Output, stick.IsWorking));
    }

    private static SceneObject AddPlate(SceneObject parent, float size)
    {
        var plate = new SceneObject("Plate", parent);
        plate.Add(new AnchoredRect { Size = new Vector2(size) });
        return plate.Add(new Image { CatchesPointer = true }).Owner;
    }

    /// <summary>Presses the middle of the stick and moves through these places, in canvas units.</summary>
    private void Drag(params Vector2[] places)
    {
        Rect screen = stick.Rect().ScreenArea;
        InputQueue.PointerDown(screen.Centre);
        RunFrames();
        foreach (Vector2 place in places)
        {
            InputQueue.PointerMove(screen.Centre + (place * screen.Width / stick.Rect().Area.Width));
            RunFrames();
        }
    }
}
