namespace Kerbside.Engine.Mathematics;

/// <summary>A function through keys in rising order, level beyond the first and the last.</summary>
[Shared]
public sealed class Curve(params (float At, float Value)[] keys)
{
    /// <summary>Eases in and out of each key instead of joining them with straight lines.</summary>
    public bool Smooth { get; init; }

    public float Evaluate(float at)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (at < keys[i].At)
            {
                float t = Maths.InverseLerp(keys[i - 1].At, keys[i].At, at);
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Smooth ? Maths.SmoothStep(0f, 1f, t) : t);
            }
        }

        return keys[^1].Value;
    }
}
