namespace Kerbside.Assets.Cars;

/// <summary>The finished body of a player's car, with the places that its templates are built around.</summary>
internal sealed class CarBody
{
    public required Mesh Mesh { get; init; }

    /// <summary>A simpler mesh that casts the shadow.</summary>
    public required Mesh Shadow { get; init; }

    public required Mesh RightDoor { get; init; }

    public required Mesh RightWindow { get; init; }

    public required Hull Hull { get; init; }

    public required Glasshouse Glasshouse { get; init; }

    public required Seating Seating { get; init; }

    /// <summary>The outer face of the right half of the windscreen.</summary>
    public required Skin Windscreen { get; init; }

    /// <summary>The outer face of the right door's window; empty on an open car.</summary>
    public required Skin DoorGlass { get; init; }

    /// <summary>The middle of the right headlamp.</summary>
    public required Vector3 HeadLamp { get; init; }

    public required Vector3 TailLamp { get; init; }

    /// <summary>The mouth of the right exhaust pipe.</summary>
    public required Vector3 Exhaust { get; init; }

    /// <summary>Where the lettering of the number plate goes.</summary>
    public required Vector3? Plate { get; init; }

    /// <summary>The glass of the right door mirror, with room to tilt.</summary>
    public required (Vector3 Centre, Vector2 Size) Mirror { get; init; }
}
