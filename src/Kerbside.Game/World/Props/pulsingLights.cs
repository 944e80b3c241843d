/*
 * Turns on emission at the start and keeps the material's colour, writes a new grey each frame,
 * and puts the kept colour back when destroyed.
 */
namespace Kerbside.Game.World;

/// <summary>Lets a material glow and fade every 3.2 s.</summary>
public sealed class pulsingLights : Component
{
    private const float Dimmest = 0.2f;

    public Material? ufoMaterial;
    public float ufoLightIntensity;

    private Color? saveOriginalColor;

    protected override void OnStart()
    {
        ufoMaterial?.EnableKeyword(ShaderProperty.EmissionKeyword);
        saveOriginalColor = ufoMaterial?.GetColor(ShaderProperty.EmissionColor);
    }

    protected override void OnFrame()
    {
        // Bounces over 0.8 at 0.5 a second, 1.6 s up and 1.6 s down, so the grey runs from 0.2 to
        // 1.
        ufoLightIntensity = Dimmest + Maths.Bounce(Clock.Time * 0.5f, 1f - Dimmest);
        ufoMaterial?.Set(ShaderProperty.EmissionColor, Color.Grey(ufoLightIntensity));
    }

    protected override void OnDestroy()
    {
        if (saveOriginalColor is { } original)
        {
            ufoMaterial?.Set(ShaderProperty.EmissionColor, original);
        }
    }
}
