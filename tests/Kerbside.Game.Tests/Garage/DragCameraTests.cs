using Kerbside.Game.Garage;

namespace Kerbside.Game.Tests.Garage;

public sealed class DragCameraTests : EngineTest
{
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

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void TheOrbitCameraDriftsAroundItsTargetWhenLeftAlone(float idleSeconds, bool drifts)
    {
        CameraRotate orbit = new SceneObject("Camera").Add(new CameraRotate { rotateOnOff = idleSeconds });

        Run(10f);

        Assert.Equal(drifts, Vectors.Angle(orbit.Owner.Forward, Vector3.UnitZ) > 5f);
        Assert.Equal(5f, Vector3.Distance(orbit.Owner.Position, orbit.targetObject!.Position), 0.01f);
    }

    private static void Drag(Vector2 pixels)
    {
        Vector2 start = new(600f, 450f);
        RunFrames();
        InputQueue.PointerDown(start);
        RunFrames();
        InputQueue.PointerMove(start + pixels);
        RunFrames();
        InputQueue.PointerUp(start + pixels);
        Run(1f);
    }
}
