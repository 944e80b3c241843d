/*
 * Offers calls that are repeated every frame on top of scene objects that persist. Each call goes
 * through Show, which finds or creates the item for its area and stamps it with the current frame;
 * OnLateFrame then shows the stamped items and hides the rest. Clicks arrive separately and wait
 * in the item until the next Button call for that area collects them.
 */
namespace Kerbside.Unused.Showcases;

/// <summary>How a <see cref="ToolPanel"/> writes a text.</summary>
public sealed record ToolText(int Size, Color Color, bool IsBold = false);

/// <summary>
/// A developer's panel that needs no layout: it shows whatever was asked of it in this frame. Areas are measured from the top
/// left of a window of the default size.
/// </summary>
public sealed class ToolPanel : Component
{
    private static readonly Color ButtonColor = Color.Hex(0x34483F);
    private static readonly ToolText ButtonStyle = new(13, Color.White);

    /// <summary>
    /// The area is the identity: equal areas share one item, and a new area creates another object.
    /// Items are kept while hidden, so callers should use steady areas.
    /// </summary>
    private readonly Dictionary<ScreenArea, Item> items = [];

    public void Box(ScreenArea area, Color color) => Show(area).Owner.GetOrAdd<Image>().Color = color;

    public void Text(ScreenArea area, string text, ToolText style) => Write(Show(area).Owner, text, style, Anchor.Left);

    /// <summary>True once for each click.</summary>
    public bool Button(ScreenArea area, string caption)
    {
        Item item = Show(area);
        // The face, click handler and caption holder are made on the first call only; later calls
        // just rewrite the caption.
        if (item.Get<Button>() is null)
        {
            Image face = item.Owner.Add(new Image { Color = ButtonColor });
            item.Owner.Add(new Button { Face = face, Clicked = item.Click });
            // The caption has an object of its own, stretched over the button, and is found below
            // as the first child.
            new SceneObject("Caption", item.Owner).Rect().Stretch();
        }

        Write(item.Owner.Children[0], caption, ButtonStyle, Anchor.Centre);
        return item.TakeClick();
    }

    protected override void OnCreate() =>
        Owner.Add(new Canvas { ReferenceResolution = new(Display.DefaultWidth, Display.DefaultHeight) });

    protected override void OnLateFrame()
    {
        foreach (Item item in items.Values)
        {
            // Runs after the frame's calls, so an item that was not asked for disappears in that
            // same frame and returns when asked for again.
            item.Owner.Shown = item.AskedInFrame == Clock.Frame;
        }
    }

    private static void Write(SceneObject holder, string text, ToolText style, Vector2 alignment)
    {
        Label label = holder.GetOrAdd<Label>();
        (label.Text, label.FontSize, label.Color, label.Alignment) = (text, style.Size, style.Color, alignment);
        label.Weight = style.IsBold ? FontWeight.Bold : FontWeight.Regular;
    }

    private Item Show(ScreenArea area)
    {
        if (!items.TryGetValue(area, out Item? item))
        {
            items[area] = item = new SceneObject("Item", Owner).Add<Item>();
            AnchoredRect rect = item.Rect();
            // Anchored at the top left, where areas count downwards but rect positions count
            // upwards, hence the negated Y: an area at (32, 105) is placed at (32, -105).
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.TopLeft;
            (rect.Position, rect.Size) = (new Vector2(area.X, -area.Y), new Vector2(area.Width, area.Height));
        }

        // Stamped for new and existing items alike; without it the item would be hidden at the end
        // of the frame.
        item.AskedInFrame = Clock.Frame;
        return item;
    }

    private sealed class Item : Component
    {
        /// <summary>
        /// Holds a click between the button's callback and the next request. Several clicks in
        /// between count as one.
        /// </summary>
        private bool wasClicked;

        public int AskedInFrame { get; set; }

        public void Click() => wasClicked = true;

        /// <summary>
        /// Clears the flag as it reads it, so a click is reported to one call only.
        /// </summary>
        public bool TakeClick()
        {
            bool taken = wasClicked;
            wasClicked = false;
            return taken;
        }
    }
}
