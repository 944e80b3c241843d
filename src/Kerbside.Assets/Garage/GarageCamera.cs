using Kerbside.Game.Core;
using Kerbside.Game.Garage;
using Kerbside.Simulation.Driving;
using static Kerbside.Game.Garage.UIManagerMenu;

namespace Kerbside.Assets.Garage;

/// <summary>
/// The camera on the car. Dragging turns it, and each view of the workshop swings it to the part being changed.
/// </summary>
internal sealed class GarageCamera(UIManagerMenu menu, CameraRotateAroundObject pivot, SceneObject boom) : Component
{
    /// <summary>Metres from the car to the camera, in every view but the one from inside.</summary>
    public const float Distance = 7.2f;
    private const float AimHeight = 0.72f;
    private const float FieldOfView = 35f;
    private const float DesignedAspect = 16f / 9f;
    private const float UsualWheelbase = 2.6f;
    private const float UsualWheelRadius = 0.34f;
    private const float LiftPerWheelRadius = 0.8f;
    private const float EasePerSecond = 6f;

    /// <summary>Degrees by which the camera looks past the car, to leave room for the tools on the right.</summary>
    private const float BesideTools = 4.5f;

    private static readonly Shot Showroom = new(Pitch: 5f, Yaw: 0f);

    /// <summary>Where a passenger's head would be, which sees the driver's seat as well as the dashboard.</summary>
    private static readonly Vector3 FromDriversEyes = new(0.7f, -0.06f, 0.04f);

    private Shot shot = Showroom;
    private float aside;

    public static Camera Build(UIManagerMenu menu)
    {
        var centre = new SceneObject("CameraPivot")
        {
            Position = Vector3.UnitY * AimHeight,
            Angles = new(Showroom.Pitch, Showroom.Yaw, 0f),
        };
        var boom = new SceneObject("Boom", centre) { LocalPosition = -Vector3.UnitZ * Distance };
        var eye = new SceneObject("MainCamera", boom);
        var pivot = new CameraRotateAroundObject
        {
            ignoreInputOverUI = true,
            smoothing = 7f,
            minimumPitch = -2f,
            maximumPitch = 28f,
        };
        centre.Add(pivot);
        centre.Add(new GarageCamera(menu, pivot, boom));
        eye.Add<SoundListener>();

        // The light turns with the camera, so that the car never shows its dark side.
        new SceneObject("KeyLight", centre) { LocalAngles = new Vector3(42f, 8f, 0f) }
            .Add(new Light { Kind = LightKind.Directional, Color = Color.Hex(0xFFF4E6), Intensity = 0.75f });
        return eye.Add(new Camera { FieldOfView = FieldOfView, NearClip = 0.08f, FarClip = 200f });
    }

    protected override void OnFrame()
    {
        // The character view moves the camera itself, so what carries it must stand still.
        pivot.reset = menu.currentMenu == MenuViews.Character;
        if (pivot.reset || menu.currentCarObject is null)
        {
            Zoom(1f);
            return;
        }

        Shot wanted = ShotOfView();
        if (wanted != shot)
        {
            shot = wanted;
            pivot.TurnTo(shot.Pitch, shot.Yaw);
        }

        float share = Maths.Smoothing(EasePerSecond, Clock.Delta);
        SceneObject eye = menu.mainCamera.Owner;
        eye.LocalPosition *= 1f - share;
        eye.LocalRotation = Quaternion.Slerp(eye.LocalRotation, Quaternion.Identity, share);
        aside = float.Lerp(aside, shot.Aside, share);
        boom.Rotation = Rotations.Look(Rotations.Yaw(aside).Rotate(Owner.Forward));

        // Long cars are seen from further off, and cars on tall wheels from higher up.
        CarController car = TheManager.carController;
        float lift = LiftPerWheelRadius * MathF.Max(0f, car.frontLeft.Radius - UsualWheelRadius);
        float wheelbase = Vector3.Distance(car.frontLeft.Owner.Position, car.rearLeft.Owner.Position);
        Vector3 aim = shot.FromInside ? BesideDriver() : Vector3.UnitY * (AimHeight + lift + shot.Rise);
        Owner.Position = Vector3.Lerp(Owner.Position, aim, share);
        boom.LocalPosition = Vector3.Lerp(boom.LocalPosition, -Vector3.UnitZ * (shot.FromInside ? 0f : Distance), share);
        float magnification = shot.Zoom * (shot.FromInside ? 1f : MathF.Sqrt(UsualWheelbase / (wheelbase + lift)));
        Zoom(magnification, shot.FromInside ? 0f : FieldOfViewToHold(aim));
    }

    /// <summary>
    /// Widest of what the car needs from any side and, in the first view, what the character beside it needs. It is
    /// taken as from the first view's side, so that turning the camera does not breathe it in and out.
    /// </summary>
    private float FieldOfViewToHold(Vector3 aim)
    {
        Quaternion facing = Rotations.Euler(Owner.Angles.X, Showroom.Yaw, 0f);
        Vector3 eye = aim - facing.Rotate(Vector3.UnitZ * Distance);
        float aspect = menu.mainCamera.Aspect;
        float car = ShowroomFit.FieldOfViewFor(
            Footprint.Of(menu.currentCarID, menu.carSpawnTransform).Outline(), eye, facing, aspect);
        return menu.currentMenu != MenuViews.Garage ? car : MathF.Max(car, ShowroomFit.FieldOfViewFor(
            CharacterStand.Outline(menu.characterSpawnPointList[0].Position), eye, facing, aspect, ShowroomFit.AcrossForPerson));
    }

    private Vector3 BesideDriver()
    {
        SceneObject eyes = menu.carProperties.insideCameraTransform!;
        return eyes.Position + eyes.Rotation.Rotate(FromDriversEyes);
    }

    /// <summary>
    /// A narrow window takes in more, so that the car still fits between the tools; and no view is narrower than the
    /// field of view, in degrees, that holds what it must.
    /// </summary>
    private void Zoom(float magnification, float toHold = 0f)
    {
        Camera camera = menu.mainCamera;
        float wanted = FieldOfView / magnification * MathF.Sqrt(MathF.Max(1f, DesignedAspect / camera.Aspect));
        wanted = MathF.Max(wanted, toHold);
        camera.FieldOfView = float.Lerp(camera.FieldOfView, wanted, Maths.Smoothing(EasePerSecond, Clock.Delta));
    }

    private Shot ShotOfView() => (menu.currentMenu, (CustomizeType)menu.currentCustomizationName) switch
    {
        (MenuViews.Painting, CustomizeType.HOOD_PAINT) => new(Pitch: 20f, Yaw: 22f, Zoom: 1.15f, BesideTools),
        (MenuViews.Painting, CustomizeType.ROOF_PAINT) => new(Pitch: 27f, Yaw: -10f, Zoom: 1f, BesideTools),
        (MenuViews.Painting, CustomizeType.FULL_BODY_PAINT) => new(Pitch: 6f, Yaw: -6f, Zoom: 1.05f, BesideTools),
        (MenuViews.Painting, _) => new(Pitch: -1f, Yaw: -24f, Zoom: 1.1f, BesideTools),
        (MenuViews.Rims, _) => new(Pitch: -1f, Yaw: -24f, Zoom: 1.06f),
        (MenuViews.Vinyls, _) => new(Pitch: 10f, Yaw: -10f, Zoom: 1f, BesideTools * 0.6f),
        (MenuViews.Leds, _) => new(Pitch: 11f, Yaw: -14f, Zoom: 0.95f, BesideTools),
        (MenuViews.Interiors, _) => new(Pitch: 24f, Yaw: 178f, Zoom: 0.48f, FromInside: true),
        (MenuViews.TuningStance, _) => new(Pitch: -1f, Yaw: 28f, Zoom: 1.2f, BesideTools),
        (MenuViews.Garage, _) => Showroom,
        (MenuViews.Upgrade, _) => new(Pitch: 4f, Yaw: -85f, Zoom: 0.97f, Rise: -0.15f),
        _ => Showroom with { Zoom = 1.04f },
    };

    /// <summary>Angles in degrees, the rise of the aim in metres; yaw 0 is the showroom's three-quarter view.</summary>
    private readonly record struct Shot(
        float Pitch, float Yaw, float Zoom = 1f, float Aside = 0f, float Rise = 0f, bool FromInside = false);
}
