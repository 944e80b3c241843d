namespace Kerbside.Assets.Courses;

/// <summary>One piece of a parkour. It is laid where the track ends, and moves that end on.</summary>
public delegate void Step(Track track);

/// <summary>The pieces that parkours are described in. Lengths are metres; a positive turn is to the right.</summary>
internal static class Steps
{
    private const float PadMetres = 14f;
    private const float KickerMetres = 9f;
    private const float KickerHeight = 1.3f;
    private const float LandingDrop = 2.5f;
    private const float LandingMetres = 42f;
    private const float HammerSpacing = 20f;
    private const float PlatformMetres = 13f;
    private const float WaitingRoom = 5f;

    /// <summary>
    /// A moving platform lies this much lower than the deck that leads onto it, so that it can be boarded early.
    /// </summary>
    private const float StepDown = 0.12f;

    public static Step Deck(float length, float rise = 0f) => track => track.Lay(length, rise);

    public static Step Bend(float degrees, float radius = 24f, float rise = 0f) =>
        track => track.Lay(ArcLength(degrees, radius), rise, degrees);

    /// <summary>A narrow deck without rails.</summary>
    public static Step Plank(float length, float width) => track => track.Lay(length, width: width, style: DeckStyle.Plank);

    public static Step PlankBend(float degrees, float radius, float width) =>
        track => track.Lay(ArcLength(degrees, radius), 0f, degrees, width, DeckStyle.Plank);

    /// <summary>A level stretch with a checkpoint, where a fallen car is put back.</summary>
    public static Step Checkpoint => track =>
    {
        track.Lay(PadMetres / 2f, style: DeckStyle.Pad);
        track.Checkpoints.Add(track.Length);
        track.Lay(PadMetres / 2f, style: DeckStyle.Pad);
    };

    /// <summary>A run-up, a kicker, a gap, and a lower deck that is long enough to land and slow down on.</summary>
    public static Step Jump(float gap) => track =>
    {
        // A little more than the speed whose arc just reaches the landing.
        float speed = 9.5f + (gap * 0.5f);
        float from = track.Length;
        track.Lay(20f + (gap * 2.2f));
        track.Lay(KickerMetres, KickerHeight, style: DeckStyle.Kicker);
        track.Skip(gap, -KickerHeight - LandingDrop);
        track.RunUps.Add(new RunUp(from, track.Length, speed));
        track.Lay(LandingMetres, width: Track.DeckWidth + 3f);
    };

    /// <summary>Hammers that swing across a deck without rails, by turns from the left and from the right.</summary>
    public static Step Hammers(int count, float width = 6f) => track =>
    {
        for (int i = 0; i < count; i++)
        {
            track.Lay(HammerSpacing / 2f, width: width, style: DeckStyle.Plank);
            track.Add(new Hammer(track.End, Side: i % 2 == 0 ? 1f : -1f), waitAt: track.Length - WaitingRoom);
            track.Lay(HammerSpacing / 2f, width: width, style: DeckStyle.Plank);
        }
    };

    /// <summary>A piece of the deck that keeps sliding out to the side and back.</summary>
    public static Step Drawer(float right, float seconds) => track => Board(track, new Vector3(right, 0f, 0f), seconds);

    /// <summary>A platform that carries the car over a gap.</summary>
    public static Step Ferry(float gap) => track => Board(track, new Vector3(0f, 0f, gap), seconds: 5f + (gap / 10f));

    public static Step Lift(float rise) => track => Board(track, new Vector3(0f, rise, 0f), seconds: 8f);

    private static float ArcLength(float degrees, float radius) => MathF.Abs(degrees) * Maths.DegreesToRadians * radius;

    private static void Board(Track track, Vector3 travel, float seconds)
    {
        // A ferry docks a little under both decks, which gives the driver longer at either end.
        float overlap = travel.Z > 0f ? 2f : 0f;
        track.Lay(PadMetres);
        float waitAt = track.Length - WaitingRoom;
        track.Skip((PlatformMetres / 2f) - overlap, -StepDown);
        track.Add(new Platform(track.End, PlatformMetres, travel, seconds, Middle: track.Length), waitAt);
        track.Skip(travel.Z + 1f, travel.Y);
        track.Skip((PlatformMetres / 2f) - 1f - overlap, -StepDown - (travel.Y > 0f ? 2f * StepDown : 0f));
        track.Lay(PadMetres);
    }
}
