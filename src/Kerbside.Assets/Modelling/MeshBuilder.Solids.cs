namespace Kerbside.Assets.Modelling;

// Boxes, round solids and extrusions.
public sealed partial class MeshBuilder
{
    /// <summary>Adds a box. Its texture coordinates are metres along each face, with v up on the four sides.</summary>
    public void Box(Vector3 centre, Vector3 size, BoxFaces faces = BoxFaces.All)
    {
        Vector3 x = Vector3.UnitX * size.X;
        Vector3 y = Vector3.UnitY * size.Y;
        Vector3 z = Vector3.UnitZ * size.Z;
        BoxFace(faces, BoxFaces.Back, centre - z / 2, x, y);
        BoxFace(faces, BoxFaces.Front, centre + z / 2, -x, y);
        BoxFace(faces, BoxFaces.Right, centre + x / 2, z, y);
        BoxFace(faces, BoxFaces.Left, centre - x / 2, -z, y);
        BoxFace(faces, BoxFaces.Top, centre + y / 2, x, z);
        BoxFace(faces, BoxFaces.Bottom, centre - y / 2, -x, z);
    }

    /// <summary>Adds a box that stands on <paramref name="foot"/> and has no underside.</summary>
    public void Block(Vector3 foot, Vector3 size)
    {
        Box(foot + new Vector3(0, size.Y / 2, 0), size, BoxFaces.All & ~BoxFaces.Bottom);
    }

    /// <summary>Adds a bar with a rectangular section between two points; its height stays as upright as it can.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, float height)
    {
        (Vector3 right, Vector3 up) = Paths.Frame(to - from);
        Vector3 along = to - from;
        var frame = Matrix4x4.Create(new Vector4(right, 0), new Vector4(up, 0), new Vector4(along, 0), new Vector4(from, 1));
        using (Transformed(frame))
        {
            Box(new Vector3(0, 0, 0.5f), new Vector3(width, height, 1));
        }
    }

    /// <summary>
    /// Adds a box with its edges cut back by <paramref name="bevel"/> metres (44 triangles); smooth, it looks rounded.
    /// </summary>
    public void BevelledBox(Vector3 centre, Vector3 size, float bevel)
    {
        Vector3 core = Vector3.Max(size / 2 - new Vector3(bevel), Vector3.Zero);
        Vector3 reach = size / 2 - core;
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (int axis = 0; axis < 3; axis++)
        {
            Vector3 b = axes[(axis + 1) % 3];
            Vector3 c = axes[(axis + 2) % 3];
            foreach (Vector3 a in (ReadOnlySpan<Vector3>)[axes[axis], -axes[axis]])
            {
                Facet([a + b + c, a + b - c, a - b - c, a - b + c], [a, a, a, a]);
                Facet([a + b + c, a + b - c, a + b - c, a + b + c], [a, a, b, b]);
                Facet([a - b + c, a - b - c, a - b - c, a - b + c], [a, a, -b, -b]);
            }
        }

        for (int corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            Facet([signs, signs, signs], [signs * axes[0], signs * axes[1], signs * axes[2]]);
        }

        // Each point is a corner of the inner core, pushed out along one axis, which is also its smooth normal.
        void Facet(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector3> pushes)
        {
            Vector3 outward = Vector3.Normalize(pushes[0] + pushes[1] + pushes[2] + (pushes.Length > 3 ? pushes[3] : default));
            Span<Vector3> points = stackalloc Vector3[corners.Length];
            int first = VertexCount;
            for (int i = 0; i < corners.Length; i++)
            {
                points[i] = centre + corners[i] * core + pushes[i] * reach;
                Vertex(points[i], Smooth ? pushes[i] : outward);
            }

            bool reversed = Vector3.Dot(Polygons.Normal(points), outward) < 0;
            for (int i = 2; i < corners.Length; i++)
            {
                Triangle(first, first + (reversed ? i : i - 1), first + (reversed ? i - 1 : i));
            }
        }
    }

    /// <summary>Adds a cylinder between two points.</summary>
    public void Cylinder(Vector3 from, Vector3 to, float radius, int sides = 12, bool capped = true)
    {
        Cone(from, to, radius, radius, sides, capped);
    }

    /// <summary>Adds a cone between two points, cut off where <paramref name="toRadius"/> is above 0.</summary>
    public void Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius = 0, int sides = 12, bool capped = true)
    {
        Tube([from, to], [fromRadius, toRadius], sides, capped);
    }

    /// <summary>Adds a sphere with <paramref name="sides"/> segments round its equator.</summary>
    public void Sphere(Vector3 centre, float radius, int sides = 12)
    {
        Ellipsoid(centre, new Vector3(radius), sides);
    }

    /// <summary>Adds a sphere with its own radius along each axis.</summary>
    public void Ellipsoid(Vector3 centre, Vector3 radii, int sides = 12)
    {
        int bands = Math.Max(2, (sides + 1) / 2);
        var profile = new Vector2[bands + 1];
        for (int i = 0; i <= bands; i++)
        {
            (float sin, float cos) = float.SinCosPi((float)i / bands);
            profile[i] = new Vector2(sin, -cos);
        }

        using (At(centre, Quaternion.Identity, radii))
        {
            Revolve(profile, sides, Seams.None);
        }
    }

    /// <summary>Adds a ring that lies flat round <paramref name="centre"/>.</summary>
    public void Torus(Vector3 centre, float radius, float tubeRadius, int segments = 16, int sides = 8)
    {
        Vector3[] path = [.. Outlines.Circle(radius, segments).Select(point => centre + new Vector3(point.X, 0, point.Y))];
        Surface(Paths.Rings(path, Outlines.Circle(tubeRadius, sides), closed: true), true, false, Seams.None);
    }

    /// <summary>Raises a ground plan (x, z), convex or not and in either order, from one height to another.</summary>
    public void Extrude(IReadOnlyList<Vector2> plan, float bottom, float top, bool capped = true)
    {
        Loft([Ring(bottom), Ring(top)], capped: capped);

        Vector3[] Ring(float height) => [.. plan.Select(point => new Vector3(point.X, height, point.Y))];
    }

    /// <summary>Draws a side view (z, y), convex or not and in either order, out from one x to another.</summary>
    public void ExtrudeSide(IReadOnlyList<Vector2> side, float left, float right, bool capped = true)
    {
        Loft([Ring(left), Ring(right)], capped: capped);

        Vector3[] Ring(float x) => [.. side.Select(point => new Vector3(x, point.Y, point.X))];
    }

    /// <summary>Draws a front view (x, y), convex or not and in either order, out from one z to another.</summary>
    public void ExtrudeFront(IReadOnlyList<Vector2> front, float near, float far, bool capped = true)
    {
        Loft([Ring(near), Ring(far)], capped: capped);

        Vector3[] Ring(float z) => [.. front.Select(point => new Vector3(point, z))];
    }

    private void BoxFace(BoxFaces wanted, BoxFaces face, Vector3 centre, Vector3 right, Vector3 up)
    {
        if ((wanted & face) != 0)
        {
            Panel(centre, right, up, Vector2.Zero, new Vector2(right.Length(), up.Length()));
        }
    }
}
