/*
 * Sends a pointer drag through InputQueue and checks how far CameraRotateAroundObject turns its
 * pivot. Scene and input move only when frames are run, so Drag steps the engine between pointer
 * events.
 */
using Kerbside.Game.Garage;

namespace Kerbside.Game.Tests.Garage;

public sealed class DragCameraTests : EngineTest
{
    private static readonly Vector2 DragStart = new(600f, 450f);

    [Theory]
    [InlineData(200f, -100f, 20f, 40f)]
    [InlineData(0f, -400f, 50f, 0f)]
    [InlineData(0f, 200f, -3f, 0f)]
    public void ADragTurnsThePivotWithinItsPitchLimits(float right, float up, float pitch, float yaw)
    {
        SceneObject pivot = new SceneObject("Pivot").Add<CameraRotateAroundObject>().Owner;

        Drag(new Vector2(right, up));

        Assert.True(Vectors.Angle(pivot.Forward, Rotations.Euler(pitch, yaw, 0f).Rotate(Vector3.UnitZ)) < 0.5f);
    }

    [Fact]
    public void AHiddenGateHoldsThePivotStill()
    {
        SceneObject pivot = new SceneObject("Pivot").Add(new CameraRotateAroundObject { b = new("Gate") { Shown = false } })
            .Owner;

        Drag(new Vector2(200f, 0f));

        Assert.Equal(Quaternion.Identity, pivot.Rotation);
    }

    private static void Drag(Vector2 pixels)
    {
        // Lets the new pivot run before the press, so that it sees the drag from its start.
        RunFrames();
        InputQueue.PointerDown(DragStart);
        RunFrames();
        InputQueue.PointerMove(DragStart + pixels);
        RunFrames();
        InputQueue.PointerUp(DragStart + pixels);
        // The extra second gives the pivot time to come to rest before its angle is read.
        Run(1f);
    }
}
