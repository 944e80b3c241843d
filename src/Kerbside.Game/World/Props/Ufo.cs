using Kerbside.Game.Core;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.World;

/// <summary>A flying saucer that hangs over the player's car for the rest of the drive.</summary>
public sealed class Ufo : Component
{
    private const float LeadKmh = 40f;

    private static readonly Vector3 Overhead = new(0f, 20f, 0f);

    /// <summary>Newtons of push for each km/h that it wants and each metre that it lags.</summary>
    public float policeSpeed;
    public float maxSpeed;

    private Body rb = null!;
    private CarController? playerCar;

    public float distanceFromCar { get; private set; }

    protected override void OnStart()
    {
        rb = Owner.Require<Body>();
        playerCar = GameManager.Instance?.carController;
    }

    protected override void OnFrame()
    {
        if (playerCar.Exists())
        {
            distanceFromCar = Vector3.Distance(Owner.Position, playerCar.Owner.Position);
            float moveSpeed = (Math.Clamp(playerCar.Speed + LeadKmh, 0f, maxSpeed) + distanceFromCar) * policeSpeed;
            Pursuit.Push(rb, playerCar.Owner.Position + Overhead, moveSpeed);
        }
    }

    protected override void OnStep() => Pursuit.KeepUpright(rb);
}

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
