/*
 * Checks the two orbit controls, one that moves a camera around a target and one that turns a
 * pivot. The camera is tested for idle drift and for its zoom keys, the pivot for drags that begin
 * on or beside its button. Directions are compared as angles between forward vectors, so small
 * leftovers of smoothing do not matter.
 */
using Kerbside.Game.Garage;
using Kerbside.Unused.Unplaced;

namespace Kerbside.Unused.Tests.Unplaced;

public sealed class OrbitCameraTests : EngineTest
{
    private static readonly Vector2 DragStart = new(600f, 450f);

    /// <summary>
    /// rotateOnOff is the idle time before the drift begins, and 0 turns the drift off. In both
    /// cases the distance to the target has to stay at 5.
    /// </summary>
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

    [Theory]
    [InlineData(true, 2.5f)]
    [InlineData(false, 5f)]
    public void TheMiddleButtonZoomsTheOrbitCameraOnlyWithAltAndControl(bool withControl, float distance)
    {
        // The drift is switched off here, because it would turn the camera and hide whether the
        // drag did.
        CameraRotate orbit = new SceneObject("Camera").Add(new CameraRotate { rotateOnOff = 0f });
        InputQueue.PointerMove(DragStart);
        InputQueue.KeyDown(Key.MiddleMouse);
        InputQueue.KeyDown(Key.LeftAlt);
        // Shift takes the place of control in the second row, so that the same number of keys is
        // held and only the combination differs.
        InputQueue.KeyDown(withControl ? Key.LeftControl : Key.LeftShift);
        RunFrames();

        InputQueue.PointerMove(DragStart + new Vector2(80f, 50f));
        Run(2f);

        Assert.Equal(distance, Vector3.Distance(orbit.Owner.Position, orbit.targetObject!.Position), 0.01f);
        Assert.True(Vectors.Angle(orbit.Owner.Forward, Vector3.UnitZ) < 0.5f);
    }

    /// <summary>
    /// The drag starts at the same pixel in both rows; the large button covers that pixel and the
    /// small one does not.
    /// </summary>
    [Theory]
    [InlineData(1600f, true)]
    [InlineData(100f, false)]
    public void WithARotateButtonOnlyADragOnItTurnsThePivot(float buttonSize, bool turns)
    {
        CameraRotateAroundObject pivot = new SceneObject("Pivot").Add<CameraRotateAroundObject>();
        SceneObject area = new("Area", new SceneObject("Canvas").Add<Canvas>().Owner);
        area.Add(new AnchoredRect { Size = new Vector2(buttonSize) });
        area.Add(new Image { CatchesPointer = true });
        area.Add(new CameraRotateButton { pivot = pivot });

        Drag(new Vector2(200f, 0f));

        Assert.Equal(turns, Vectors.Angle(pivot.Owner.Forward, Vector3.UnitZ) > 30f);
    }

    private static void Drag(Vector2 pixels)
    {
        RunFrames();
        InputQueue.PointerDown(DragStart);
        RunFrames();
        InputQueue.PointerMove(DragStart + pixels);
        RunFrames();
        InputQueue.PointerUp(DragStart + pixels);
        // The longer run gives the pivot time to finish its turn after the release.
        Run(1f);
    }
}
