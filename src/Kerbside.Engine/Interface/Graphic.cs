namespace Kerbside.Engine.Interface;

/// <summary>Something drawn in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. Its events then go to the nearest object upwards that handles them.</summary>
    public bool CatchesPointer { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Tween FadeTo(float alpha, float seconds) => Tween.Value(this, Alpha, alpha, seconds, value => Alpha = value);

    /// <summary>Draws it; <paramref name="highlight"/> runs from 0 to 1 as the mouse comes over its control.</summary>
    internal abstract void Draw(Pen pen, float highlight);

    private protected static Color Brighten(Color color, float highlight) =>
        highlight <= 0f ? color : Color.Lerp(color, Color.White, highlight * 0.16f);
}
