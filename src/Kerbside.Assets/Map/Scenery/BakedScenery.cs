namespace Kerbside.Assets.Map;

/// <summary>Scenery that is ready to be put into a scene, as often as needed.</summary>
public sealed class BakedScenery
{
    private readonly SceneryTile[] tiles;

    internal BakedScenery(SceneryTile[] tiles) => this.tiles = tiles;

    /// <summary>Makes the objects under a parent that stands at the world's origin.</summary>
    /// <param name="shelve">May give a prop another parent, to switch it with others of its group.</param>
    public void Build(SceneObject parent, Func<PlacedProp, SceneObject?>? shelve = null)
    {
        foreach (SceneryTile tile in tiles)
        {
            tile.Build(parent, shelve);
        }

        Occluder[] blocks = [.. tiles.SelectMany(tile => tile.Occluders)];
        if (blocks.Length > 0)
        {
            new SceneObject("Occluders", parent).Add(new OccluderField { Blocks = blocks });
        }

        Lamp[] lamps = [.. tiles.SelectMany(tile => tile.Lamps)];
        if (lamps.Length > 0)
        {
            new SceneObject("LampLight", parent).Add(new LampField { Lamps = lamps });
        }
    }
}
