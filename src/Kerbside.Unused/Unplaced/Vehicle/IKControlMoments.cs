namespace Kerbside.Unused.Unplaced;

/// <summary>How a driver holds a steering wheel.</summary>
public class IKControlMoments : Component
{
    public bool ikActive;
    public SceneObject? steeringWheel;
    public SceneObject? lWindow;
    public bool lWindowOpen;

    /// <summary>The wheel's height divided by this is how far each hand is from its hub.</summary>
    public float multiplier = -4.5f;

    // Turns from the wheel to the hands; only their direction counts. Each is named for the opposite hand.
    public Quaternion rotMultiplierLeft = new(350f, 117f, 0f, 1f);
    public Quaternion rotMultiplierRight = new(350f, 117f, 180f, 1f);

    public void LWindowOpened(bool open) => lWindowOpen = open;
}
