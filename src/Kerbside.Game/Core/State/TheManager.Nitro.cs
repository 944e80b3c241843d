namespace Kerbside.Game.Core;

// What is seen while nitro burns.
public static partial class TheManager
{
    public static bool boosting;
    public static bool useBlurEffect = true;

    /// <summary>The camera's field of view when the last boost began.</summary>
    public static float lastFov;

    public static SceneObject? nitrousLight;
}
