using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>One cut across a ribbon, from its left edge to its right, and the texture coordinates there.</summary>
public readonly record struct Rung(Vector3 Left, Vector3 Right, float LeftU, float RightU, float V);

/// <summary>Strips that follow a line: roads, pavements and rails.</summary>
public static class Ribbons
{
    /// <summary>Joins the rungs into a strip that faces up, or inwards where it stands on edge.</summary>
    public static void Ribbon(this MeshBuilder pen, IReadOnlyList<Rung> rungs)
    {
        int first = pen.VertexCount;
        for (int i = 0; i < rungs.Count; i++)
        {
            (Rung rung, Rung before, Rung after) = (rungs[i], rungs[Math.Max(i - 1, 0)], rungs[Math.Min(i + 1, rungs.Count - 1)]);
            Vector3 normal = Vector3.Cross(after.Left + after.Right - before.Left - before.Right, rung.Right - rung.Left);
            pen.Vertex(rung.Left, normal, new Vector2(rung.LeftU, rung.V));
            pen.Vertex(rung.Right, normal, new Vector2(rung.RightU, rung.V));
        }

        for (int corner = first; corner < pen.VertexCount - 2; corner += 2)
        {
            pen.Triangle(corner, corner + 2, corner + 3);
            pen.Triangle(corner, corner + 3, corner + 1);
        }
    }
}
