namespace Kerbside.Assets.Screens;

/// <summary>Names a control that shows only an icon, while the mouse rests on it.</summary>
public sealed class Hint : Component, IHoverHandler
{
    private const float Height = 56f;
    private const float WidestText = 520f;
    private const float Padding = 22f;

    /// <summary>From the control's middle to the bubble's.</summary>
    private const float Distance = 108f;

    private const int Order = 5;

    private Canvas layer = null!;
    private Image bubble = null!;
    private Label text = null!;

    public static void AddTo(SceneObject control, string words)
    {
        Canvas layer = control.AddBox("Hint").Hidden().Add(new Canvas { SortOrder = Order });
        Image bubble = layer.AddImage("Bubble", Theme.Panel, Plates.Rounded(Height / 2f));
        control.Add(new Hint { layer = layer, bubble = bubble, text = bubble.AddText(words, 28).Sized(WidestText, Height) });
    }

    /// <summary>The bubble stands on the side of the screen's middle, and keeps off its left edge.</summary>
    public void OnPointerEnter(Pointer pointer)
    {
        Vector2 centre = HitTest.CentreOf(Owner);
        float rise = centre.Y > Display.Height / 2f ? -Distance : Distance;
        float width = text.TextSize.X + (2f * Padding);
        Vector2 corner = (centre / layer.Scale) + new Vector2(-width / 2f, rise - (Height / 2f));
        bubble.Sized(width, Height).At(Anchor.BottomLeft, Math.Max(Padding, corner.X), corner.Y);
        layer.Owner.Show();
    }

    public void OnPointerExit(Pointer pointer) => layer.Owner.Hide();

    protected override void OnDisable() => layer.Owner.Hide();
}
