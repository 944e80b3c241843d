namespace Kerbside.Unused.Unplaced;

/// <summary>Drifts through the world at a steady velocity.</summary>
public sealed class Movement : Component
{
    /// <summary>Metres a second.</summary>
    public Vector3 movementVector;

    protected override void OnFrame() => Owner.Position += movementVector * Clock.Delta;
}

/// <summary>Pushes a car forwards for as long as it is enabled.</summary>
public sealed class SpeedBooster : Component
{
    private const float Newtons = 50_000f;

    public Body? carRigidbody;

    protected override void OnStep()
    {
        if (carRigidbody.Exists())
        {
            carRigidbody.AddForce(carRigidbody.Owner.Forward * Newtons);
        }
    }
}
