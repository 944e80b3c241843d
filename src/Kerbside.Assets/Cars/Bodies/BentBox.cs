using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Cars;

/// <summary>
/// The right half of a box with rounded edges and no floor, which is bent into the hull or the cabin of a car. It stands on
/// y = 0 and is centred in z.
/// </summary>
/// <param name="Reach">Half the width, the height, and half the length.</param>
/// <param name="Radii">How far the rounding of the edges reaches along each axis.</param>
/// <param name="Bend">Where a point of the box ends up.</param>
internal sealed record BentBox(Vector3 Reach, Vector3 Radii, Func<Vector3, Vector3> Bend)
{
    /// <summary>Makes the skin from facets of about the given size, with so many on each half of a rounded edge.</summary>
    public Skin ToSkin(Vector3 facetSize, int edgeSteps)
    {
        // Normals are measured over this many metres, which softens creases that the facets could not follow.
        float probe = edgeSteps > 1 ? 0.015f : 0.14f;
        float[] xs = Stations(Reach.X, Radii.X, facetSize.X, edgeSteps);
        float[] ys = Stations(Reach.Y, Radii.Y, facetSize.Y, edgeSteps);
        float[] ahead = Stations(Reach.Z, Radii.Z, facetSize.Z, edgeSteps);
        float[] zs = [.. ahead.Skip(1).Reverse().Select(z => -z), .. ahead];
        return new Skin(
        [
            .. Face(zs, ys, probe, (z, y) => new(Reach.X, y, z)),
            .. Face(xs, zs, probe, (x, z) => new(x, Reach.Y, z)),
            .. Face(xs, ys, probe, (x, y) => new(x, y, Reach.Z)),
            .. Face(xs, ys, probe, (x, y) => new(x, y, -Reach.Z)),
        ]);
    }

    /// <summary>Where a point of the unbent box ends up, with the outward normal there.</summary>
    public SkinPoint At(Vector3 onBox) => PointAt(onBox, 0.015f);

    private static float[] Stations(float reach, float radius, float spacing, int edgeSteps)
    {
        float flat = edgeSteps > 0 ? reach - radius : reach;
        int steps = Math.Max(1, (int)MathF.Round(flat / spacing));
        return
        [
            .. Enumerable.Range(0, steps + 1).Select(step => flat * step / steps),
            .. Enumerable.Range(1, edgeSteps).Select(step => flat + radius * MathF.Tan(MathF.PI / 4 * step / edgeSteps)),
        ];
    }

    private IEnumerable<SkinPoint[]> Face(float[] columns, float[] rows, float probe, Func<float, float, Vector3> place)
    {
        SkinPoint[][] grid = [.. rows.Select(row => Array.ConvertAll(columns, column => PointAt(place(column, row), probe)))];
        for (int row = 1; row < rows.Length; row++)
        {
            for (int column = 1; column < columns.Length; column++)
            {
                yield return [grid[row - 1][column - 1], grid[row][column - 1], grid[row][column]];
                yield return [grid[row - 1][column - 1], grid[row][column], grid[row - 1][column]];
            }
        }
    }

    private SkinPoint PointAt(Vector3 onBox, float probe)
    {
        Vector3 core = Vector3.Clamp(onBox, Radii - Reach, Reach - Radii);
        Vector3 outward = Vector3.Normalize((onBox - core) / Radii);
        Vector3 chart = core + outward * Radii;
        (Vector3 right, Vector3 up) = Paths.Frame(outward / Radii);
        Vector3 normal = Vector3.Normalize(Vector3.Cross(Slope(right), Slope(up)));
        return new SkinPoint(Bend(chart), normal, chart);

        Vector3 Slope(Vector3 direction) => Bend(chart + direction * probe) - Bend(chart - direction * probe);
    }
}
