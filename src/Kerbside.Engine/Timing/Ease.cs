/*
 * Shapes a tween's progress through the function handed to Tween.Eased. The Out forms are the In
 * forms turned about, 1 - In(1 - t), so they start fast and settle slowly.
 */
namespace Kerbside.Engine.Timing;

/// <summary>Easing functions: each maps a tween's time, 0 to 1, onto its progress.</summary>
public static class Ease
{
    /// <summary>
    /// Takes the Back forms outside 0 to 1: InBack(0.5) is about -0.088 and OutBack(0.5) about
    /// 1.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1f - InQuad(1f - t);

    public static float InOutQuad(float t) => t < 0.5f ? 2f * t * t : 1f - (2f * InQuad(1f - t));

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1f - InCubic(1f - t);

    public static float InOutCubic(float t) => t < 0.5f ? 4f * InCubic(t) : 1f - (4f * InCubic(1f - t));

    public static float InOutSine(float t) => 0.5f - (0.5f * MathF.Cos(MathF.PI * t));

    public static float InBack(float t) => t * t * (((Overshoot + 1f) * t) - Overshoot);

    public static float OutBack(float t) => 1f - InBack(1f - t);
}
