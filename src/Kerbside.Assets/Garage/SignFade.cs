using Kerbside.Game.Garage;

namespace Kerbside.Assets.Garage;

/// <summary>
/// Fades the sign on the back wall while any of it is off the window, under the car's name or behind the car, where
/// the camera's turning or a tall car would otherwise show it in pieces.
/// </summary>
internal sealed class SignFade(UIManagerMenu menu, MeshView sign) : Component
{
    private const float EasePerSecond = 10f;

    private float shown = 1f;

    protected override void OnFrame()
    {
        shown = float.Lerp(shown, IsClear() ? 1f : 0f, Maths.Smoothing(EasePerSecond, Clock.Delta));
        sign.Material!.Color = Color.White.WithAlpha(shown);
    }

    private bool IsClear()
    {
        Bounds bounds = sign.Mesh!.Bounds.Transformed(sign.Owner.WorldMatrix);
        var window = new Rect(Vector2.Zero, Canvas.WindowSize);
        Vector2 low = new(float.MaxValue);
        Vector2 high = new(float.MinValue);
        foreach (Vector3 corner in Corners(bounds))
        {
            Vector3 seen = menu.mainCamera.WorldToScreen(corner);
            if (seen.Z <= 0f || !window.Contains(seen.AsVector2()))
            {
                return false;
            }

            (low, high) = (Vector2.Min(low, seen.AsVector2()), Vector2.Max(high, seen.AsVector2()));
        }

        var seenSign = new Rect(low, high);
        return !CarArea().Overlaps(seenSign) && (!menu.carNameText.Owner.IsActive || !NameArea().Overlaps(seenSign));
    }

    /// <summary>Window pixels from the bottom of the window up to the top of the car's box.</summary>
    private Rect CarArea()
    {
        if (menu.currentCarObject is null)
        {
            return default;
        }

        Footprint car = Footprint.Of(menu.currentCarID, menu.carSpawnTransform);
        Vector2[] tops = [.. car.Corners().Select(corner =>
            menu.mainCamera.WorldToScreen(corner + (Vector3.UnitY * car.Height)).AsVector2())];
        return new Rect(new Vector2(tops.Min(top => top.X), 0f), new Vector2(tops.Max(top => top.X), tops.Max(top => top.Y)));
    }

    /// <summary>Window pixels under the name and the plate below it, as far as the longer of the two reaches.</summary>
    private Rect NameArea()
    {
        Placement box = Placement.Of(menu.carNameText.Owner.Parent!);
        Rect area = box.ScreenArea;
        float plate = Placement.Of(menu.carClassText.Owner.Parent!).ScreenArea.Max.X;
        float reach = MathF.Max(area.Min.X + (menu.carNameText.TextSize.X * box.ToScreen.M11), plate);
        return new Rect(area.Min, area.Max with { X = reach });
    }

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in (float[])[box.Min.X, box.Max.X]
        from y in (float[])[box.Min.Y, box.Max.Y]
        from z in (float[])[box.Min.Z, box.Max.Z]
        select new Vector3(x, y, z);
}
