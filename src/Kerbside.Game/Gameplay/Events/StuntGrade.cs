namespace Kerbside.Game.Gameplay;

/// <summary>The praise that a jump or a drift earns once it is longer than so many metres.</summary>
public sealed record StuntGrade(float AboveMetres, string Text, Color Color)
{
    /// <summary>Shorter stunts get no popup.</summary>
    public const float WorthShowingMetres = 10f;

    private static readonly StuntGrade Hop = new(0f, "JUMP", Color.White);

    private static readonly StuntGrade[] Jumps =
    [
        new(10f, "GOOD JUMP!", Color.Yellow),
        new(20f, "AWESOME JUMP!", Color.Green),
        new(50f, "AMAZING JUMP!", Color.Red),
        new(100f, "INSANE JUMP!", Color.Magenta),
        new(200f, "OUTRAGEOUS JUMP!", Color.Cyan),
        new(300f, "YOU ARE FLYING!", Color.Grey(0.5f)),
    ];

    private static readonly StuntGrade[] Drifts =
    [
        new(10f, "DRIFT", Color.White),
        new(40f, "GOOD DRIFT!", Color.Yellow),
        new(70f, "AWESOME DRIFT!", Color.Green),
        new(100f, "AMAZING DRIFT!", Color.Red),
        new(200f, "INSANE DRIFT!", Color.Magenta),
        new(500f, "OUTRAGEOUS DRIFT!", Color.Cyan),
        new(1000f, "WOW!!!", Color.Red),
    ];

    /// <summary>Null where the grade shown before stays.</summary>
    public static StuntGrade? OfJump(float metres) => metres < WorthShowingMetres ? Hop : Highest(Jumps, metres);

    /// <summary>Null where the grade shown before stays.</summary>
    public static StuntGrade? OfDrift(float metres) => Highest(Drifts, metres);

    private static StuntGrade? Highest(StuntGrade[] grades, float metres)
    {
        StuntGrade? reached = null;
        foreach (StuntGrade grade in grades)
        {
            reached = metres > grade.AboveMetres ? grade : reached;
        }

        return reached;
    }
}
