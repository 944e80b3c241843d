namespace Kerbside.Engine.Interface;

/// <summary>Answers what is where on screen. Points are window pixels from the bottom left.</summary>
public static class HitTest
{
    /// <summary>The frontmost graphic that catches a pointer at the point.</summary>
    public static Graphic? At(Vector2 point)
    {
        for (int i = Canvas.OnScreen.Count - 1; i >= 0; i--)
        {
            if (Search(Canvas.OnScreen[i].Owner, Canvas.OnScreen[i].Placement, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    public static Vector2 CentreOf(SceneObject item) => Placement.Of(item).ScreenArea.Centre;

    /// <summary>Whether some of the object is on screen: shown, on a canvas, not faded out and not masked away.</summary>
    public static bool IsVisible(SceneObject item)
    {
        Rect visible = Placement.Of(item).ScreenArea.Intersect(new Rect(Vector2.Zero, Canvas.WindowSize));
        for (SceneObject? above = item; above is { IsActive: true } && !IsFadedOut(above); above = above.Parent)
        {
            if (above.Get<Canvas>() is { } canvas)
            {
                return canvas.Enabled && !visible.IsEmpty;
            }

            if (above.Get<ClipMask>() is not null)
            {
                visible = visible.Intersect(Placement.Of(above).ScreenArea);
            }
        }

        return false;
    }

    /// <summary>
    /// Whether a press at the object's centre would land on it, or on the control that it is a part of, and not on
    /// something that covers it.
    /// </summary>
    public static bool IsReachable(SceneObject item)
    {
        if (!IsVisible(item) || At(CentreOf(item))?.Owner is not { } hit)
        {
            return false;
        }

        return hit.IsWithin(item)
            || (PointerEvents.FindPressTarget(hit) is { } control && control == PointerEvents.FindPressTarget(item));
    }

    private static bool IsFadedOut(SceneObject item) => item.Get<CanvasGroup>() is { Alpha: <= 0f };

    private static Graphic? Search(SceneObject item, in Placement placement, Vector2 point)
    {
        if (item.Get<CanvasGroup>() is { CatchesPointer: false } or { Alpha: <= 0f })
        {
            return null;
        }

        if (item.Get<ClipMask>() is not null && !placement.ScreenArea.Contains(point))
        {
            return null;
        }

        for (int i = item.Children.Count - 1; i >= 0; i--)
        {
            if (item.Children[i] is { Shown: true } child && child.Get<Canvas>() is null
                && Search(child, placement.Child(child.Get<AnchoredRect>()), point) is { } hit)
            {
                return hit;
            }
        }

        Graphic? graphic = item.Get<Graphic>();
        bool catches = graphic is { Enabled: true, CatchesPointer: true } && placement.Area.Contains(placement.ToLocal(point));
        return catches ? graphic : null;
    }
}
