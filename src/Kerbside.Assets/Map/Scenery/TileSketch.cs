using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>Everything drawn so far on one square of the map.</summary>
internal sealed class TileSketch
{
    private readonly Dictionary<(Material Material, Reach Reach), MeshBuilder> pens = [];
    private readonly Dictionary<Surface, MeshBuilder> groundPens = [];
    private readonly Dictionary<MeshBuilder, MeshBuilder.Scope> placed = [];

    public List<(Place Foot, Vector3 Size)> Boxes { get; } = [];

    public List<(Vector3 Foot, float Radius)> Posts { get; } = [];

    public List<Lamp> Lamps { get; } = [];

    public List<Occluder> Occluders { get; } = [];

    public List<PlacedProp> Props { get; } = [];

    public MeshBuilder Pen(Material material, Reach reach, Place place)
    {
        MeshBuilder pen = Fresh(pens, (material, reach), place);

        // Texture coordinates that are all zero are not stored. A mapping that one plot sets is not left for the next.
        pen.UvMapping = MapMaterials.IsPlain(material) ? static (_, _) => default : null;
        return pen;
    }

    public MeshBuilder GroundPen(Surface surface, Place place) => Fresh(groundPens, surface, place);

    public SceneryTile Finish()
    {
        var tile = new SceneryTile(
            [.. pens.Where(pen => !pen.Value.IsEmpty).Select(pen => (pen.Value.ToMesh(onlyDrawn: true), pen.Key.Material, pen.Key.Reach))],
            [.. groundPens.Where(pen => !pen.Value.IsEmpty).Select(pen => (pen.Value.ToCollisionMesh(), pen.Key))],
            [.. Boxes],
            [.. Posts],
            [.. Lamps],
            [.. Occluders],
            [.. Props]);

        // A prop's recipe may hold on to its plot, and so to this sketch, for good.
        pens.Clear();
        groundPens.Clear();
        placed.Clear();
        return tile;
    }

    private MeshBuilder Fresh<TKey>(Dictionary<TKey, MeshBuilder> set, TKey key, Place place)
        where TKey : notnull
    {
        if (set.TryGetValue(key, out MeshBuilder? pen))
        {
            placed[pen].Dispose();
        }
        else
        {
            set[key] = pen = new MeshBuilder();
        }

        placed[pen] = pen.Transformed(place.Matrix);
        pen.Smooth = true;
        pen.Shade = null;
        return pen.Paint(Color.White);
    }
}
