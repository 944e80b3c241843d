namespace Kerbside.Unused.Unplaced;

/// <summary>A reverse light's flare that is always on.</summary>
public sealed class ReverseLensFlare : AnchoredLensFlare
{
    /// <summary>The brightness at no distance, before the multiplier.</summary>
    public float sb = 1f;
    public float multiplier = 1f;

    protected override float BrightnessAt(float distanceSquared) => Math.Max(0f, sb - distanceSquared) * multiplier;
}
