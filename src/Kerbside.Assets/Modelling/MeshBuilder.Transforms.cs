namespace Kerbside.Assets.Modelling;

// Moving, turning and mirroring the pen.
public sealed partial class MeshBuilder
{
    private readonly Stack<PenPose> poses = [];
    private PenPose pose = new(Matrix4x4.Identity, Matrix4x4.Identity, false);

    /// <summary>Moves the origin for what is added until the scope is disposed: <c>using (mesh.At(place)) { ... }</c>.</summary>
    public Scope At(Vector3 position) => Transformed(Matrix4x4.CreateTranslation(position));

    /// <summary>Moves the origin and turns right by <paramref name="yaw"/> degrees.</summary>
    public Scope At(Vector3 position, float yaw, float scale = 1) => At(position, Rotations.Yaw(yaw), new Vector3(scale));

    public Scope At(Vector3 position, Quaternion rotation) => At(position, rotation, Vector3.One);

    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Matrix4x4 matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return Transformed(matrix);
    }

    public Scope Scaled(float scale) => At(Vector3.Zero, yaw: 0f, scale);

    /// <summary>Swaps left and right; faces still point outwards.</summary>
    public Scope Mirrored() => Transformed(Matrix4x4.CreateScale(-1, 1, 1));

    public Scope Transformed(Matrix4x4 matrix)
    {
        poses.Push(pose);
        Matrix4x4 points = matrix * pose.Points;
        Matrix4x4 normalMatrix = Matrix4x4.Invert(points, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : points;
        pose = new PenPose(points, normalMatrix, points.GetDeterminant() < 0);
        return new Scope(this);
    }

    /// <summary>Draws something and its mirror image across x = 0.</summary>
    public void BothSides(Action draw)
    {
        draw();
        using (Mirrored())
        {
            draw();
        }
    }

    /// <summary>Draws something several times, turned evenly about an axis through the origin.</summary>
    public void Around(Vector3 axis, int count, Action draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, Rotations.About(axis, 360f * i / count)))
            {
                draw();
            }
        }
    }

    /// <summary>Puts the earlier transform back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder.pose = builder.poses.Pop();
    }

    private readonly record struct PenPose(Matrix4x4 Points, Matrix4x4 Normals, bool Mirrors);
}
