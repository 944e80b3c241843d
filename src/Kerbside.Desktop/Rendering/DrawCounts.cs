namespace Kerbside.Desktop.Rendering;

/// <summary>The meshes drawn for the last frame, shadows and reflections included.</summary>
public static class DrawCounts
{
    public static int Triangles { get; private set; }

    public static int Calls { get; private set; }

    internal static void Add(int triangles)
    {
        Triangles += triangles;
        Calls++;
    }

    internal static void Reset() => (Triangles, Calls) = (0, 0);
}
