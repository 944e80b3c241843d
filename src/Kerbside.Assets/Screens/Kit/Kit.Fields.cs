/*
 * Builds the kit's controls that hold a value: slider, scrolling list, dropdown, text field and
 * colour picker. Each method lays out the visible pieces and then adds one component that receives
 * references to them, so behaviour lives in the component and only layout here. The larger
 * controls reuse the smaller: the dropdown restyles a scroll list and the colour picker a slider,
 * both by reaching into the objects those methods made. A change to the hierarchy of either one
 * therefore has to be followed in its user.
 */
using Kerbside.Assets.Painting;
using SkiaSharp;

namespace Kerbside.Assets.Screens;

// What takes a value: sliders, lists, text and colours.
public static partial class Kit
{
    private const float FieldHeight = 84f;
    /// <summary>
    /// The slider and the colour picker's hue track both take half of this as their side margin.
    /// </summary>
    private const float KnobSize = 44f;

    /// <summary>
    /// Fourteen paints fill two rows of the picker's seven columns, in this order; a longer list
    /// would add a row and grow towards the hue slider.
    /// </summary>
    private static readonly uint[] Swatches =
    [
        0xF4F4F0, 0x9AA3AB, 0x15171A, 0xD8172A, 0xFF6A13, 0xFFC814, 0x8BD41F,
        0x0B7A45, 0x19C8D8, 0x1668E3, 0x14235E, 0x7436D6, 0xF0479C, 0x6B1524,
    ];

    /// <summary>
    /// Seven stops at hues 0, 1/6 and so on to 1 fall on red, yellow, green, cyan, blue, magenta
    /// and red again. Plain blends between neighbours then follow the hue circle, and the position
    /// from 0 to 1 along the strip is the hue.
    /// </summary>
    private static readonly Sprite Rainbow = new("Rainbow", 600f, 28f, canvas => canvas.Draw(
        "R0 0 600 28 14",
        Brushes.Linear(default, new SKPoint(600f, 0f), [.. Enumerable.Range(0, 7).Select(i => Color.FromHsv(i / 6f, 1f, 1f))])));

    public static Slider AddSlider(this Entity parent, string name, Action<float>? changed = null, float min = 0f, float max = 1f)
    {
        Image area = parent.AddBox(name).Sized(520f, 64f).Add(new Image { Color = Color.Clear });
        // The track is inset by half a knob at each end. On a slider 520 wide it is 476 long, and
        // a knob centred on either end still stays inside the control.
        Image track = area.AddImage("Track", Theme.Edge, Plates.Rounded(7f)).Across(Anchor.Centre, 14f, margin: KnobSize / 2f);
        Image fill = track.AddImage("Fill", Theme.Blue, track.Sprite).FadingTo(Theme.Accent, horizontal: true);
        Image knob = track.AddImage("Knob", Color.Hex(0xDCEBF5), Plates.Disc).Sized(KnobSize, KnobSize);
        return area.Owner.Add(new Slider
        {
            Min = min,
            Max = max,
            Changed = changed,
            Face = knob,
            Track = track.Rect(),
            Fill = fill.Rect(),
            Handle = knob.Rect(),
        });
    }

    /// <summary>
    /// A list that fills its parent. Add the items to its <c>Content</c>; <c>Across</c> makes one as wide as the list.
    /// </summary>
    public static ScrollView AddScrollList(this Entity parent, string name, float gap = 12f, bool horizontal = false)
    {
        const float BarRoom = 24f;
        // AddDropdown fetches this transparent image and gives it a sprite and a colour to make
        // its backdrop, so it must stay on the list's own object.
        Image area = parent.AddBox(name).Add(new Image { Color = Color.Clear });
        // The room for the bar comes off the bottom of a horizontal list and off the right of a
        // vertical one.
        SceneObject viewport = area.AddBox("Viewport").Stretched(0f, horizontal ? BarRoom : 0f, horizontal ? 0f : BarRoom, 0f);
        viewport.Add(new ClipMask());
        SceneObject content = horizontal
            ? viewport.AddRow("Content", gap).At(Anchor.Left)
            : viewport.AddColumn("Content", gap).Across(Anchor.Top, height: 0f);

        // The anchors stretch the bar along one edge of the list, so its size of 0 in that
        // direction means the full length, and 8 is its thickness. The pivot on the same edge
        // keeps it inside.
        AnchoredRect bar = area.AddBox("ScrollBar").Rect();
        (bar.AnchorMin, bar.AnchorMax) =
            (horizontal ? Anchor.BottomLeft : Anchor.BottomRight, horizontal ? Anchor.BottomRight : Anchor.TopRight);
        (bar.Pivot, bar.Size) = horizontal ? (Anchor.Bottom, new Vector2(0f, 8f)) : (Anchor.Right, new Vector2(8f, 0f));
        Image thumb = bar.AddImage("Thumb", Theme.Muted.WithAlpha(0.6f), Plates.Rounded(4f));
        return area.Owner.Add(new ScrollView { Content = content.Rect(), IsHorizontal = horizontal, Thumb = thumb.Rect() });
    }

    /// <summary>Many short options are found sooner in several <paramref name="columns"/>.</summary>
    public static Dropdown AddDropdown(this Entity parent, string name, float width = 492f, int columns = 1)
    {
        const float ColumnWidth = 200f;
        const float ListMargins = 44f;
        const float OptionHeight = 76f;
        const float OptionGap = 4f;
        const float ListPadding = 12f;
        // With this count the list is 7 x 80 - 4 + 24 = 580 high: the gap after the last row is
        // taken off, and the padding is added at top and bottom.
        const int RowsShown = 7;

        // Whole rows, so that none is cut when the list opens.
        const float ListHeight = (RowsShown * (OptionHeight + OptionGap)) - OptionGap + (2f * ListPadding);
        Image plate = parent.AddPanel(name, Theme.Raised, Theme.ControlRadius).Sized(width, FieldHeight);
        Label caption = plate.AddText("", 36).Stretched(left: 28f, 0f, right: 80f, 0f).Aligned(Anchor.Left).Untranslated();
        plate.AddIcon(Icons.Down, 36f, Theme.Accent).At(Anchor.Right, 26f);

        // Two columns give 2 x 200 + 44 = 444. The 44 is the viewport's left margin of 12 plus its
        // right margin of 32, set below; change them together. A single column keeps the plate's
        // width.
        float listWidth = columns > 1 ? (columns * ColumnWidth) + ListMargins : width;
        ScrollView list = plate.AddScrollList("List", gap: OptionGap).Sized(listWidth, ListHeight).Hidden();
        Image backdrop = list.Owner.Require<Image>();
        (backdrop.Sprite, backdrop.Color) = (Plates.Rounded(), Color.Hex(0x16273A));
        list.AddImage("Edge", Theme.Accent.WithAlpha(0.5f), Plates.Outline());
        // The content's parent is the viewport and the thumb's parent is the bar. The new margins
        // replace those of AddScrollList: the bar covers 12 to 20 units from the right edge, which
        // leaves 12 between it and the options.
        list.Content.Owner.Parent!.Stretched(ListPadding, ListPadding, right: 32f, ListPadding);
        list.Thumb!.Owner.Parent!.Rect().Position = new Vector2(-12f, 0f);
        // A negative length is measured against the stretched list: 580 - 32 = 548, so 16 units
        // stay free at each end.
        list.Thumb.Owner.Parent!.Rect().Size = new Vector2(8f, -32f);

        // One sample row with an empty caption, built inside the list that the Dropdown receives
        // as its ListTemplate.
        Image option = list.Content.AddImage("Option", Color.Clear, Plates.Rounded(12f)).Across(Anchor.Top, height: OptionHeight);
        if (columns > 1)
        {
            list.Content.Owner.Require<FlowLayout>().Columns = columns;
            // The column pitch of 200 includes the gap of 4, so the option itself is 196 wide.
            option.Sized(ColumnWidth - OptionGap, OptionHeight).Color = Theme.Faint;
        }

        option.CatchesPointer = true;
        option.AddText("", 36).Stretched(left: 20f, 0f, right: 64f, 0f).Aligned(Anchor.Left).Untranslated();
        Image tick = option.AddIcon(Icons.Check, 36f, Theme.Accent).At(Anchor.Right, 16f);
        ClickSound.AddTo(option.Owner);
        option.Owner.Add(new Toggle { Face = option, OnMark = tick.Owner });

        ClickSound.AddTo(plate.Owner);
        // RowPitch has to equal the distance from one row's top to the next, 76 + 4 = 80, and so
        // must follow both constants.
        return plate.Owner.Add(
            new Dropdown { Face = plate, Caption = caption, ListTemplate = list, RowPitch = OptionHeight + OptionGap });
    }

    public static TextField AddTextField(this Entity parent, string name, string placeholder, int maxLength = 40)
    {
        Image plate = parent.AddPanel(name, Theme.Sunken, Theme.ControlRadius).Sized(600f, 96f);
        // The placeholder is an object of its own beside the typed text, so that it can be shown
        // or hidden without touching what was entered.
        Label hint = plate.AddParagraph(placeholder, 34).Stretched(left: 32f, 0f, right: 24f, 0f).Aligned(Anchor.Left);
        Label text = plate.AddText("").Stretched(left: 28f, 0f, right: 24f, 0f).Aligned(Anchor.Left).Untranslated();
        Image caret = text.AddImage("Caret", Theme.Accent).Sized(4f, 48f).At(Anchor.Left).Hidden();
        return plate.Owner.Add(
            new TextField { Face = plate, Label = text, Placeholder = hint.Owner, Caret = caret.Rect(), MaxLength = maxLength });
    }

    /// <summary>A panel of 560 by 660 units with a shade pad, a hue slider and ready-mixed paints.</summary>
    public static ColorPicker AddColorPicker(this Entity parent, string name, Action<Color>? picked)
    {
        const float Inset = 32f;
        Image panel = parent.AddPanel(name).Sized(560f, 660f);
        Image shade = panel.AddImage("Shade", Color.White, Plates.Rounded(12f)).Across(Anchor.Top, 340f, Inset, Inset)
            .FadingTo(Color.Red, horizontal: true);
        shade.CatchesPointer = true;
        // A second layer fades from clear to black over the white-to-red one. The spot is added
        // after it, so the darkness does not cover the spot.
        shade.AddImage("Darkness", Color.Clear, shade.Sprite).FadingTo(Color.Black);
        Image spot = shade.AddImage("Spot", Color.White, Plates.Disc).Sized(52f, 52f);
        spot.AddImage("Rim", Color.White, Plates.Ring(0.12f));

        // The shade pad ends at 32 + 340 = 372, so 396 leaves a gap of 24. The margin of 12 is
        // small because the track adds its own 22, which puts the rainbow 34 from the panel's
        // edge.
        Slider hue = panel.AddSlider("Hue").Across(Anchor.Top, 64f, y: 396f, margin: 12f);
        // Raises the track from 14 to 28 units and repeats the half-knob margin, which this call
        // would otherwise reset. White leaves the rainbow's colours unchanged, and the fill is
        // hidden because it would cover them.
        Image track = hue.Track!.Owner.Require<Image>().Across(Anchor.Centre, 28f, margin: KnobSize / 2f);
        (track.Sprite, track.Color) = (Rainbow, Color.White);
        hue.Fill!.Owner.Hide();

        // Created before the swatches, since their click actions capture it, and added to the
        // panel only once all its pieces exist.
        var picker = new ColorPicker
        {
            Hue = hue,
            Shade = shade.Owner.Add(new Pad { Handle = spot.Rect() }),
            ShadeImage = shade,
            Preview = spot,
            Picked = picked,
        };
        // Seven swatches of 60 with six gaps of 12 make 492, the same as the hue track: 560 - 24 -
        // 44.
        SceneObject swatches = panel.AddGrid("Swatches", columns: 7, gap: 12f).At(Anchor.Bottom, 0f, Inset + 4f);
        foreach (Color color in Color.Hexes(Swatches))
        {
            // The name is worked out before the button is added, so the count of children so far
            // numbers the swatches from 0.
            swatches.AddBlankButton($"Swatch{swatches.Children.Count}", () => picker.Pick(color), color, radius: 14f)
                .Sized(60f, 64f);
        }

        return panel.Owner.Add(picker);
    }
}
