namespace Kerbside.Assets.Cars;

/// <summary>
/// Where people sit in a body and what they reach, in metres of the car's own space. The driver sits on the left.
/// </summary>
internal sealed class Seating
{
    private const float EyeAboveSeat = 0.72f;
    private const float HairUnderRoof = 0.29f;
    private const float HoodEyeClearance = 0.12f;
    private const float BlowerTop = 0.3f;

    // In a view 52 degrees high the bonnet's edge then sits at about 30 % of the height, above the pedals and the dials.
    private const float HoodEdgeDegreesBelowAxis = 11f;

    public Seating(CarShape shape, Hull hull, Glasshouse cabin)
    {
        bool single = shape.Has(CarFeatures.SingleSeat);
        bool open = shape.Has(CarFeatures.OpenTop);
        DashFront = shape.Cowl - 0.03f;
        DashTop = hull.DeckAt(0, shape.Cowl) - 0.005f;

        // The eye is close under the top of the windscreen, as far as that leaves room for a dashboard and a seat.
        float z = MathF.Max(MathF.Min(shape.RoofFront - 0.3f, shape.Cowl - cabin.Wrap - 0.76f), shape.CabinEnd + 0.32f);
        float y = open ? DashTop + 0.24f : Math.Clamp(shape.Cabin.Height - 0.19f, DashTop + 0.225f, DashTop + 0.33f);
        HalfWidth = cabin.HalfWidthAt(shape.Cowl - cabin.Wrap) - 0.04f;
        Eye = new Vector3(single ? 0 : -HalfWidth * 0.47f, y, z);
        HoodEye = new Vector3(0, HoodEyeHeight(shape, hull, shape.Cowl + 0.1f), shape.Cowl + 0.1f);
        Floor = MathF.Max(shape.Sill + 0.04f, y - 1f);
        Seat = new Vector3(Eye.X, MathF.Max(Floor + 0.06f, y - EyeAboveSeat), z + 0.16f);
        Head = Eye with { Y = open ? y : MathF.Min(y, shape.Cabin.Height - HairUnderRoof) };
        SteeringWheel = new Vector3(Eye.X, y - 0.29f, z + 0.49f);
        DoorFront = MathF.Min(shape.Cowl - cabin.Wrap - 0.02f, shape.FrontAxle - shape.ArchRadius - 0.12f);
        Belt = hull.DeckAt(cabin.Box.Reach.X, DoorFront) - 0.025f;
        DoorRear = MathF.Max(z - 0.32f, shape.RearAxle + shape.ArchRadius + 0.08f);
        Back = open ? z - 0.36f : MathF.Max(shape.CabinEnd + 0.1f, MathF.Min(z - 0.36f, shape.RearAxle + shape.ArchRadius));
        float corner = DashFront - cabin.Wrap - 0.02f;
        OpenWell =
        [
            new(-0.1f, DashFront - 0.03f), new(HalfWidth * 0.6f, DashFront - 0.03f - cabin.Wrap * 0.33f),
            new(HalfWidth, corner), new(HalfWidth, Back + 0.15f), new(HalfWidth - 0.12f, Back), new(-0.1f, Back),
        ];
    }

    /// <summary>How far the bonnet camera is tipped down, in degrees.</summary>
    public const float HoodTiltDegrees = 4f;

    public Vector3 Eye { get; }

    /// <summary>The bonnet camera: low over the middle of the bonnet, just clear of its highest point.</summary>
    public Vector3 HoodEye { get; }

    /// <summary>The middle of a head that keeps its hair under the roof.</summary>
    public Vector3 Head { get; }

    /// <summary>The point of the driver's seat under the hips.</summary>
    public Vector3 Seat { get; }

    public Vector3 PassengerSeat => Seat.X < 0 ? Seat with { X = -Seat.X } : Seat + new Vector3(0, 0.25f, -0.62f);

    public Vector3 SteeringWheel { get; }

    /// <summary>Half the width between the linings of the doors.</summary>
    public float HalfWidth { get; }

    /// <summary>The height of the tops of the doors.</summary>
    public float Belt { get; }

    public float Floor { get; }

    public float DashFront { get; }

    public float DashTop { get; }

    /// <summary>The z of the wall behind the last seats.</summary>
    public float Back { get; }

    public float DoorFront { get; }

    public float DoorRear { get; }

    /// <summary>The ground plan of the hole in the deck of an open car.</summary>
    public Vector2[] OpenWell { get; }

    // High enough that the front edge of the bonnet shows a little above the bottom of the view, and clear of anything that
    // stands on the bonnet, so that the road ahead is never hidden behind the car's own nose or blower.
    private static float HoodEyeHeight(CarShape shape, Hull hull, float z)
    {
        const int Samples = 16;
        float depression = MathF.Tan((HoodEdgeDegreesBelowAxis + HoodTiltDegrees) * MathF.PI / 180f);
        float height = hull.DeckAt(0, shape.Cowl) + HoodEyeClearance;
        for (int i = 1; i <= Samples; i++)
        {
            float sampleZ = z + (shape.Nose - 0.05f - z) * i / Samples;
            float deck = hull.DeckAt(0, sampleZ);
            height = MathF.Max(height, MathF.Max(deck + HoodEyeClearance, deck + depression * (sampleZ - z)));
        }

        return shape.Has(CarFeatures.Blower) ? MathF.Max(height, hull.DeckAt(0, shape.Cowl + 0.55f) + BlowerTop) : height;
    }
}
