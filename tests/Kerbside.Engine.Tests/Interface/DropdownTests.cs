/*
 * Opens a dropdown of 101 years in windows of several shapes and checks that its list stays on
 * screen, clear of its field and cut to whole rows. AddYears builds the field and its list
 * template by hand, a tap opens it, and the open list is then looked up under the canvas.
 */
namespace Kerbside.Engine.Tests.Interface;

public sealed class DropdownTests : InterfaceTest
{
    private const float RowPitch = 80f;
    private const int RowsShown = 7;

    [Theory]
    [InlineData(1280, 720, 0f)]
    [InlineData(1280, 720, -300f)]
    [InlineData(1920, 1080, -560f)]
    [InlineData(1024, 768, -700f)]
    [InlineData(2560, 1080, -420f)]
    public void AnOpenListShowsWholeRowsInsideTheWindowBesideItsField(int width, int height, float fieldY)
    {
        Display.Resize(width, height);
        Dropdown years = AddYears(fieldY);
        Tap(years);

        SceneObject list = Root.Child("DropdownOverlay")!.GetInChildren<ScrollView>()!.Owner;
        Rect seen = Placement.Of(list).ScreenArea;
        var window = new Rect(Vector2.Zero, Canvas.WindowSize);
        Assert.True(window.Contains(seen.Min) && window.Contains(seen.Max), $"{seen} in {window}");
        Assert.False(seen.Overlaps(Placement.Of(years.Owner).ScreenArea));

        // Area is measured in the canvas units that RowPitch uses, so the ratio counts rows
        // whatever the window's scale. A list 400 units high gives 5 rows, while one of 420 gives
        // 5.25 and fails the rounding check.
        float rows = Placement.Of(list).Area.Height / RowPitch;
        Assert.InRange(rows, 1f, RowsShown);
        Assert.Equal(MathF.Round(rows), rows, 3);
    }

    private Dropdown AddYears(float y)
    {
        Image plate = Box(Root, y: y, width: 440f, height: 96f);
        Label caption = new SceneObject("Caption", plate.Owner).Add(new Label());

        // Five columns of 200 units fill the width, so 101 years take 21 rows, three times what
        // the 560 units of height can show.
        SceneObject list = Box(plate.Owner, width: 1000f, height: RowsShown * RowPitch).Owner;
        SceneObject content = new("Content", new SceneObject("Viewport", list).Rect().Owner);
        content.Add(new AnchoredRect());
        content.Add(new FlowLayout { Columns = 5 });
        Image option = Box(content, width: 200f, height: RowPitch);
        new SceneObject("Text", option.Owner).Add(new Label());
        option.Owner.Add(new Toggle { Face = option });
        ScrollView scroll = list.Add(new ScrollView { Content = content.Rect() });
        list.Hide();

        return plate.Owner.Add(new Dropdown
        {
            Face = plate,
            Caption = caption,
            ListTemplate = scroll,
            RowPitch = RowPitch,
            Options = [.. Enumerable.Range(0, 101).Select(age => $"{2026 - age}")],
        });
    }
}
