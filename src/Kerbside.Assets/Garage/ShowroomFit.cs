namespace Kerbside.Assets.Garage;

/// <summary>
/// The garage camera's field of view that keeps given points clear of the arrows at the sides, the name and balances
/// above and the panels below.
/// </summary>
internal static class ShowroomFit
{
    /// <summary>Shares of the half frame, from its middle, that the points may fill: across, above and below.</summary>
    public const float Across = 0.8f;

    /// <summary>A person is narrow, and may stand out nearer the arrows than the car.</summary>
    public const float AcrossForPerson = 0.85f;

    public const float Above = 0.78f;
    public const float Below = 0.9f;

    /// <summary>The vertical field of view, in degrees, from an eye looking along its rotation's forward.</summary>
    public static float FieldOfViewFor(
        IEnumerable<Vector3> points, Vector3 eye, Quaternion rotation, float aspect, float across = Across)
    {
        Quaternion toView = Quaternion.Inverse(rotation);
        float needed = 0f;
        foreach (Vector3 point in points)
        {
            Vector3 seen = toView.Rotate(point - eye);
            if (seen.Z <= 0.1f)
            {
                continue;
            }

            float sideways = MathF.Abs(seen.X) / seen.Z / (across * aspect);
            float upright = seen.Y / seen.Z / (seen.Y > 0f ? Above : -Below);
            needed = MathF.Max(needed, MathF.Max(sideways, upright));
        }

        return 2f * MathF.Atan(needed) * Maths.RadiansToDegrees;
    }
}
