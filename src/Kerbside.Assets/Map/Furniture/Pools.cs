using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>Water that is not the sea.</summary>
public static class Pools
{
    /// <summary>A sheet of still water. Its depth in metres only chooses the colour.</summary>
    public static void Draw(Plot plot, Vector2[] outline, float level, float depth = 1.4f, Reach reach = Reach.Mid)
    {
        MeshBuilder pen = plot.Pen(MapMaterials.Water, reach);
        pen.Extra = new Vector4(depth, 0f, 0f, 0f);
        pen.Floor(outline, level);
    }
}
