namespace Kerbside.Unused.Showcases;

/// <summary>A blast: its shock wave grows steadily while its light flares up and dies down.</summary>
public sealed class Nuclear_bomb : Component
{
    private const float LifeSeconds = 40f;

    /// <summary>Seconds over which the two curves run.</summary>
    public float NukeDuration = 40f;

    public float LightRadius = 2048f;

    /// <summary>The share of <see cref="LightRadius"/> that is lost.</summary>
    public Curve LightRadius_curve = null!;

    public float LightPower = 64f;
    public Curve LightPower_curve = null!;

    /// <summary>The scale that the shock wave gains in a second.</summary>
    public float sizeSpeed = 1f;

    public SceneObject ShockWaveTransform = null!;
    public Light BlastLight = null!;

    public float CurrentDuration { get; private set; }

    public float FinalCurveVaue => Maths.Clamp01(CurrentDuration / NukeDuration);

    public float finalShockSizeF { get; private set; }

    public Vector3 finalShockWaveSize => new(finalShockSizeF);

    protected override void OnFrame()
    {
        finalShockSizeF += Clock.Delta * sizeSpeed;
        ShockWaveTransform.LocalScale = finalShockWaveSize;
        CurrentDuration += Clock.Delta;
        BlastLight.Intensity = LightPower * LightPower_curve.Evaluate(FinalCurveVaue);
        BlastLight.Range = LightRadius * (1f - Maths.Clamp01(LightRadius_curve.Evaluate(FinalCurveVaue)));
        if (CurrentDuration > LifeSeconds)
        {
            Owner.Destroy();
        }
    }
}
