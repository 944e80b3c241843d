namespace Kerbside.Engine.Graphics;

/// <summary>Puts everything that describes the picture back as it is when the process starts.</summary>
internal static class GraphicsState
{
    private static Action? clearLists;

    public static void OnReset(Action clear) => clearLists += clear;

    public static void Reset()
    {
        clearLists?.Invoke();
        Lighting.Reset();
        Quality.Reset();
        ShaderGlobals.Values.Clear();
    }
}
