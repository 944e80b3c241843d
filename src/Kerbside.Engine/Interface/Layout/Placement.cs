namespace Kerbside.Engine.Interface;

/// <summary>
/// Where an object of the interface is: its rectangle about its pivot, and the way from there to window pixels.
/// </summary>
public readonly struct Placement(Rect area, Matrix3x2 toScreen)
{
    public readonly Rect Area = area;
    public readonly Matrix3x2 ToScreen = toScreen;

    public Rect ScreenArea => Area.Transformed(ToScreen);

    public static Placement Of(SceneObject item)
    {
        if (item.Get<Canvas>() is { } canvas)
        {
            return canvas.Placement;
        }

        Placement parent = item.Parent is null ? Canvas.PlacementFor(Canvas.StandardResolution) : Of(item.Parent);
        return parent.Child(item.Get<AnchoredRect>());
    }

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse) ? Vector2.Transform(screenPoint, inverse) : new Vector2(float.MaxValue);

    internal Placement Child(AnchoredRect? rect)
    {
        if (rect is null)
        {
            return this;
        }

        var anchors = new Rect(Area.At(rect.AnchorMin), Area.At(rect.AnchorMax));
        Vector2 size = anchors.Size + rect.Size;
        Vector2 origin = anchors.At(rect.Pivot) + rect.Position;

        // The object is seen from the front, so a turn about x or y only foreshortens it.
        Vector3 scale = rect.Owner.LocalScale;
        Vector3 right = Vector3.Transform(Vector3.UnitX, rect.Owner.LocalRotation) * scale.X;
        Vector3 up = Vector3.Transform(Vector3.UnitY, rect.Owner.LocalRotation) * scale.Y;
        var local = new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
        return new Placement(new Rect(-size * rect.Pivot, size * (Vector2.One - rect.Pivot)), local * ToScreen);
    }

    internal Placement ScaledAboutCentre(float scale) => new(Area, Matrix3x2.CreateScale(scale, Area.Centre) * ToScreen);
}
