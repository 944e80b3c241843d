/*
 * Builds meshes from square faces, each given by a normal and an up direction. Faces gives each
 * one four vertices of its own, so neighbouring sides of the cube keep flat normals and a full
 * texture square. Both meshes are made once and then shared by their users.
 */
namespace Kerbside.Engine.Graphics;

/// <summary>Plain meshes one metre across, centred on the origin.</summary>
public static class Shapes
{
    /// <summary>Upright, and read by someone who looks along +Z.</summary>
    public static Mesh Quad { get; } = Faces("Quad", offset: 0f, (-Vector3.UnitZ, Vector3.UnitY));

    public static Mesh Cube { get; } = Faces(
        "Cube",
        offset: 0.5f,
        (Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitZ));

    private static Mesh Faces(string name, float offset, params (Vector3 Normal, Vector3 Up)[] faces)
    {
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        List<Vector3> positions = [];
        List<Vector3> normals = [];
        List<Vector2> uvs = [];
        List<int> indices = [];
        foreach ((Vector3 normal, Vector3 up) in faces)
        {
            int first = positions.Count;
            Vector3 right = Vector3.Cross(normal, up);
            foreach (Vector2 corner in corners)
            {
                // Corner Y grows downwards like texture rows. For Quad, right is +X, so corner (0,
                // 0) lands at the upper left, (-0.5, 0.5, 0).
                positions.Add(normal * offset + right * (corner.X - 0.5f) + up * (0.5f - corner.Y));
                normals.Add(normal);
                uvs.Add(corner);
            }

            // The cube's second face starts at vertex 4 and adds 4, 5, 6, 4, 6, 7.
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        return new Mesh([.. positions], [.. normals], [.. indices]) { Name = name, Uvs = [.. uvs] };
    }
}
