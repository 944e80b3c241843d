namespace Kerbside.Engine.Mathematics;

/// <summary>The one random source of the running game. The same seed and input give the same run.</summary>
public static class Chance
{
    private static Dice dice = new(Environment.TickCount);

    public static void Seed(int seed) => dice = new Dice(seed);

    /// <inheritdoc cref="Dice.Value"/>
    public static float Value() => dice.Value();

    public static float Range(float min, float max) => dice.Range(min, max);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int max) => dice.Range(min, max);

    public static bool Roll(float probability) => dice.Roll(probability);

    public static T Pick<T>(IReadOnlyList<T> items) => dice.Pick(items);

    public static Vector3 OnSphere() => dice.OnSphere();

    public static Vector3 InsideSphere() => dice.InsideSphere();
}
