namespace Kerbside.Simulation.Driving;

/// <summary>The measures of a car in metres. Its origin is on the road, and its nose points along +Z.</summary>
/// <param name="Size">Width, height and length of the body.</param>
/// <param name="FrontAxle">Z of the front axle, above 0.</param>
/// <param name="RearAxle">Z of the rear axle, below 0.</param>
/// <param name="Track">Between the middles of a left and a right tyre.</param>
/// <param name="WheelRadius">With the tyre.</param>
public sealed record CarMeasures(Vector3 Size, float FrontAxle, float RearAxle, float Track, float WheelRadius)
{
    /// <summary>Z of the middle of the body.</summary>
    public float Middle { get; init; }

    /// <summary>Z of a third axle.</summary>
    public float? ExtraAxle { get; init; }

    /// <summary>Where nitro flames come out; one each side under the tail when left empty.</summary>
    public Vector3[] Exhausts { get; init; } = [];
}
