namespace Kerbside.Assets.Cars;

/// <summary>The heights in metres of the top of a body's flank, from front to back.</summary>
internal readonly record struct DeckLine(float Nose, float Belt, float Hip, float Tail);

/// <summary>The corners of a cabin's side view, each in metres behind the nose, and its height above the road.</summary>
internal readonly record struct CabinLine(float Cowl, float RoofFront, float RoofRear, float End, float Height);

/// <summary>The blueprint of a body, in metres. The car's origin is on the road under its middle, its nose along +Z.</summary>
/// <param name="Length">From bumper to bumper.</param>
/// <param name="Width">Over the wheel arches.</param>
/// <param name="Overhang">From the nose to the front axle.</param>
/// <param name="Wheelbase">From the front axle to the rear one.</param>
/// <param name="WheelRadius">With the tyre.</param>
/// <param name="Deck">The top of the hull.</param>
/// <param name="Cabin">The glasshouse that stands on it.</param>
internal sealed record CarShape(
    float Length, float Width, float Overhang, float Wheelbase, float WheelRadius, DeckLine Deck, CabinLine Cabin)
{
    /// <summary>How far a lorry's box stands above its cab.</summary>
    public const float CargoRise = 0.65f;

    /// <summary>The height of the body's lower edge.</summary>
    public float Sill { get; init; } = 0.17f;

    /// <summary>From 0, folded from flat sheet, to 1, a pebble.</summary>
    public float Roundness { get; init; } = 0.6f;

    /// <summary>How far the arches stand out from the doors.</summary>
    public float Flare { get; init; } = 0.025f;

    /// <summary>How much of its rise from nose to belt the bonnet has made at the front axle; 0.5 is a wedge.</summary>
    public float Bonnet { get; init; } = 0.72f;

    /// <summary>How far the corners of the nose are swept back.</summary>
    public float NoseSweep { get; init; } = 0.24f;

    /// <summary>How far the top of the nose leans back; negative for a shark's nose.</summary>
    public float NoseLean { get; init; } = 0.07f;

    public float TailLean { get; init; } = 0.07f;

    /// <summary>The share of the width that is left at the front axle; well below 1 the front wheels stand free.</summary>
    public float Snout { get; init; } = 1f;

    /// <summary>The same for the rear axle.</summary>
    public float Haunch { get; init; } = 1f;

    /// <summary>How far the wheels stand out beyond the body.</summary>
    public float Poke { get; init; }

    /// <summary>From the rear axle back to a third one.</summary>
    public float? ExtraAxle { get; init; }

    /// <summary>How far the roof drops towards its rear edge.</summary>
    public float RoofDrop { get; init; } = 0.06f;

    /// <summary>The share of its width that the cabin loses towards the roof.</summary>
    public float Tumblehome { get; init; } = 0.22f;

    /// <summary>The cabin's share of the width that the hull offers.</summary>
    public float CabinWidth { get; init; } = 1f;

    /// <summary>The share of the cabin's length that the rear pillar takes.</summary>
    public float RearPillar { get; init; } = 0.14f;

    /// <summary>On each side.</summary>
    public int Doors { get; init; } = 1;

    public HeadLamps HeadLamps { get; init; }

    public TailLamps TailLamps { get; init; }

    public Grille Grille { get; init; }

    public CarFeatures Features { get; init; }

    public float Nose => Length / 2;

    public float Tail => -Length / 2;

    public float HalfWidth => Width / 2;

    public float FrontAxle => Nose - Overhang;

    public float RearAxle => FrontAxle - Wheelbase;

    public float[] Axles => ExtraAxle is { } gap ? [FrontAxle, RearAxle, RearAxle - gap] : [FrontAxle, RearAxle];

    public float TyreWidth => Tyres.Width * 2 * WheelRadius;

    public float Track => Width - TyreWidth + 2 * Poke;

    public float ArchRadius => WheelRadius + (Has(CarFeatures.Cladding) ? 0.085f : 0.04f);

    /// <summary>The z of the foot of the windscreen.</summary>
    public float Cowl => Nose - Cabin.Cowl;

    public float RoofFront => Nose - Cabin.RoofFront;

    public float RoofRear => Nose - Cabin.RoofRear;

    public float CabinEnd => Nose - Cabin.End;

    public Vector3 Size => new(Width + 2 * Poke, Cabin.Height + (Has(CarFeatures.CargoBox) ? CargoRise : 0), Length);

    public bool Has(CarFeatures feature) => (Features & feature) != 0;
}
