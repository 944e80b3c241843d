namespace Kerbside.Engine.Graphics;

/// <summary>A unit vector in half the room. The map's meshes hold nearly two million of them.</summary>
public readonly struct PackedNormal(Vector3 unit)
{
    private readonly short x = Pack(unit.X);
    private readonly short y = Pack(unit.Y);
    private readonly short z = Pack(unit.Z);

    public Vector3 Unit => new Vector3(x, y, z) / short.MaxValue;

    public static implicit operator PackedNormal(Vector3 unit) => new(unit);

    public static implicit operator Vector3(PackedNormal packed) => packed.Unit;

    private static short Pack(float value) => (short)MathF.Round(Math.Clamp(value, -1f, 1f) * short.MaxValue);
}
