namespace Kerbside.Assets.Map;

/// <summary>
/// A list of things to draw and where. Baking draws them on all cores and merges what stands together into a few meshes
/// per tile, each with its own draw distance.
/// </summary>
public sealed class Scenery(float tileMetres = 120f)
{
    /// <summary>A corner of the tiles, chosen so that each downtown block is one tile.</summary>
    private static readonly Vector2 TileOrigin = new(0f, 40f);

    private readonly SortedDictionary<(int, int), List<Job>> jobs = [];

    /// <summary>Where the things stand.</summary>
    public IEnumerable<Vector3> Places => jobs.Values.SelectMany(tile => tile).Select(job => job.Place.Position);

    /// <summary>Draws in the coordinates of a place.</summary>
    public void Add(Place place, Action<Plot> draw) => Add(place.Position, place, draw);

    /// <summary>Draws in world coordinates, somewhere around a point.</summary>
    public void AddAround(Vector3 point, Action<Plot> draw) => Add(point, default, draw);

    public BakedScenery Bake()
    {
        List<Job>[] work = [.. jobs.Values];
        var tiles = new SceneryTile[work.Length];
        Parallel.For(0, work.Length, index =>
        {
            var sketch = new TileSketch();
            var dice = new Dice(work[index][0].Seed);
            work[index].ForEach(job => job.Draw(new Plot(sketch, job.Place, dice)));
            tiles[index] = sketch.Finish();
        });
        return new BakedScenery(tiles);
    }

    private void Add(Vector3 point, Place place, Action<Plot> draw)
    {
        Vector2 cell = (point.XZ() - TileOrigin) / tileMetres;
        (int column, int row) = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
        jobs.TryAdd((column, row), []);
        jobs[(column, row)].Add(new Job(place, draw, Seed: (column * 7919) + (row * 104729)));
    }

    private readonly record struct Job(Place Place, Action<Plot> Draw, int Seed);
}
