namespace Kerbside.Engine.Graphics;

/// <summary>An unlit ribbon through a row of points.</summary>
public sealed class LineView : Visual<LineView>
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are in the world's space, or in the object's.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>Lies flat, like a marking on the road, in place of facing the camera.</summary>
    public bool Flat { get; set; }

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Stretched once along the line, from its left edge to its right.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Adds its light to the picture.</summary>
    public bool Glows { get; set; }
}
