/*
 * Lays a strip of flat quads behind each tyre, all in one mesh used as a ring. Follow passes each
 * wheel's last track end to Extend, which starts, lengthens or ends that wheel's track, and it
 * commits the mesh only if a piece was added. The laid counter is shared by the wheels, so their
 * pieces interleave and the oldest is overwritten first.
 */
namespace Kerbside.Simulation.Driving;

/// <summary>The tracks that one car's tyres leave. It holds a fixed number of pieces, and the oldest make way.</summary>
[NotCopied]
internal sealed class SkidMarks
{
    private const int Pieces = 600;
    private const float HalfWidth = 0.12f;
    private const float ShortestPiece = 0.6f;
    private const float LongestPiece = 6f;
    private const float Lift = 0.015f;
    private const float FaintestSkid = 0.2f;

    private static readonly Material Rubber = new("SkidMarks") { Blend = BlendMode.Alpha, DepthBias = 3, Glossiness = 0.05f };

    private readonly DynamicMesh mesh = new(Pieces * 4, Pieces * 6);
    private readonly TrackEnd?[] ends;
    private int laid;

    public SkidMarks(int wheels)
    {
        // Follow indexes this by wheel, so it must never be given more wheels than this count.
        ends = new TrackEnd?[wheels];
        Owner.Add(new MeshView { Mesh = mesh, Material = Rubber, Shadows = ShadowMode.Off });
        ReadOnlySpan<int> corners = [0, 2, 1, 1, 2, 3];
        for (int i = 0; i < Pieces * 6; i++)
        {
            // Each piece has four vertices and six indices: i = 8 is in piece 1, whose vertices
            // start at 4, and corner 1 makes it 5.
            mesh.Indices[i] = i / 6 * 4 + corners[i % 6];
        }
    }

    /// <summary>Stands at the world's origin, since the marks stay where they were made.</summary>
    public SceneObject Owner { get; } = new("SkidMarks");

    public void Follow(CarWheel[] wheels, Vector3 velocity)
    {
        int laidBefore = laid;
        for (int i = 0; i < wheels.Length; i++)
        {
            ends[i] = Extend(ends[i], wheels[i], velocity);
        }

        if (laid != laidBefore)
        {
            int pieces = Math.Min(laid, Pieces);
            mesh.Commit(pieces * 4, pieces * 6);
        }
    }

    private TrackEnd? Extend(TrackEnd? last, CarWheel wheel, Vector3 velocity)
    {
        Ground ground = Ground.Of(wheel.Surface);
        // On loose ground 0.4 exceeds FaintestSkid, so a tyre marks it even when merely rolling.
        float strength = ground.IsLoose ? MathF.Max(wheel.Skid, 0.4f) : wheel.Skid;
        if (!wheel.IsGrounded || (strength < FaintestSkid && last is null))
        {
            return null;
        }

        Vector3 across = Vector3.Cross(wheel.ContactNormal, velocity).Normalized() * HalfWidth;
        // Zero alpha makes a track fade in from its first end, and fade out when the skid has
        // grown too faint.
        var next = new TrackEnd(wheel.ContactPoint + wheel.ContactNormal * Lift, across, ground.Mark.WithAlpha(0));
        if (last is not { } from || Vector3.Distance(from.Middle, next.Middle) > LongestPiece)
        {
            return next;
        }

        if (Vector3.Distance(from.Middle, next.Middle) < ShortestPiece)
        {
            // Keeping the old end lets short moves add up to a full piece.
            return last;
        }

        bool goesOn = strength >= FaintestSkid;
        next = goesOn ? next with { Color = ground.Mark.WithAlpha(ground.Mark.A * strength) } : next;
        // Piece 600 wraps to vertex 0, replacing the oldest.
        Write(laid % Pieces * 4, from);
        Write(laid % Pieces * 4 + 2, next);
        laid++;
        return goesOn ? next : null;
    }

    private void Write(int vertex, TrackEnd end)
    {
        mesh.Positions[vertex] = end.Middle - end.Across;
        mesh.Positions[vertex + 1] = end.Middle + end.Across;
        mesh.Colors[vertex] = mesh.Colors[vertex + 1] = end.Color.ToRgba32();
    }

    private readonly record struct TrackEnd(Vector3 Middle, Vector3 Across, Color Color);
}
