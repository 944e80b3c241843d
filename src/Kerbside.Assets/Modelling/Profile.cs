/*
 * Sorts the keys once and fixes a slope at each; the indexer then finds the span round a position
 * and blends that span's two values and slopes with a cubic. Nothing changes after construction,
 * so reads may come in any order.
 */
namespace Kerbside.Assets.Modelling;

/// <summary>
/// A smooth height line through (position, value) keys that never overshoots them, and runs straight on past its ends.
/// </summary>
public sealed class Profile
{
    private readonly (float At, float Value)[] keys;
    private readonly float[] slopes;

    public Profile(params (float At, float Value)[] keys)
    {
        this.keys = [.. keys.OrderBy(key => key.At)];
        slopes = new float[keys.Length];
        // A single key keeps slope 0, so its line is level everywhere.
        for (int i = 0; i < slopes.Length && slopes.Length > 1; i++)
        {
            float before = Slope(Math.Max(i - 1, 0));
            float after = Slope(Math.Min(i, keys.Length - 2));
            // The harmonic mean leans towards the gentler span: slopes 1 and 3 give 1.5. A peak, a
            // dip or a level span gives 0, which prevents overshoot.
            slopes[i] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }
    }

    public float this[float at]
    {
        get
        {
            int next = 0;
            while (next < keys.Length && keys[next].At < at)
            {
                next++;
            }

            if (next == 0 || next == keys.Length)
            {
                int end = Math.Max(next - 1, 0);
                return keys[end].Value + slopes[end] * (at - keys[end].At);
            }

            (float from, float low) = keys[next - 1];
            (float to, float high) = keys[next];
            float t = (at - from) / (to - from);
            float lean = (to - from) * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t);
            return float.Lerp(low, high, t * t * (3 - 2 * t)) + lean;
        }
    }

    private float Slope(int span) => (keys[span + 1].Value - keys[span].Value) / (keys[span + 1].At - keys[span].At);
}
