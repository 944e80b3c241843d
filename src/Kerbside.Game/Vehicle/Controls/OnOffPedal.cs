namespace Kerbside.Game.Vehicle;

/// <summary>A pedal that acts in full at once; only its picture takes a moment to follow.</summary>
public abstract class OnOffPedal : Pedal
{
    public bool pressing;
    public float tiltSpeed = 8f;

    private float tilt;

    protected abstract Vector3 TiltAxis { get; }

    protected override void OnFrame()
    {
        tilt = Maths.MoveTowards(tilt, pressing ? 1f : 0f, tiltSpeed * Clock.Delta);
        Tip(TiltAxis, tilt);
    }

    protected override void OnDisable()
    {
        SetPressed(false);
        tilt = 0f;
        Tip(TiltAxis, tilt);
    }
}
