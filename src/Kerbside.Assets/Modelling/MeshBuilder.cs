namespace Kerbside.Assets.Modelling;

/// <summary>
/// Gathers shapes into one <see cref="Mesh"/>. It works like a pen: set the colour and the other vertex data, move it with
/// <see cref="At(Vector3)"/>, then add shapes. A flat face is seen from the side where its corners run clockwise.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<uint> colors = [];
    private readonly List<Vector4> extras = [];
    private readonly List<byte> bones = [];
    private readonly List<List<int>> sections = [[]];
    private int section;

    public Color Color { get; set; } = Color.White;

    /// <summary>The shader's four numbers; for the standard surface gloss, metal, glow and night-only glow.</summary>
    public Vector4 Extra { get; set; }

    public int Bone { get; set; }

    /// <summary>Which of the view's materials the next triangles use.</summary>
    public int Section
    {
        get => section;
        set
        {
            while (sections.Count <= value)
            {
                sections.Add([]);
            }

            section = value;
        }
    }

    /// <summary>Whether curved shapes are shaded smoothly or show their facets.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Corners of a profile that turn by more degrees than this stay sharp on a smooth shape.</summary>
    public float CreaseAngle { get; set; } = 40;

    /// <summary>When set, gives each new vertex its texture coordinates from its final position and normal.</summary>
    public Func<Vector3, Vector3, Vector2>? UvMapping { get; set; }

    /// <summary>When set, multiplies each new vertex's colour by one chosen from its final position and normal.</summary>
    public Func<Vector3, Vector3, Color>? Shade { get; set; }

    public int VertexCount => positions.Count;

    public int TriangleCount => sections.Sum(indices => indices.Count) / 3;

    public bool IsEmpty => positions.Count == 0;

    /// <summary>The mesh of what is drawn with a fresh pen.</summary>
    public static Mesh Make(Action<MeshBuilder> draw)
    {
        var pen = new MeshBuilder();
        draw(pen);
        return pen.ToMesh();
    }

    /// <summary>Sets the colour and the standard surface's extras in one go.</summary>
    public MeshBuilder Paint(Color color, float gloss = 0, float metal = 0, float glow = 0, float nightGlow = 0)
    {
        Color = color;
        Extra = new Vector4(gloss, metal, glow, nightGlow);
        return this;
    }

    /// <summary>Adds one vertex and gives its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        position = Vector3.Transform(position, pose.Points);
        normal = Vector3.TransformNormal(normal, pose.Normals).Normalized();
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(UvMapping?.Invoke(position, normal) ?? uv);
        colors.Add((Shade is null ? Color : Color * Shade(position, normal)).ToRgba32());
        extras.Add(Extra);
        bones.Add((byte)Bone);
        return positions.Count - 1;
    }

    /// <summary>Joins three vertices that were added under the current transform.</summary>
    public void Triangle(int a, int b, int c)
    {
        List<int> indices = sections[section];
        indices.Add(a);
        indices.Add(pose.Mirrors ? c : b);
        indices.Add(pose.Mirrors ? b : c);
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a).Normalized();
        Triangle(Vertex(a, normal), Vertex(b, normal), Vertex(c, normal));
    }

    /// <summary>
    /// Adds a face from its bottom left, top left, top right and bottom right corners; it shows a whole texture upright.
    /// </summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Quad(a, b, c, d, Vector2.UnitY, Vector2.UnitX);

    /// <summary>Adds a face with the texture coordinates of its first and third corners.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvA, Vector2 uvC)
    {
        Vector3 normal = Vector3.Cross(c - a, d - b).Normalized();
        int first = Vertex(a, normal, uvA);
        Vertex(b, normal, new Vector2(uvA.X, uvC.Y));
        Vertex(c, normal, uvC);
        Vertex(d, normal, new Vector2(uvC.X, uvA.Y));
        Triangle(first, first + 1, first + 2);
        Triangle(first, first + 2, first + 3);
    }

    /// <summary>
    /// Adds a rectangle from its centre and its whole edges as its viewer sees them; it shows a texture upright.
    /// </summary>
    public void Panel(Vector3 centre, Vector3 right, Vector3 up) => Panel(centre, right, up, Vector2.UnitY, Vector2.UnitX);

    /// <summary>Adds a rectangle with the texture coordinates of its bottom left and top right corners.</summary>
    public void Panel(Vector3 centre, Vector3 right, Vector3 up, Vector2 bottomLeft, Vector2 topRight)
    {
        Vector3 corner = centre - (right + up) / 2;
        Quad(corner, corner + up, corner + up + right, corner + right, bottomLeft, topRight);
    }

    /// <summary>Adds a flat polygon, convex or not. Its texture coordinates are metres in its plane.</summary>
    public void Polygon(IReadOnlyList<Vector3> corners)
    {
        Vector3 normal = Polygons.Normal([.. corners]);
        (Vector3 right, Vector3 up) = Paths.Frame(-normal);
        Vector2[] flat = [.. corners.Select(corner => new Vector2(Vector3.Dot(corner, right), Vector3.Dot(corner, up)))];
        int first = VertexCount;
        for (int i = 0; i < flat.Length; i++)
        {
            Vertex(corners[i], normal, flat[i]);
        }

        List<int> triangles = Polygons.Triangulate(flat);
        for (int i = 0; i < triangles.Count; i += 3)
        {
            Triangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        }
    }

    /// <summary>Adds a level polygon (x, z), in either order, that faces up.</summary>
    public void Floor(IReadOnlyList<Vector2> plan, float height)
    {
        Polygon([.. Polygons.Clockwise(plan).Select(point => point.AtHeight(height))]);
    }

    /// <summary>
    /// Adds a whole mesh under the current transform, section and bone. It keeps its own colours, times the tint.
    /// </summary>
    public void Append(Mesh mesh, Color? tint = null)
    {
        (Color color, Vector4 extra) = (Color, Extra);
        int first = VertexCount;
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            Color = (mesh.Colors is null ? Color.White : Color.FromRgba32(mesh.Colors[i])) * (tint ?? Color.White);
            Extra = mesh.Extras?[i] ?? default;
            Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs?[i] ?? default);
        }

        for (int i = 0; i < mesh.IndexCount; i += 3)
        {
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        (Color, Extra) = (color, extra);
    }

    /// <summary>Makes the mesh. Kinds of vertex data that were never set are left out.</summary>
    /// <param name="onlyDrawn">Whether nothing but a renderer reads the mesh: see <see cref="GraphicsResource.OnlyDrawn"/>.</param>
    public Mesh ToMesh(bool onlyDrawn = false)
    {
        var indices = new List<int>(TriangleCount * 3);
        sections.ForEach(indices.AddRange);
        return new Mesh([.. positions], [.. normals], [.. indices])
        {
            Uvs = Unless(uvs, default),
            Colors = Unless(colors, Color.White.ToRgba32()),
            Extras = Unless(extras, default),
            BoneIndices = Unless(bones, default),
            Sections = sections.Count > 1 ? [.. sections.Select(run => run.Count)] : null,
            OnlyDrawn = onlyDrawn,
        };
    }

    public CollisionMesh ToCollisionMesh()
    {
        Mesh mesh = ToMesh();
        return new CollisionMesh(mesh.Positions, mesh.Indices);
    }

    private static T[]? Unless<T>(List<T> values, T unset)
        where T : IEquatable<T>
    {
        return values.TrueForAll(unset.Equals) ? null : [.. values];
    }
}
