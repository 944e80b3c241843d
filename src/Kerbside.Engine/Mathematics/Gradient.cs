namespace Kerbside.Engine.Mathematics;

/// <summary>Colours blended between keys in rising order, usually from 0 to 1.</summary>
[Shared]
public sealed class Gradient(params (float At, Color Color)[] keys)
{
    public IReadOnlyList<(float At, Color Color)> Keys => keys;

    public Color Evaluate(float at)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (at < keys[i].At)
            {
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Maths.InverseLerp(keys[i - 1].At, keys[i].At, at));
            }
        }

        return keys[^1].Color;
    }
}
