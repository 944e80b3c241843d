namespace Kerbside.Engine.Graphics;

/// <summary>A fixed lamp: where its head is in the world, and the radius in metres of the pool of light below it.</summary>
public readonly record struct Lamp(Vector3 Position, float Radius, Color Color, float Intensity = 1f);

/// <summary>
/// Any number of lamps that burn at night. They are baked into one map seen from above, so they cost nothing each.
/// </summary>
public sealed class LampField : Visual<LampField>
{
    [field: Shared]
    public Lamp[] Lamps { get; set; } = [];
}
