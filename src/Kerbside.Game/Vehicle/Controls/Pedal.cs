namespace Kerbside.Game.Vehicle;

/// <summary>A control whose picture tips over as it is pressed.</summary>
public abstract class Pedal : DrivingControl, IPressHandler
{
    public SceneObject? spritePivot;
    public float tiltAngle = 15f;

    private Quaternion restRotation = Quaternion.Identity;

    public void OnPointerDown(Pointer pointer)
    {
        Finger = pointer;
        SetPressed(true);
    }

    public void OnPointerUp(Pointer pointer) => SetPressed(false);

    /// <summary>The pointer that pressed it last.</summary>
    protected Pointer? Finger { get; private set; }

    protected abstract void SetPressed(bool isPressed);

    protected override void OnCreate() => restRotation = spritePivot?.LocalRotation ?? Quaternion.Identity;

    /// <summary>Turns the picture by a share of <see cref="tiltAngle"/>.</summary>
    protected void Tip(Vector3 axis, float share) =>
        spritePivot.IfExists()?.LocalRotation = restRotation * Rotations.About(axis, share * tiltAngle);
}
