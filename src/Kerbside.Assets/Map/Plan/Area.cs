namespace Kerbside.Assets.Map;

/// <summary>An upright rectangle on the plan, in metres.</summary>
public readonly record struct Area(float West, float South, float East, float North)
{
    public Vector2 Centre => new((West + East) / 2f, (South + North) / 2f);

    public Vector2 Size => new(East - West, North - South);

    public bool Contains(Vector2 point) => Outside(point) <= 0f;

    /// <summary>Metres from the edge: positive outside, negative inside.</summary>
    public float Outside(Vector2 point)
    {
        Vector2 beyond = Vector2.Abs(point - Centre) - (Size / 2f);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f);
    }

    public Area Grown(float metres) => new(West - metres, South - metres, East + metres, North + metres);

    /// <summary>The middles of the square cells that fill the area.</summary>
    public IEnumerable<Vector2> Grid(float spacing)
    {
        for (float z = South + (spacing / 2f); z < North; z += spacing)
        {
            for (float x = West + (spacing / 2f); x < East; x += spacing)
            {
                yield return new Vector2(x, z);
            }
        }
    }
}
