namespace Kerbside.Game.Gameplay;

/// <summary>The gate of a property. Every one stands open from the start of a drive.</summary>
public sealed class PropertyGate : Component
{
    private static readonly Vector3 OpenPosition = new(10f, 0f, 0f);

    public string propertyId = "";
    public int propertyPrice;

    /// <summary>The leaf that slides aside.</summary>
    public SceneObject gateTransform = null!;

    public bool IsBought;

    public void ActiveProperty()
    {
        IsBought = true;
        gateTransform.LocalPosition = OpenPosition;
        Owner.Hide();
    }

    protected override void OnStart() => ActiveProperty();
}
