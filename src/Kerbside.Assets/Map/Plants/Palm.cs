/*
 * Builds one palm as a shared prop with three levels of detail and places copies of it. The
 * constructor calls Draw once per level; Draw makes a curved trunk and hangs fronds from its top,
 * and Frond shapes each of them from a spine and two edges. Plant only adds the finished prop and
 * a solid post to the plot, so a further palm needs no new mesh.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>A tall palm with a leaning trunk and feathered fronds.</summary>
internal sealed class Palm : ITree
{
    private const float Height = 10.5f;
    private const float Lean = 0.9f;
    private const float FrondLength = 4.1f;

    private static readonly Color Trunk = Color.Hex(0xA08462);
    private static readonly Color Young = Color.Hex(0x8CC646);
    private static readonly Color Old = Color.Hex(0x3F8A3C);

    private readonly Prop prop;

    public Palm()
    {
        // With 15 fronds of 8 steps and two barbs a step, the near crown has 240 triangles; the
        // two far ones have 130 and 48.
        Mesh near = Draw(fronds: 15, steps: 8, feathered: true);
        FarMesh[] far =
            [new(55f, Draw(fronds: 13, steps: 3, feathered: false)), new(170f, Draw(fronds: 8, steps: 2, feathered: false))];
        prop = new Prop("Palm", palm =>
            palm.Add(new MeshView { Mesh = near, FarMeshes = far, Material = MapMaterials.Leaves, DrawDistance = 420f }));
    }

    public void Plant(Plot plot, Vector3 foot, float scale = 1f)
    {
        // The random turn also sets which way the trunk leans, as the lean is part of the mesh.
        plot.Put(prop, foot, plot.Dice.Range(0f, 360f), scale);
        plot.Post(foot, 0.25f);
    }

    /// <summary>
    /// Needs at least two fronds, since youth divides by one less than their number, and at least
    /// one step.
    /// </summary>
    private static Mesh Draw(int fronds, int steps, bool feathered)
    {
        var pen = new MeshBuilder();
        float[] shares = [.. Enumerable.Range(0, steps + 1).Select(i => i / (float)steps)];
        // The lean grows with the square of the height, so the trunk leaves the ground upright and
        // ends 0.9 m aside at 10.5 m. It starts 0.4 m below the foot to stay rooted on uneven
        // ground.
        Vector3[] trunk = [.. shares.Select(t => new Vector3(Lean * t * t, ((Height + 0.4f) * t) - 0.4f, 0f))];
        pen.Paint(Trunk)
            .Tube(trunk, [.. shares.Select(t => 0.17f + (0.16f * MathF.Pow(1f - t, 3f)))], feathered ? 6 : 3, capped: false);
        if (feathered)
        {
            pen.Paint(Color.Hex(0x6E6A2E))
                .Ellipsoid(trunk[^1] - (Vector3.UnitY * 0.25f), new Vector3(0.42f, 0.6f, 0.42f), sides: 6);
        }

        for (int i = 0; i < fronds; i++)
        {
            // Runs from 0 for the oldest frond, dark and drooping, to 1 for the youngest, bright
            // and nearly upright.
            float youth = i / (fronds - 1f);
            using (pen.At(trunk[^1], yaw: i * Outlines.GoldenAngle))
            {
                pen.Paint(Color.Lerp(Old, Young, youth));
                Frond(pen, shares, lift: float.Lerp(-0.05f, 1.15f, youth), feathered);
            }
        }

        return pen.ToMesh();
    }

    private static void Frond(MeshBuilder pen, float[] shares, float lift, bool feathered)
    {
        for (int i = 1; i < shares.Length; i++)
        {
            (float from, float to) = (shares[i - 1], shares[i]);
            foreach (int side in (int[])[-1, 1])
            {
                var normal = new Vector3(side * 0.35f, 1f, 0.2f);
                int root = pen.Vertex(Spine(from), normal);
                int next = pen.Vertex(Spine(to), normal);
                // A feathered step ends in a barb swept towards the frond's tip, with gaps between
                // barbs; a plain one reaches the outline at the step's end.
                Vector3 edge = feathered ? Edge(from + 0.06f, side, 1.35f) + (Vector3.UnitZ * 0.5f) : Edge(to, side, 0.8f);
                int tip = pen.Vertex(edge, normal);
                Face(root, next, tip, side);
                // Fills the gap back to the previous outline point. The first step has none, so
                // the frond starts as a point at the trunk.
                if (!feathered && i > 1)
                {
                    Face(root, tip, pen.Vertex(Edge(from, side, 0.8f), normal), side);
                }
            }
        }

        // Swaps two corners on the left half, so that both mirrored halves wind the same way.
        void Face(int a, int b, int c, int side) => pen.Triangle(a, side > 0 ? b : c, side > 0 ? c : b);

        // At the tip the height is lift - 0.62 frond lengths: about 2.7 m below the crown for the
        // oldest and 2.2 m above it for the youngest.
        Vector3 Spine(float t) => new Vector3(0f, (lift * t) - (0.62f * t * t), t * (1f - (0.28f * lift))) * FrondLength;

        // The sine's angle goes from 20 to 175 degrees, so a frond is widest just before its
        // middle and almost closes at the tip.
        Vector3 Edge(float t, int side, float width) =>
            Spine(t) + (new Vector3(side * 0.68f, -0.36f, 0f) * width * Maths.Sin(20f + (155f * t)));
    }
}
