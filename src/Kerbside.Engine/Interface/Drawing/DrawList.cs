using System.Runtime.InteropServices;

namespace Kerbside.Engine.Interface;

/// <summary>A corner of a quad: window pixels from the bottom left, a place on the page, and premultiplied sRGB bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, uint Rgba);

/// <summary>Quads that share a page and a clip rectangle, whose edges fade over <c>Softness</c> pixels.</summary>
public readonly record struct DrawBatch(AtlasPage Page, Rect Clip, Vector2 Softness, int FirstQuad, int QuadCount);

/// <summary>A frame of the interface from back to front. Four vertices make a quad: triangles 0-1-2 and 0-2-3.</summary>
public sealed class DrawList
{
    private readonly List<DrawVertex> vertices = new(capacity: 8192);
    private readonly List<DrawBatch> batches = [];

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void AddQuad(AtlasPage page, Rect clip, Vector2 softness, ReadOnlySpan<DrawVertex> corners)
    {
        if (batches.Count > 0 && batches[^1] is var last && last.Page == page && last.Clip == clip && last.Softness == softness)
        {
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        }
        else
        {
            batches.Add(new DrawBatch(page, clip, softness, vertices.Count / 4, QuadCount: 1));
        }

        vertices.AddRange(corners);
    }
}
