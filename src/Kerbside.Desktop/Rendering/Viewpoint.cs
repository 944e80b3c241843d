using System.Runtime.CompilerServices;

namespace Kerbside.Desktop.Rendering;

/// <summary>Where a picture is taken from, and what it takes in.</summary>
internal struct Viewpoint
{
    private Sides sides;

    /// <param name="upsideDown">For textures, whose first row is their top.</param>
    public Viewpoint(
        Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far, bool upsideDown)
    {
        Position = position;
        Right = rotation.Rotate(Vector3.UnitX);
        Up = rotation.Rotate(Vector3.UnitY);
        Forward = rotation.Rotate(Vector3.UnitZ);
        Far = far;
        UpsideDown = upsideDown;
        HalfSize = new Vector2(aspect, 1f) * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2f);
        var projection = new Matrix4x4
        {
            M11 = 1f / HalfSize.X,
            M22 = (upsideDown ? -1f : 1f) / HalfSize.Y,
            M33 = (far + near) / (far - near),
            M34 = 1f,
            M43 = -2f * far * near / (far - near),
        };
        ToClip =
            Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection;
        sides[0] = Forward * HalfSize.X + Right;
        sides[1] = Forward * HalfSize.X - Right;
        sides[2] = Forward * HalfSize.Y + Up;
        sides[3] = Forward * HalfSize.Y - Up;
    }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public float Far { get; }

    public bool UpsideDown { get; }

    /// <summary>Half the width and height that is seen one metre ahead.</summary>
    public Vector2 HalfSize { get; }

    public Matrix4x4 ToClip { get; }

    public int LayerMask { get; init; } = Layers.AllMask;

    /// <summary>Multiplies draw distances and detail distances.</summary>
    public float DetailScale { get; init; } = Quality.Current.DetailScale;

    /// <summary>Things whose radius is less than this share of their distance are too small to see.</summary>
    public float SmallestSeen { get; init; } = 0.0025f / Display.RenderScale;

    /// <summary>Leaves out whatever moves or is see-through, for a picture that is kept for a while.</summary>
    public bool SceneryOnly { get; init; }

    public static Viewpoint Of(Camera camera, float aspect, bool upsideDown) =>
        new(camera.Owner.Position, camera.Owner.Rotation, camera.FieldOfView, aspect, camera.NearClip, camera.FarClip, upsideDown)
        {
            LayerMask = camera.LayerMask,
        };

    /// <summary>Whether a box, given by its centre and half its size, may reach into the view.</summary>
    public readonly bool Sees(Vector3 centre, Vector3 extent)
    {
        Vector3 offset = centre - Position;
        foreach (Vector3 inward in sides)
        {
            if (Vector3.Dot(offset, inward) + Vector3.Dot(extent, Vector3.Abs(inward)) < 0f)
            {
                return false;
            }
        }

        return true;
    }

    public readonly bool Sees(Component visual, float radius) =>
        Layers.InMask(visual.Owner.Layer, LayerMask) && Sees(visual.Owner.Position, new Vector3(radius));

    [InlineArray(4)]
    private struct Sides
    {
        private Vector3 first;
    }
}
