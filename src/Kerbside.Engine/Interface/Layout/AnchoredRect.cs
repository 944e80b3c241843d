namespace Kerbside.Engine.Interface;

/// <summary>
/// Places its object in its parent's rectangle, in canvas units. The object's local position is the pivot's offset from the
/// anchors, and its local rotation and scale act about the pivot. An object without one fills its parent.
/// </summary>
public sealed class AnchoredRect : Component
{
    /// <summary>Shares of the parent's rectangle. Where the two anchors differ, the rectangle stretches between them.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>A share of the rectangle itself.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The size, or on a stretched axis what is added to the distance between the anchors.</summary>
    public Vector2 Size { get; set; } = new(100f, 100f);

    public Vector2 Position
    {
        get => new(Owner.LocalPosition.X, Owner.LocalPosition.Y);
        set
        {
            if (value != Position)
            {
                Owner.LocalPosition = new Vector3(value, 0f);
            }
        }
    }

    /// <summary>The rectangle as it is now, measured from its pivot.</summary>
    public Rect Area => Placement.Of(Owner).Area;

    /// <summary>The upright box around it in window pixels.</summary>
    public Rect ScreenArea => Placement.Of(Owner).ScreenArea;

    /// <summary>Turns window pixels into this rectangle's units, measured from its pivot.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Placement.Of(Owner).ToLocal(screenPoint);

    /// <summary>Ties the same point of this rectangle and of its parent together, at an offset.</summary>
    public AnchoredRect Pin(Vector2 anchor, Vector2 offset)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        Position = offset;
        return this;
    }

    /// <summary>Fills the parent but for the given margins.</summary>
    public AnchoredRect Stretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, Anchor.Centre);
        Size = -new Vector2(left + right, bottom + top);
        Position = new Vector2(left - right, bottom - top) / 2f;
        return this;
    }
}
