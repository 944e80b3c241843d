using Kerbside.Assets.Map;

namespace Kerbside.Assets.Courses;

/// <summary>
/// A parkour as it is laid out piece by piece: pure data, from which it is built and by which it can be driven.
/// </summary>
public sealed class Track(Place start)
{
    public const float DeckWidth = 8f;

    private const float StraightPieceMetres = 4f;
    private const float BendPieceDegrees = 6f;

    /// <summary>Where the next piece begins.</summary>
    public Place End { get; private set; } = start;

    /// <summary>Metres along the line so far.</summary>
    public float Length { get; private set; }

    public List<Vector3> Points { get; } = [start.Position];

    public List<DeckPiece> Decks { get; } = [];

    /// <summary>Distances along the line.</summary>
    public List<float> Checkpoints { get; } = [];

    public List<RunUp> RunUps { get; } = [];

    /// <summary>Each with the distance along the line at which a car can safely wait for it.</summary>
    public List<(Mover Mover, float WaitAt)> Movers { get; } = [];

    /// <summary>Lays a deck. A slope eases in and out, except on a kicker, which ends at its steepest.</summary>
    public void Lay(float length, float rise = 0f, float turn = 0f, float width = DeckWidth, DeckStyle style = DeckStyle.Railed)
    {
        float pieceMetres = style == DeckStyle.Kicker ? StraightPieceMetres / 3f : StraightPieceMetres;
        int pieces = (int)MathF.Ceiling(MathF.Max(length / pieceMetres, MathF.Abs(turn) / BendPieceDegrees));
        List<Place> places = [End];
        for (int i = 0; i < pieces; i++)
        {
            float up = rise * (Risen((i + 1f) / pieces) - Risen((float)i / pieces));
            MoveTo(End.Turned(turn / pieces / 2f).Moved(0f, up, length / pieces).Turned(turn / pieces / 2f));
            places.Add(End);
        }

        Decks.Add(new DeckPiece([.. places], width, style));

        float Risen(float share) => style == DeckStyle.Kicker ? MathF.Pow(share, 1.6f) : Ease.InOutSine(share);
    }

    /// <summary>Goes on through the air.</summary>
    public void Skip(float length, float rise) => MoveTo(End.Moved(0f, rise, length));

    public void Add(Mover mover, float waitAt) => Movers.Add((mover, waitAt));

    private void MoveTo(Place next)
    {
        Length += Vector3.Distance(End.Position, next.Position);
        Points.Add(next.Position);
        End = next;
    }
}
