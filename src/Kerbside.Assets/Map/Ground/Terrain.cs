using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;

namespace Kerbside.Assets.Map;

/// <summary>The ground and the sea of the whole world. They are always there, whichever regions are loaded.</summary>
public static class Terrain
{
    private const float OceanSpan = 9000f;
    private const float OceanDepth = 12f;

    /// <summary>A car is put back once it is this far under the sea's surface.</summary>
    private const float DrowningDepth = 0.9f;
    private const float TriggerHeight = 400f;

    private static readonly Lazy<TerrainTile[]> Tiles = new(() =>
        [.. WorldPlan.WholeWorld.Grid(TerrainTile.Size).AsParallel().AsOrdered().Select(centre => new TerrainTile(centre))]);

    public static void Prepare() => _ = Tiles.Value;

    /// <summary>The height of the ground as it is drawn: the landscape, made of flat triangles.</summary>
    public static float HeightAt(Vector2 point)
    {
        const float Cell = TerrainTile.Cell;
        var corner = new Vector2(MathF.Floor(point.X / Cell), MathF.Floor(point.Y / Cell)) * Cell;
        Vector2 share = (point - corner) / Cell;
        (float most, float least) = (MathF.Max(share.X, share.Y), MathF.Min(share.X, share.Y));
        float between = Landscape.Height(corner + ((share.X > share.Y ? Vector2.UnitX : Vector2.UnitY) * Cell));
        return (Landscape.Height(corner) * (1f - most)) + (between * (most - least))
            + (Landscape.Height(corner + new Vector2(Cell)) * least);
    }

    public static void Build(SceneObject parent)
    {
        foreach (TerrainTile tile in Tiles.Value)
        {
            tile.Build(parent);
        }

        new SceneObject("Ocean", parent)
            .Add(new MeshView { Mesh = Ocean(), Material = MapMaterials.Water, Shadows = ShadowMode.Off });

        // One volume serves the sea and everything under the land.
        var depths = new SceneObject("Depths", parent) { Tag = Tags.RestartCar };
        depths.Position = new Vector3(0f, Landscape.SeaLevel - DrowningDepth - (TriggerHeight / 2f), 0f);
        depths.Add(new BoxCollider { Size = new Vector3(OceanSpan * 2f, TriggerHeight, OceanSpan * 2f), IsTrigger = true });
    }

    private static Mesh Ocean()
    {
        var pen = new MeshBuilder { Extra = new Vector4(OceanDepth, 0f, 0f, 0f) };
        pen.Floor(Outlines.Between(-OceanSpan, -OceanSpan, OceanSpan, WorldPlan.WholeWorld.South), Landscape.SeaLevel);
        return pen.ToMesh();
    }
}
