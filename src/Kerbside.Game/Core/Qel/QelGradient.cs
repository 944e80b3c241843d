namespace Kerbside.Game.Core;

/// <summary>Blends two gradients into a new one that has a key wherever either of them has one.</summary>
public static class QelGradient
{
    public static Gradient Lerp(Gradient a, Gradient b, float t) => new(
        [.. a.Keys.Concat(b.Keys).Select(key => key.At).Distinct().Order()
            .Select(at => (at, Color.Lerp(a.Evaluate(at), b.Evaluate(at), t)))]);

    /// <summary>Keys at the colour keys' times. Our gradients keep colour and alpha in one key, so that is all of them.</summary>
    public static Gradient LerpNoAlpha(Gradient a, Gradient b, float t) => Lerp(a, b, t);

    /// <summary>Keys at the alpha keys' times, which are the same as the colour keys'.</summary>
    public static Gradient LerpNoColor(Gradient a, Gradient b, float t) => Lerp(a, b, t);
}
