using Kerbside.Game.Core;

namespace Kerbside.Unused.Unplaced;

/// <summary>A flare that fades with its distance from the car's camera anchor, and is dark for a showroom camera.</summary>
public abstract class AnchoredLensFlare : Component
{
    private Flare flare = null!;
    private CarProperties? car;
    private Camera? offerCamera;

    protected float StartBrightness { get; private set; }

    public void SetOfferCameraForLens(Camera camera) => offerCamera = camera;

    protected abstract float BrightnessAt(float distanceSquared);

    protected override void OnStart()
    {
        flare = Owner.Require<Flare>();
        car = Owner.GetInParents<CarProperties>();
        StartBrightness = flare.Brightness;
    }

    protected override void OnFrame()
    {
        if (offerCamera is not null)
        {
            flare.Brightness = 0f;
        }
        else if (car?.cameraPosition is { } anchor)
        {
            flare.Brightness = BrightnessAt(Vector3.DistanceSquared(anchor.Position, Owner.Position));
        }
    }
}
