namespace Kerbside.Game.World;

/// <summary>
/// Keeps the name tags over the cars on the screen and clear of each other. A tag whose car is out of the picture waits at
/// its edge, and one that would cover a nearer car's tag moves above it.
/// </summary>
public sealed class TagSpread : Component
{
    private const float MarginShare = 0.02f;
    private const float GapPixels = 4f;

    /// <summary>Closer than this a tag would grow past its steady size, so it is laid out as if it were this far.</summary>
    private const float NearestMetres = 2f;

    private static readonly List<TagSpread> Shown = [];
    private static readonly List<(TagSpread Tag, float Depth, Vector2 Foot, Vector2 Size)> Seen = [];
    private static int spreadFrame = -1;

    /// <summary>Metres wide and high at a scale of 1, upwards from the tag's origin.</summary>
    public Vector2 size = Vector2.One;

    /// <summary>Beyond this the tag is not drawn, so it takes no room.</summary>
    public float reachMetres = 100f;

    private Vector3 anchor;

    /// <summary>
    /// Boxes by the middle of their foot and their size, in window pixels from the bottom left, most important first. Gives
    /// the feet that keep every box inside the window and clear of those before it: it moves up past them, or else down.
    /// </summary>
    public static Vector2[] Spread(IReadOnlyList<(Vector2 Foot, Vector2 Size)> boxes, Vector2 window, float margin)
    {
        var feet = new Vector2[boxes.Count];
        for (int i = 0; i < boxes.Count; i++)
        {
            Vector2 size = boxes[i].Size;
            var low = new Vector2(margin + (size.X / 2f), margin);
            Vector2 high = Vector2.Max(low, window - new Vector2(margin + (size.X / 2f), margin + size.Y));
            Vector2 start = Vector2.Clamp(boxes[i].Foot, low, high);
            Vector2 up = Slide(start, up: true);
            Vector2 down = Slide(start, up: false);
            feet[i] = up.Y <= high.Y ? up : down.Y >= low.Y ? down : start;

            // It only ever moves one way, so each move leaves a box behind for good.
            Vector2 Slide(Vector2 foot, bool up)
            {
                for (int moves = 0, other = Met(foot); moves < i && other >= 0; moves++, other = Met(foot))
                {
                    foot.Y = up
                        ? MathF.Max(foot.Y, feet[other].Y + boxes[other].Size.Y + GapPixels)
                        : MathF.Min(foot.Y, feet[other].Y - size.Y - GapPixels);
                }

                return foot;
            }

            int Met(Vector2 foot)
            {
                for (int other = 0; other < i; other++)
                {
                    Vector2 otherSize = boxes[other].Size;
                    if (MathF.Abs(foot.X - feet[other].X) < ((size.X + otherSize.X) / 2f) + GapPixels
                        && foot.Y < feet[other].Y + otherSize.Y + GapPixels && feet[other].Y < foot.Y + size.Y + GapPixels)
                    {
                        return other;
                    }
                }

                return -1;
            }
        }

        return feet;
    }

    protected override void OnCreate() => anchor = Owner.LocalPosition;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    internal static void Reset()
    {
        Shown.Clear();
        Seen.Clear();
        spreadFrame = -1;
    }

    // One pass lays out every tag, because where one may stand depends on the others.
    protected override void OnLateFrame()
    {
        if (spreadFrame == Clock.Frame || Camera.Main is not { } camera)
        {
            return;
        }

        spreadFrame = Clock.Frame;
        SceneObject eye = camera.Owner;
        Seen.Clear();
        foreach (TagSpread tag in Shown)
        {
            Vector3 home = tag.Owner.Parent?.PointToWorld(tag.anchor) ?? tag.anchor;
            float depth = Vector3.Dot(home - eye.Position, eye.Forward);
            if (depth <= 0f || depth > tag.reachMetres)
            {
                tag.Owner.LocalPosition = tag.anchor;
                continue;
            }

            // Brought out to the nearest distance along its own line of sight, it shows in the same place.
            Vector3 point = depth < NearestMetres ? eye.Position + ((home - eye.Position) * (NearestMetres / depth)) : home;
            depth = MathF.Max(depth, NearestMetres);
            Vector3 foot = camera.WorldToScreen(point);
            float pixelsPerMetre = camera.WorldToScreen(point + eye.Up).Y - foot.Y;
            Seen.Add((tag, depth, foot.AsVector2(), tag.size * (SteadySize.ScaleAt(depth) * pixelsPerMetre)));
        }

        Seen.Sort((one, other) => one.Depth.CompareTo(other.Depth));
        var window = new Vector2(Display.Width, Display.Height);
        Vector2[] feet = Spread([.. Seen.Select(tag => (tag.Foot, tag.Size))], window, MarginShare * window.Y);
        foreach (((TagSpread tag, float depth, _, _), Vector2 foot) in Seen.Zip(feet))
        {
            Vector3 ray = camera.ScreenDirection(foot);
            tag.Owner.Position = eye.Position + (ray * (depth / Vector3.Dot(ray, eye.Forward)));
        }
    }
}
