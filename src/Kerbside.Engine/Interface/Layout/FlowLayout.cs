namespace Kerbside.Engine.Interface;

/// <summary>
/// Lines up its shown children at their own sizes, as a row, a column or a grid, and closes the gaps of hidden ones.
/// </summary>
public sealed class FlowLayout : Component
{
    /// <summary>Children in each row: 1 makes a column, and the default one endless row.</summary>
    public int Columns { get; set; } = int.MaxValue;

    public Vector2 Spacing { get; set; }

    /// <summary>Where the rows gather in the rectangle, and each child in its row: see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Makes the rectangle as large as its children need, on each axis that is not stretched.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Runs every frame; call it when the new places are needed sooner.</summary>
    public void Arrange()
    {
        AnchoredRect own = Owner.Rect();
        Vector2 content = Measure();
        if (FitsContent)
        {
            own.Size = new Vector2(
                own.AnchorMin.X == own.AnchorMax.X ? content.X : own.Size.X,
                own.AnchorMin.Y == own.AnchorMax.Y ? content.Y : own.Size.Y);
        }

        float top = content.Y * (1f - Alignment.Y);
        for (int first = 0; NextRow(first, out int end) is { } row; first = end)
        {
            PlaceRow(first, end, new Vector2(-row.X * Alignment.X, top - row.Y), row.Y);
            top -= row.Y + Spacing.Y;
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();

    private Vector2 Measure()
    {
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (ItemAt(i)?.Owner.Get<FlowLayout>() is { FitsContent: true } inner)
            {
                inner.Arrange();
            }
        }

        var size = new Vector2(0f, -Spacing.Y);
        for (int first = 0; NextRow(first, out int end) is { } row; first = end)
        {
            size = new Vector2(Math.Max(size.X, row.X), size.Y + row.Y + Spacing.Y);
        }

        return Vector2.Max(size, Vector2.Zero);
    }

    private Vector2? NextRow(int first, out int end)
    {
        var size = new Vector2(-Spacing.X, 0f);
        int count = 0;
        for (end = first; end < Owner.Children.Count && count < Columns; end++)
        {
            if (ItemAt(end) is { } item)
            {
                size = new Vector2(size.X + item.Size.X + Spacing.X, Math.Max(size.Y, item.Size.Y));
                count++;
            }
        }

        return count > 0 ? size : null;
    }

    private void PlaceRow(int first, int end, Vector2 bottomLeft, float height)
    {
        for (int i = first; i < end; i++)
        {
            if (ItemAt(i) is not { } item)
            {
                continue;
            }

            Vector2 position = bottomLeft + (item.Size * item.Pivot) + new Vector2(0f, (height - item.Size.Y) * Alignment.Y);
            bool fillsWidth = item.AnchorMin.X != item.AnchorMax.X;
            item.AnchorMin = fillsWidth ? item.AnchorMin with { Y = Alignment.Y } : Alignment;
            item.AnchorMax = fillsWidth ? item.AnchorMax with { Y = Alignment.Y } : Alignment;
            item.Position = fillsWidth ? position with { X = item.Position.X } : position;
            bottomLeft.X += item.Size.X + Spacing.X;
        }
    }

    // A child that is stretched from top to bottom is a backdrop, not an item.
    private AnchoredRect? ItemAt(int index) =>
        Owner.Children[index] is { Shown: true } child && child.Get<AnchoredRect>() is { } rect
        && rect.AnchorMin.Y == rect.AnchorMax.Y
            ? rect
            : null;
}
