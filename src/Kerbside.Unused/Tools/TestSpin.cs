namespace Kerbside.Unused.Tools;

/// <summary>Sends a ball up a spiral round this object's up axis, over and over.</summary>
public sealed class TestSpin : Component
{
    private const float HalfLength = 100f;

    public SceneObject spinSpehere = null!;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 5f;

    /// <summary>Metres a second.</summary>
    public float speedY = 1f;

    public float radius = 15f;

    protected override void OnFrame()
    {
        Vector3 offset = spinSpehere.Position - Owner.Position;
        Vector3 outwards = Rotations.About(Owner.Up, rotationSpeed * Clock.Delta).Rotate(offset.OnPlane(Owner.Up).Normalized());
        float height = Vector3.Dot(offset, Owner.Up) + (speedY * Clock.Delta);
        if (height > HalfLength)
        {
            (height, outwards) = (-HalfLength, Vector3.UnitX);
        }

        spinSpehere.Position = Owner.Position + (Owner.Up * height) + (outwards * radius);
    }
}
