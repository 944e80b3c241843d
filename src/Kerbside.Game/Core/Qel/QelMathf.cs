namespace Kerbside.Game.Core.Qel;

/// <summary>Arithmetic on ranges, each given as (lower end, upper end).</summary>
public static class QelMathf
{
    /// <summary>Maps a value linearly from one range onto another. In spite of the name the result is not limited.</summary>
    /// <param name="value">The value to map.</param>
    /// <param name="currentMinMax">The range that it comes from.</param>
    /// <param name="newMinMax">The range that it is mapped onto.</param>
    /// <param name="sensitive">The number of steps that both ranges are cut into; it cancels out.</param>
    public static float Clamp(float value, Vector2 currentMinMax, Vector2 newMinMax, float sensitive)
    {
        float span = (currentMinMax.Y - currentMinMax.X) / sensitive;
        float step = (newMinMax.Y - newMinMax.X) / sensitive;
        return newMinMax.X + step * ((value - currentMinMax.X) / span);
    }
}
