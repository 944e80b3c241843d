namespace Kerbside.Engine.Interface;

/// <summary>
/// Slides its content behind the content's parent, the viewport, by drag and by wheel, and never past its ends.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float RestSpeed = 4f;
    private const float UnitsPerNotch = 140f;

    /// <summary>The share of its speed that a flung list keeps after one second.</summary>
    private const float SpeedKept = 0.135f;

    private Vector2 velocity;
    private Vector2 grabPoint;
    private Vector2 lastPosition;
    private bool isDragged;

    public AnchoredRect Content { get; set; } = null!;

    /// <summary>Scrolls sideways in place of up and down.</summary>
    public bool IsHorizontal { get; set; }

    /// <summary>Stretched along its parent to show which part of the content is in view.</summary>
    public AnchoredRect? Thumb { get; set; }

    /// <summary>Reports <see cref="Position"/> whenever the content moves.</summary>
    public Action<float>? Scrolled { get; set; }

    /// <summary>0 shows the left or top end of the content, 1 the right or bottom end.</summary>
    public float Position
    {
        get => Measure() is { Range: > 0f } travel ? Math.Clamp(travel.Offset / travel.Range, 0f, 1f) : 0f;
        set
        {
            Stop();
            Content.Owner.Get<FlowLayout>()?.Arrange();
            Travel travel = Measure();
            Slide((value * travel.Range) - travel.Offset);
        }
    }

    /// <summary>The way that the content moves while the view goes from its start to its end.</summary>
    private Vector2 Forward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    private Placement Viewport => Placement.Of(Content.Owner.Parent!);

    public void Stop() => velocity = Vector2.Zero;

    public void OnDragBegin(Pointer pointer)
    {
        isDragged = true;
        grabPoint = Viewport.ToLocal(pointer.PressPosition) - Content.Position;
        lastPosition = Content.Position;
        Stop();
    }

    public void OnDrag(Pointer pointer) =>
        Slide(Vector2.Dot(Viewport.ToLocal(pointer.Position) - grabPoint - Content.Position, Forward));

    public void OnDragEnd(Pointer pointer) => isDragged = false;

    public void OnWheel(Vector2 notches)
    {
        Stop();
        Slide((notches.X - notches.Y) * UnitsPerNotch);
    }

    protected override void OnLateFrame()
    {
        float seconds = Math.Max(Clock.RealDelta, 1e-4f);
        if (isDragged)
        {
            velocity = Vector2.Lerp(velocity, (Content.Position - lastPosition) / seconds, Math.Min(1f, 10f * seconds));
            lastPosition = Content.Position;
        }
        else
        {
            velocity = velocity.Length() > RestSpeed ? velocity * MathF.Pow(SpeedKept, seconds) : Vector2.Zero;
            Slide(Vector2.Dot(velocity, Forward) * seconds);
        }

        PlaceThumb();
    }

    private Travel Measure()
    {
        Placement viewport = new(Viewport.Area, Matrix3x2.Identity);
        Rect view = viewport.Area;
        Rect content = viewport.Child(Content).ScreenArea;
        return IsHorizontal
            ? new Travel(view.Min.X - content.Min.X, Math.Max(0f, content.Width - view.Width), view.Width)
            : new Travel(content.Max.Y - view.Max.Y, Math.Max(0f, content.Height - view.Height), view.Height);
    }

    private void Slide(float units)
    {
        Travel travel = Measure();
        float allowed = Math.Clamp(travel.Offset + units, 0f, travel.Range) - travel.Offset;
        if (Math.Abs(allowed) > 0.01f)
        {
            Content.Position += Forward * allowed;
            Scrolled?.Invoke(Position);
        }
    }

    private void PlaceThumb()
    {
        if (Thumb is null)
        {
            return;
        }

        Travel travel = Measure();
        float start = travel.Offset / (travel.Range + travel.View);
        float end = (travel.Offset + travel.View) / (travel.Range + travel.View);
        Thumb.Owner.Shown = travel.Range > 0f;
        Thumb.AnchorMin = IsHorizontal ? new Vector2(start, 0f) : new Vector2(0f, 1f - end);
        Thumb.AnchorMax = IsHorizontal ? new Vector2(end, 1f) : new Vector2(1f, 1f - start);
    }

    private readonly record struct Travel(float Offset, float Range, float View);
}
