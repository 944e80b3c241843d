using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>
/// A tree in two parts: a plain core that is merged into the tile and seen from afar, and a shared leafy crown that is
/// drawn over it close by.
/// </summary>
internal sealed class Broadleaf : ITree
{
    private const float CrownDistance = 150f;
    private const float LeavesDistance = 60f;
    private const float CoreShare = 0.86f;
    private const int Boughs = 7;
    private const int LeavesPerBough = 22;

    // Blossom is pale, so broad facets and big sprays read as folded paper: it takes rounder puffs and many small sprays in
    // two tints.
    private const int BlossomsPerBough = 46;
    private const float LeafHalfWidth = 0.36f;
    private const float BlossomHalfWidth = 0.2f;

    private static readonly Color Bark = Color.Hex(0x6B5039);

    private readonly Color leaves;
    private readonly Color? blossom;
    private readonly Vector3 radii;
    private readonly Vector3 centre;
    private readonly Prop crown;

    /// <param name="blossom">A second tint that flowers are scattered in, or none for a tree in leaf.</param>
    public Broadleaf(int seed, Color leaves, Vector3 radii, float crownHeight, Color? blossom = null)
    {
        (this.leaves, this.blossom, this.radii, centre) = (leaves, blossom, radii, Vector3.UnitY * crownHeight);
        int sprays = blossom is null ? LeavesPerBough : BlossomsPerBough;
        (Mesh leafy, Mesh plain) = (Crown(seed, sprays), Crown(seed, leavesPerBough: 0));
        FarMesh[] farMeshes = [new FarMesh(LeavesDistance, plain)];
        crown = new Prop("Tree", tree => tree.Add(new MeshView
        {
            Mesh = leafy,
            FarMeshes = farMeshes,
            Material = MapMaterials.Crowns,
            DrawDistance = CrownDistance,
        }));
    }

    public void Plant(Plot plot, Vector3 foot, float scale = 1f)
    {
        float yaw = plot.Dice.Range(0f, 360f);
        plot.Put(crown, foot, yaw, scale);
        plot.Post(foot, 0.25f * scale);
        MeshBuilder pen = plot.Pen(MapMaterials.Crowns, Reach.Far);
        using (pen.At(foot, yaw, scale))
        {
            pen.Paint(Bark).Cone(-Vector3.UnitY, centre, 0.19f, sides: 3, capped: false);
            pen.Paint(leaves * 0.9f).Shade = (_, normal) => Lighten(normal.Y, Contrast);
            pen.Ellipsoid(centre, radii * CoreShare, sides: 6);
            pen.Shade = null;
        }
    }

    // How much lighter the top of the crown is than its underside; pale blossom shows every facet at full contrast.
    private float Contrast => blossom is null ? 1f : 0.6f;

    /// <summary>Foliage is sunny and yellowish on top, dark and bluish underneath.</summary>
    private static Color Lighten(float up, float contrast) =>
        Color.Lerp(new Color(0.62f, 0.68f, 0.74f), new Color(1.08f, 1.05f, 0.92f), 0.5f + (up * contrast / 2f));

    private Mesh Crown(int seed, int leavesPerBough)
    {
        var pen = new MeshBuilder();
        var dice = new Dice(seed);
        Vector3 fork = Vector3.UnitY * MathF.Max(0.8f, centre.Y - radii.Y - 0.7f);
        pen.Paint(Bark).Tube(
            [-Vector3.UnitY * 0.5f, Vector3.UnitY * 0.4f, fork, centre], [0.36f, 0.23f, 0.19f, 0.1f], sides: 5, capped: false);
        for (int i = 0; i < Boughs; i++)
        {
            Vector3 outward = i == 0
                ? Vector3.UnitY
                : (Vectors.FromHeading(i * 60f) + (Vector3.UnitY * (i % 2 == 0 ? 0.5f : -0.35f))).Normalized();
            Vector3 middle = centre + (outward * radii * 0.6f);
            Vector3 size = radii * dice.Range(0.46f, 0.58f);
            Color shade = leaves * dice.Range(0.92f, 1.06f);
            if (leavesPerBough > 0 && i % 2 == 1)
            {
                pen.Paint(Bark).Cone(fork, middle, 0.13f, 0.05f, sides: 3, capped: false);
            }

            pen.Paint(shade).Shade = (position, normal) => Lighten((((position - centre) / radii).Y + normal.Y) / 2f, Contrast);
            pen.Ellipsoid(middle, size, sides: blossom is null ? 6 : 10);
            var scatter = new Dice((seed * 100) + i);
            for (int leaf = 0; leaf < leavesPerBough; leaf++)
            {
                Vector3 direction = (scatter.OnSphere() + (outward * 0.7f)).Normalized();
                pen.Color = blossom is { } flower && scatter.Range(0f, 1f) < 0.5f
                    ? flower * scatter.Range(0.94f, 1.06f)
                    : shade * scatter.Range(0.9f, 1.16f);
                float halfWidth = blossom is null ? LeafHalfWidth : BlossomHalfWidth;
                Leaf(pen, middle + (direction * size * 0.9f), direction, halfWidth, scatter);
            }

            pen.Shade = null;
        }

        return pen.ToMesh();
    }

    /// <summary>A spray of leaves that breaks the outline and is lit like the bough it grows on.</summary>
    private static void Leaf(MeshBuilder pen, Vector3 root, Vector3 outward, float halfWidth, Dice dice)
    {
        Vector3 across = Vector3.Cross(outward, dice.OnSphere()).Normalized();
        Vector3 tip = ((outward * 0.75f) + Vector3.Cross(across, outward)) * dice.Range(0.4f, 0.62f) * (halfWidth / LeafHalfWidth);
        Vector3 normal = outward + (Vector3.UnitY * 0.3f);
        int left = pen.Vertex(root - (across * halfWidth), normal);
        int right = pen.Vertex(root + (across * halfWidth), normal);
        int point = pen.Vertex(root + tip, normal);
        pen.Triangle(left, right, point);
        pen.Triangle(right, left, point);
    }
}
