/*
 * Checks where interface elements end up and what they draw, through hit test positions, label
 * sizes and the vertices that the canvas produces.
 */
namespace Kerbside.Engine.Tests.Interface;

public sealed class DrawingTests : InterfaceTest
{
    [Theory]
    [InlineData(1280, 720, 1210f, 670f)]
    [InlineData(1024, 768, 968f, 728f)]
    [InlineData(2560, 1080, 2455f, 1005f)]
    public void APinnedRectangleKeepsItsCornerInEveryWindow(int width, int height, float x, float y)
    {
        Display.Resize(width, height);
        Image box = Box(Root);
        box.Rect().Pin(Anchor.TopRight, new Vector2(-40f, 0f));

        Assert.True(Vector2.Distance(new Vector2(x, y), HitTest.CentreOf(box.Owner)) < 0.01f);
    }

    [Theory]
    [InlineData(ImageFill.LeftToRight, 0.3f)]
    [InlineData(ImageFill.Radial, 0.25f)]
    [InlineData(ImageFill.Radial, 0.625f)]
    public void AFillCoversItsShareOfTheRectangle(ImageFill fill, float amount)
    {
        Image box = Box(Root);
        (box.Fill, box.FillAmount) = (fill, amount);

        ReadOnlySpan<DrawVertex> corners = Canvas.DrawAll().Vertices;
        float area = 0f;
        // Every four vertices form a quad, whose area is half the cross product of its diagonals.
        // For 30 by 100 that is 6000 / 2 = 3000, or 0.3 of the box.
        for (int i = 0; i < corners.Length; i += 4)
        {
            Vector2 diagonal = corners[i + 2].Position - corners[i].Position;
            area += Math.Abs(Vector2.Cross(diagonal, corners[i + 3].Position - corners[i + 1].Position)) / 2f;
        }

        Assert.Equal(amount * 100f * 100f, area, tolerance: 1f);
    }

    [Theory]
    [InlineData("Höchstgeschwindigkeitsrekord", false)]
    [InlineData("Завершите все миссии уровня, чтобы открыть следующий", true)]
    [InlineData("レベルのミッションをすべてクリアすると次が開きます。", true)]
    public void LongTextStaysInsideItsRectangle(string text, bool wraps)
    {
        SceneObject box = Box(Root, width: 500f, height: 120f).Owner;
        Label label = new SceneObject("Text", box).Add(new Label { Text = text, FontSize = 64, Wraps = wraps });

        // The lower bounds catch text that shrinks more than it needs to.
        Assert.InRange(label.TextSize.X, 350f, 501f);
        Assert.InRange(label.TextSize.Y, 20f, 121f);
        Assert.True(Canvas.DrawAll().Vertices.Length > 4 * 20);
    }
}
