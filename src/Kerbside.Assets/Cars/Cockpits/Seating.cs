namespace Kerbside.Assets.Cars;

/// <summary>
/// Where people sit in a body and what they reach, in metres of the car's own space. The driver sits on the left.
/// </summary>
internal sealed class Seating
{
    private const float EyeAboveSeat = 0.72f;
    private const float HairUnderRoof = 0.29f;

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

    public Vector3 Eye { get; }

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
}
