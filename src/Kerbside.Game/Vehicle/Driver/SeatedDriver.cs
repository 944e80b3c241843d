using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Game.Garage;
using Kerbside.Simulation.Driving;

namespace Kerbside.Game.Vehicle;

/// <summary>
/// Puts the player's chosen character behind the wheel of the car on its object, for as long as the player drives it.
/// </summary>
public sealed class SeatedDriver : Component
{
    private const float GripRadius = 0.19f;
    private const float GripRiseDegrees = 16f;
    private const float WristBehindRim = 0.058f;
    private const float FullLockDegrees = 50f;
    private const float GlanceDegrees = 22f;

    /// <summary>From the hips to the middle of the head when seated, at full size.</summary>
    private const float SeatedHeadMetres = 0.72f;
    private const float SmallestFit = 0.7f;

    /// <summary>A camera this near to the head is the driver's own eyes, and must not see the head from inside.</summary>
    private const float OwnEyesMetres = 0.55f;

    private CarProperties car = null!;
    private CarController controller = null!;
    private Animator figure = null!;
    private SceneObject grips = null!;

    /// <summary>How much a seated figure has to shrink for its head to be this far from its hips.</summary>
    public static float FitFor(float headMetres) => Math.Clamp(headMetres / SeatedHeadMetres, SmallestFit, 1f);

    protected override void OnStart()
    {
        car = Owner.Require<CarProperties>();
        controller = Owner.Require<CarController>();
        SceneObject? template = CharacterCatalog.LoadSelected(ContentPaths.Driver);
        if (GameManager.currentScene != SceneNames.Game || template is null || car.driverTransform is null)
        {
            Enabled = false;
            return;
        }

        figure = template.Spawn(car.driverTransform).Require<Animator>();
        if (car.rightCarDoorProperties is { headPosition: { } head, RightSitPosition: { } seat })
        {
            figure.Owner.LocalScale = new Vector3(FitFor(Vector3.Distance(head.Position, seat.Position)));
        }

        grips = new SceneObject("Grips", car.driverTransform);
        figure.Owner.Add(new HandIK { leftHandTarget = Grip(side: -1f), rightHandTarget = Grip(side: 1f) });
    }

    protected override void OnFrame()
    {
        figure.Owner.Shown = UIManagerGamePlay.Instance.IfExists() is not { IsWalking: true };
        if (controller.steeringWheel.IfExists() is { } wheel)
        {
            // The hands follow the rim only so far; beyond that it slides through them.
            Vector3 column = wheel.Forward * MathF.Sign(Vector3.Dot(wheel.Forward, Owner.Forward));
            Quaternion turn = Rotations.Euler(0f, 0f, -controller.Steering * FullLockDegrees);
            grips.SetPose(wheel.Position, Rotations.Look(column, Owner.Up) * turn);
        }
    }

    protected override void OnLateFrame()
    {
        SceneObject head = figure[Bone.Head];
        bool ownEyes = Camera.Main is { } camera && Vector3.Distance(camera.Owner.Position, head.Position) < OwnEyesMetres;
        head.LocalScale = new Vector3(ownEyes ? 0.001f : 1f);
        head.LocalAngles = new Vector3(12f, controller.Steering * GlanceDegrees, 0f);
    }

    private SceneObject Grip(float side) => new("Grip", grips)
    {
        LocalPosition =
            new(new Vector2(side * Maths.Cos(GripRiseDegrees), Maths.Sin(GripRiseDegrees)) * GripRadius, -WristBehindRim),
        LocalRotation = Rotations.Euler(0f, 0f, side * GripRiseDegrees) * Rotations.Euler(-95f, 0f, 0f),
    };
}
