using Kerbside.Unused.Career;

namespace Kerbside.Tests;

/// <summary>
/// Sets the career's inputs, which no scene of the game fills in. Each is a static that the unused code's reset puts back,
/// so none outlasts the test that set it.
/// </summary>
internal static class CareerSetup
{
    /// <summary>Where and which way the career's car is spawned.</summary>
    public static void CarStart(SceneObject start) => CareerManager.carStartTransform = start;

    /// <summary>How far a wide body moves the wheels out.</summary>
    public static void WideBody(float width) => CareerManager.currentWideBodyWidth = width;
}
