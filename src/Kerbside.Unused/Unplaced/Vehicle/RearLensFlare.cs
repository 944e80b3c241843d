namespace Kerbside.Unused.Unplaced;

/// <summary>A tail light's flare that is always on.</summary>
public sealed class RearLensFlare : AnchoredLensFlare
{
    private const float SquareMetresPerBrightness = 20f;

    protected override float BrightnessAt(float distanceSquared) =>
        Math.Max(0f, StartBrightness - (distanceSquared / SquareMetresPerBrightness));
}
