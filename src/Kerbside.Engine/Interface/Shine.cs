namespace Kerbside.Engine.Interface;

/// <summary>A glint that sweeps once across its rectangle when played.</summary>
public sealed class Shine : Graphic
{
    private const float BandShare = 0.22f;
    private const float Seconds = 0.9f;

    private float progress = 1f;

    public void Play() => progress = 0f;

    internal override void Draw(Pen pen, float highlight)
    {
        if (progress >= 1f)
        {
            return;
        }

        // The band is brightest in the middle of its way, so it never shows at the rounded ends of a button.
        pen.SetColor(Color.WithAlpha(Alpha * 0.3f * MathF.Sin(progress * MathF.PI)));
        float slant = Math.Min(0.4f * pen.Area.Height / pen.Area.Width, BandShare);
        float left = progress * (1f - BandShare - slant);
        pen.Polygon(
            pen.Area,
            pen.White(),
            new Vector2(left, 0f),
            new Vector2(left + BandShare, 0f),
            new Vector2(left + BandShare + slant, 1f),
            new Vector2(left + slant, 1f));
    }

    protected override void OnFrame() => progress = Math.Min(1f, progress + (Clock.RealDelta / Seconds));
}
