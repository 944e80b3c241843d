namespace Kerbside.Assets.Screens;

/// <summary>Names a control that shows only an icon, while the mouse rests on it.</summary>
public sealed class Hint : Component, IHoverHandler
{
    private const float Height = 56f;
    private const float WidestText = 520f;
    private const float Padding = 22f;
    private const float Distance = 30f;
    private const int Order = 5;

    private Image bubble = null!;
    private Label text = null!;

    public static void AddTo(SceneObject control, string words)
    {
        Image bubble = control.AddImage("Hint", Theme.Panel, Plates.Rounded(Height / 2f)).Hidden();
        bubble.Owner.Add(new Canvas { SortOrder = Order });
        control.Add(new Hint { bubble = bubble, text = bubble.AddText(words, 28).Sized(WidestText, Height) });
    }

    /// <summary>The bubble stands on the side of the screen's middle, and keeps off its left edge.</summary>
    public void OnPointerEnter(Pointer pointer)
    {
        float scale = Owner.GetInParents<Canvas>()!.Scale;
        Vector2 centre = HitTest.CentreOf(Owner);
        float width = text.TextSize.X + (2f * Padding);
        float overhang = Math.Max(0f, (width / 2f) + Padding - (centre.X / scale));
        bubble.Sized(width, Height).At(centre.Y > Display.Height / 2f ? Anchor.Bottom : Anchor.Top, overhang, -Height - Distance);
        bubble.Owner.Show();
    }

    public void OnPointerExit(Pointer pointer) => bubble.Owner.Hide();

    protected override void OnDisable() => bubble.Owner.Hide();
}
