using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>A pattern of slabs or stones, with the size of one in metres.</summary>
/// <param name="Stagger">How far each row is shifted against the last, as a share of a slab.</param>
public sealed record Paving(Color Color, float Width, float Length, float Stagger = 0f)
{
    public static readonly Paving Slabs = new(Color.Hex(0xB3A898), 1.2f, 1.2f);
    public static readonly Paving Granite = new(Color.Hex(0x9C9C9E), 1.6f, 0.8f, Stagger: 0.5f);
    public static readonly Paving Promenade = new(Color.Hex(0xD1A488), 0.9f, 0.9f, Stagger: 0.5f);
    public static readonly Paving Flagstones = new(Color.Hex(0xB9A17E), 0.8f, 0.55f, Stagger: 0.4f);
    public static readonly Paving Cobbles = new(Color.Hex(0x7D756E), 0.42f, 0.28f, Stagger: 0.5f);
    public static readonly Paving Planks = new(Color.Hex(0xA9825A), 3.2f, 0.3f, Stagger: 0.37f);
    public static readonly Paving Concrete = new(Color.Hex(0x96948E), 5f, 5f);

    /// <summary>Lays a level area of plain asphalt that can be driven on.</summary>
    /// <param name="airside">Whether aircraft roll on it rather than cars, so that the road shader leaves out the black arcs
    /// that sliding tyres draw in car parks and yards.</param>
    public static void LayAsphalt(Plot plot, IReadOnlyList<Vector2> outline, float height, Color color, bool airside = false)
    {
        MeshBuilder pen = plot.Pen(MapMaterials.Tarmac, Reach.Far).Paint(color);
        pen.Extra = new Vector4(0f, 0f, 0f, airside ? 0.5f : 0f);
        pen.Floor(outline, height);
        plot.Ground(Surface.Asphalt).Floor(outline, height);
    }

    /// <summary>A pen for this pattern, which takes texture coordinates in metres.</summary>
    /// <param name="kerbWidth">The width of a kerb stone laid where the first coordinate is 0.</param>
    public MeshBuilder Pen(Plot plot, Reach reach = Reach.Mid, float kerbWidth = 0f)
    {
        MeshBuilder pen = plot.Pen(MapMaterials.Paving, reach);
        pen.Color = Color;
        pen.Extra = new Vector4(Width, Length, Stagger, kerbWidth);
        return pen;
    }

    /// <summary>Lays a level area that can be driven on.</summary>
    public void Lay(Plot plot, IReadOnlyList<Vector2> outline, float height, Reach reach = Reach.Mid)
    {
        Pen(plot, reach).Floor(outline, height);
        plot.Ground().Floor(outline, height);
    }
}
