/*
 * Shows the size of the previewed rim on a vertical scale and passes clicks on its two buttons to
 * the menu. The menu owns the size: a click calls ChangeRimSize, which clamps the size, remounts
 * the rims and calls ShowSize back. Initialize must run first to link the menu; until then clicks
 * do nothing.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

/// <summary>The upright scale on which the size of the previewed rim is chosen. Lengths are canvas units.</summary>
public sealed class RimSizeSelector : Component
{
    private const float SizeTextX = 52f;
    private const float InnerStopAlpha = 0.72f;

    private static readonly Color SelectedStop = new(0f, 0.86f, 0.96f);

    public Button increaseButton = null!;
    public Button decreaseButton = null!;

    /// <summary>One for each size, from the bottom up.</summary>
    public Image[] stops = [];

    public AnchoredRect selectionMarker = null!;
    public Label sizeText = null!;
    public float bottomStop = -240f;
    public float topStop = 240f;
    public float rightInset = 252f;
    public float verticalOffset = 71f;

    private UIManagerMenu? menu;

    public void Initialize(UIManagerMenu owner)
    {
        menu = owner;
        ShowSize(owner.PreviewRimSize);
        UpdateSafeArea();
    }

    public void Increase() => menu?.ChangeRimSize(1);

    public void Decrease() => menu?.ChangeRimSize(-1);

    /// <summary>The height of a size's stop above the middle of the scale.</summary>
    public float HeightOf(int size) =>
        float.Lerp(bottomStop, topStop, Maths.InverseLerp(RimSizeUtility.MinimumSize, RimSizeUtility.MaximumSize, size));

    public void ShowSize(int size)
    {
        // Clamped first, so that the marker, the text and both buttons agree even when a size
        // outside the range comes in.
        size = RimSizeUtility.Clamp(size);
        selectionMarker.Position = new Vector2(0f, HeightOf(size));
        sizeText.Text = $"{size}";
        sizeText.Rect().Position = new Vector2(SizeTextX, HeightOf(size));
        increaseButton.Interactable = size < RimSizeUtility.MaximumSize;
        decreaseButton.Interactable = size > RimSizeUtility.MinimumSize;
        for (int index = 0; index < stops.Length; index++)
        {
            bool isEnd = index == 0 || index == stops.Length - 1;
            // Sizes count from 1 and stops from 0, so size 1 lights stops[0].
            stops[index].Color = index == size - 1 ? SelectedStop : Color.White.WithAlpha(isEnd ? 1f : InnerStopAlpha);
        }
    }

    protected override void OnCreate()
    {
        increaseButton.Clicked += Increase;
        decreaseButton.Clicked += Decrease;
    }

    protected override void OnLateFrame() => UpdateSafeArea();

    protected override void OnDestroy()
    {
        increaseButton.Clicked -= Increase;
        decreaseButton.Clicked -= Decrease;
    }

    private void UpdateSafeArea()
    {
        ScreenArea safe = Display.SafeArea;
        // The floor keeps the division below from failing when the canvas has a scale of zero.
        float scale = Math.Max(0.001f, Owner.GetInParents<Canvas>()?.Scale ?? 1f);
        // Pixels lost at the right edge of the screen. With a width of 2400 and a safe area from
        // 100 that is 2200 wide, 100 are covered; at scale 2 that moves the scale 50 units further
        // left, to -302.
        float covered = safe is { Width: > 0f, Height: > 0f } ? Math.Max(0f, Display.Width - (safe.X + safe.Width)) : 0f;
        Owner.Rect().Position = new Vector2(-rightInset - (covered / scale), verticalOffset);
    }
}
