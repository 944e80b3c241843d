namespace Kerbside.Engine.Interface;

/// <summary>Picks a colour with a hue slider and a pad of saturation (across) and brightness (up).</summary>
public sealed class ColorPicker : Component
{
    private Color color = Color.White;

    /// <summary>Raised for a pick on any picker.</summary>
    public static event Action<Color>? AnyPicked;

    public Action<Color>? Picked { get; set; }

    public Slider Hue { get; set; } = null!;

    public Pad Shade { get; set; } = null!;

    /// <summary>The pad's backdrop, whose gradient ends in the pure hue.</summary>
    public Image ShadeImage { get; set; } = null!;

    /// <summary>Takes the chosen colour.</summary>
    public Graphic? Preview { get; set; }

    /// <summary>Setting it moves the handles and tells nobody; <see cref="Pick"/> tells the listeners too.</summary>
    public Color Color
    {
        get => color;
        set
        {
            color = value;
            (float hue, float saturation, float brightness) = value.ToHsv();

            // Grey has no hue of its own, so the slider stays where it was.
            if (saturation > 0f)
            {
                Hue.SetSilently(hue);
            }

            Shade.SetSilently(new Vector2(saturation, brightness));
            ShowColor();
        }
    }

    public void Pick(Color picked)
    {
        Color = picked;
        Announce();
    }

    protected override void OnCreate()
    {
        Hue.Changed = _ => FollowHandles();
        Shade.Changed = _ => FollowHandles();
        Color = color;
    }

    private void FollowHandles()
    {
        color = ColorAt(Shade.Value);
        ShowColor();
        Announce();
    }

    private Color ColorAt(Vector2 shade) => Color.FromHsv(Hue.Value, shade.X, shade.Y);

    private void ShowColor()
    {
        ShadeImage.EndColor = ColorAt(Vector2.One);
        Preview?.Color = color.WithAlpha(1f);
    }

    private void Announce()
    {
        Picked?.Invoke(color);
        AnyPicked?.Invoke(color);
    }
}
