namespace Kerbside.Engine.Mathematics;

/// <summary>A seeded stream of random numbers. Made content rolls its own, so that it looks the same in every run.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Value() => random.NextSingle();

    public float Range(float min, float max) => float.Lerp(min, max, Value());

    /// <summary>From min up to, but never, max; min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public bool OneIn(float odds) => Value() * odds < 1f;

    public bool Roll(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public Vector2 InsideCircle() => Vectors.FromHeading(Range(0f, 360f)).XZ() * MathF.Sqrt(Value());

    public Vector3 OnSphere()
    {
        float y = Range(-1f, 1f);
        return (Vectors.FromHeading(Range(0f, 360f)) * MathF.Sqrt(1f - (y * y))) with { Y = y };
    }

    public Vector3 InsideSphere() => OnSphere() * MathF.Cbrt(Value());
}
