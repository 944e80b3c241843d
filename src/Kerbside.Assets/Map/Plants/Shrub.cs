/*
 * Makes a handful of bush clumps once, when the type is initialised, and lets Plant place a random
 * one at a random turn. Each clump is a single mesh of three ellipsoids, shared by all its copies.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>A clump of bushes, some in bloom. It stops nothing.</summary>
internal sealed class Shrub : ITree
{
    private const float DrawDistance = 170f;

    private static readonly uint[] Blooms = [0x4F9440, 0x7FAE3E, 0xE873A0, 0xF2C53D, 0x4F9440];
    /// <summary>
    /// Stays below Blooms, which it reads. The index serves as the seed, so the first and last
    /// clumps differ in their hedge tints although their bloom is the same.
    /// </summary>
    private static readonly Prop[] Clumps = [.. Blooms.Select((bloom, seed) => Clump(Color.Hex(bloom), new Dice(seed)))];

    public void Plant(Plot plot, Vector3 foot, float scale = 1f) =>
        plot.Put(plot.Dice.Pick(Clumps), foot, plot.Dice.Range(0f, 360f), scale);

    private static Prop Clump(Color bloom, Dice dice)
    {
        // Darkens towards the ground: 0.7 at the foot, about 1.1 at the top of the tallest bush.
        var pen = new MeshBuilder { Shade = (position, _) => Color.Grey(0.7f + (0.22f * position.Y)) };
        for (int bush = 0; bush < 3; bush++)
        {
            float size = 1.5f - (0.3f * bush);
            // The centre is lower than the bush's half height, so its underside is sunk: 0.53 m
            // for the largest.
            Vector3 middle = (Vectors.FromHeading(bush * 130f) * 1.3f) + (Vector3.UnitY * size * 0.45f);
            pen.Paint(bush == 1 ? bloom : Palette.Hedge * dice.Range(0.9f, 1.15f))
                .Ellipsoid(middle, new Vector3(size, size * 0.8f, size), sides: 6);
        }

        Mesh mesh = pen.ToMesh();
        return new Prop("Shrub", shrub =>
            shrub.Add(new MeshView { Mesh = mesh, Material = MapMaterials.Leaves, DrawDistance = DrawDistance }));
    }
}
