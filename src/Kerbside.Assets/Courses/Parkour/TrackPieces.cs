using Kerbside.Assets.Map;

namespace Kerbside.Assets.Courses;

/// <summary>A deck with rails, a narrow one without, a level place to stop, or a take-off ramp.</summary>
public enum DeckStyle
{
    Railed,
    Plank,
    Pad,
    Kicker,
}

/// <summary>A stretch of deck, given by places along its middle.</summary>
public sealed record DeckPiece(Place[] Places, float Width, DeckStyle Style);

/// <summary>The stretch of the line, in metres, that must be driven at a speed in metres a second to clear a gap.</summary>
public sealed record RunUp(float From, float To, float Speed);

/// <summary>Something on a parkour that moves.</summary>
public abstract record Mover(Place Place);

/// <summary>A weight that swings across the deck.</summary>
/// <param name="Side">1 when it starts its swing on the right, -1 on the left.</param>
public sealed record Hammer(Place Place, float Side) : Mover(Place);

/// <summary>A piece of deck that travels to and fro.</summary>
/// <param name="Travel">Metres to the right, up and forward.</param>
/// <param name="Seconds">For one way.</param>
/// <param name="Middle">The distance along the line of its middle, at rest.</param>
public sealed record Platform(Place Place, float Length, Vector3 Travel, float Seconds, float Middle) : Mover(Place);
