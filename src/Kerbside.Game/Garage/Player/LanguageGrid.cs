namespace Kerbside.Game.Garage;

/// <summary>Where the buttons of the language popup stand, in canvas units from the middle of its window.</summary>
public sealed record LanguageGrid(int Columns, Vector2 ButtonSize, Vector2 Pitch)
{
    private const int MostInThreeColumns = 12;
    private const float TopRow = 270f;

    public static LanguageGrid For(int languages) => languages <= MostInThreeColumns
        ? new(3, new Vector2(440f, 110f), new Vector2(470f, 135f))
        : new(4, new Vector2(340f, 96f), new Vector2(364f, 114f));

    public Vector2 PlaceOf(int index)
    {
        (int row, int column) = Math.DivRem(index, Columns);
        return new Vector2(Pitch.X * (column - ((Columns - 1) / 2f)), TopRow - (Pitch.Y * row));
    }
}
