using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.People;

/// <summary>Models a person standing at rest. Each part is hung on the joint that was last named with <see cref="On"/>.</summary>
internal sealed partial class FigureModel
{
    private const uint Ink = 0x1C1620;
    private const uint Chalk = 0xFAF8F2;
    private const uint Gold = 0xFFC531;

    private readonly MeshBuilder pen = new() { Smooth = true, CreaseAngle = 80f };
    private readonly List<(int FirstVertex, Bone? Bone)> runs = [];
    private readonly Look look;
    private readonly FigureDetail detail;
    private readonly Skeleton skeleton;

    private FigureModel(Look look, FigureDetail detail)
    {
        this.look = look;
        this.detail = detail;
        skeleton = new Skeleton(look.Build);
        torso = TorsoSections();
    }

    private bool IsFine => detail == FigureDetail.Fine;

    private bool IsCoarse => detail == FigureDetail.Coarse;

    /// <summary>The sides of small round things.</summary>
    private int Few => ByDetail(3, 5, 10);

    /// <summary>The figure with each vertex in the space of the joint that carries it.</summary>
    public static Mesh Make(Look look, FigureDetail detail)
    {
        var model = new FigureModel(look, detail);
        model.AddTorso();
        foreach (int side in Skeleton.Sides)
        {
            model.AddArm(side);
            model.AddLeg(side);
        }

        model.AddHead();
        model.AddExtras();
        return model.Bind();
    }

    private static Color Shade(uint color, float factor) => Color.Hex(color) * factor;

    private static IEnumerable<float> Steps(float from, float to, int count) =>
        Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, i / (float)count));

    private int ByDetail(int coarse, int medium, int fine) => IsCoarse ? coarse : IsFine ? fine : medium;

    private bool Has(Extras item) => look.Extras.Items.HasFlag(item);

    private void Paint(uint color) => Paint(Color.Hex(color));

    private void Paint(Color color) => pen.Color = color;

    /// <summary>Begins the parts that a joint carries and gives its place.</summary>
    private Vector3 On(Bone bone)
    {
        runs.Add((pen.VertexCount, bone));
        return skeleton[bone];
    }

    /// <summary>
    /// Begins parts that bend with the back: each vertex goes to the joint at its height, and a hem to the legs.
    /// </summary>
    private void OnTrunk() => runs.Add((pen.VertexCount, null));

    /// <summary>An open surface that faces a viewer for whom the points of each row run from left to right.</summary>
    private void Sheet(IEnumerable<IEnumerable<Vector3>> rowsFromBelow, bool bothSides = false)
    {
        List<Vector3[]> rows = [.. rowsFromBelow.Select(row => row.ToArray())];
        pen.Loft(rows, closed: false);
        if (bothSides)
        {
            rows.Reverse();
            Paint(pen.Color * 0.7f);
            pen.Loft(rows, closed: false);
        }
    }

    private Mesh Bind()
    {
        Mesh rest = pen.ToMesh();
        var positions = new Vector3[rest.VertexCount];
        var bones = new byte[rest.VertexCount];
        for (int i = 0, run = 0; i < positions.Length; i++)
        {
            while (run + 1 < runs.Count && runs[run + 1].FirstVertex <= i)
            {
                run++;
            }

            Bone bone = runs[run].Bone ?? TrunkJointFor(rest.Positions[i]);
            positions[i] = rest.Positions[i] - skeleton[bone];
            bones[i] = (byte)bone;
        }

        return new Mesh(positions, rest.Normals, rest.Indices)
        {
            Colors = rest.Colors,
            Extras = rest.Extras,
            BoneIndices = bones,
        };
    }

    private Bone TrunkJointFor(Vector3 point) => point.Y switch
    {
        float y when y >= skeleton[Bone.Chest].Y => Bone.Chest,
        float y when y >= skeleton[Bone.Spine].Y => Bone.Spine,
        float y when y >= skeleton.HipHeight + Crotch - Layer => Bone.Hips,
        _ => point.X < 0f ? Bone.LeftThigh : Bone.RightThigh,
    };
}
