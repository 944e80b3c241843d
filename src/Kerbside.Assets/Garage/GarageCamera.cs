using Kerbside.Game.Core;
using Kerbside.Game.Garage;
using static Kerbside.Game.Garage.UIManagerMenu;

namespace Kerbside.Assets.Garage;

/// <summary>The camera on the car. Dragging turns it, and each view of the workshop swings it to the part being changed.</summary>
internal sealed class GarageCamera(UIManagerMenu menu, CameraRotateAroundObject pivot, SceneObject boom) : Component
{
    private const float Distance = 7.2f;
    private const float AimHeight = 0.72f;
    private const float FieldOfView = 35f;
    private const float DesignedAspect = 16f / 9f;
    private const float UsualWheelbase = 2.6f;
    private const float EasePerSecond = 6f;

    /// <summary>Degrees by which the camera looks past the car, to leave room for the tools on the right.</summary>
    private const float BesideTools = 4.5f;

    private static readonly Shot Showroom = new(Pitch: 5f, Yaw: 0f);

    private Shot shot = Showroom;

    public static Camera Build(UIManagerMenu menu)
    {
        SceneObject centre = new("CameraPivot") { Position = Vector3.UnitY * AimHeight, Angles = new(Showroom.Pitch, Showroom.Yaw, 0f) };
        SceneObject boom = new("Boom", centre) { LocalPosition = -Vector3.UnitZ * Distance };
        SceneObject eye = new("MainCamera", boom);
        var pivot = new CameraRotateAroundObject { ignoreInputOverUI = true, smoothing = 7f, minimumPitch = -2f, maximumPitch = 28f };
        centre.Add(pivot);
        centre.Add(new GarageCamera(menu, pivot, boom));
        eye.Add<SoundListener>();
        return eye.Add(new Camera { FieldOfView = FieldOfView, FarClip = 200f });
    }

    protected override void OnFrame()
    {
        // The character view moves the camera itself, so what carries it must stand still.
        pivot.reset = menu.currentMenu == MenuViews.Character;
        if (pivot.reset || !menu.currentCarObject.Exists())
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
        boom.LocalRotation = Quaternion.Slerp(boom.LocalRotation, Rotations.Yaw(shot.Aside), share);

        float wheelbase = Vector3.Distance(TheManager.carController.frontLeft.Owner.Position, TheManager.carController.rearLeft.Owner.Position);
        Zoom(shot.Zoom * MathF.Sqrt(UsualWheelbase / wheelbase));
    }

    /// <summary>A narrow window sees as far to the sides as a wide one, as the screens do.</summary>
    private void Zoom(float magnification)
    {
        Camera camera = menu.mainCamera;
        float wanted = FieldOfView / magnification * MathF.Max(1f, DesignedAspect / camera.Aspect);
        camera.FieldOfView = float.Lerp(camera.FieldOfView, wanted, Maths.Smoothing(EasePerSecond, Clock.Delta));
    }

    private Shot ShotOfView() => (menu.currentMenu, (CustomizeType)menu.currentCustomizationName) switch
    {
        (MenuViews.Painting, CustomizeType.HOOD_PAINT) => new(Pitch: 20f, Yaw: 22f, Zoom: 1.15f, BesideTools),
        (MenuViews.Painting, CustomizeType.ROOF_PAINT) => new(Pitch: 27f, Yaw: -10f, Zoom: 1f, BesideTools),
        (MenuViews.Painting, CustomizeType.FULL_BODY_PAINT) => new(Pitch: 9f, Yaw: 6f, Zoom: 1.05f, BesideTools),
        (MenuViews.Painting, _) => new(Pitch: -1f, Yaw: -24f, Zoom: 1.1f, BesideTools),
        (MenuViews.Rims, _) => new(Pitch: -1f, Yaw: -24f, Zoom: 1.15f),
        (MenuViews.Vinyls, _) => new(Pitch: 16f, Yaw: -10f, Zoom: 1f, BesideTools * 0.6f),
        (MenuViews.Leds, _) => new(Pitch: 14f, Yaw: -14f, Zoom: 0.95f, BesideTools),
        (MenuViews.Interiors, _) => new(Pitch: 16f, Yaw: -30f, Zoom: 1.45f, BesideTools * 0.6f),
        (MenuViews.TuningStance, _) => new(Pitch: -1f, Yaw: 28f, Zoom: 1.2f, BesideTools),
        (MenuViews.Garage, _) => Showroom,
        (MenuViews.Upgrade, _) => new(Pitch: 6f, Yaw: -85f),
        _ => Showroom with { Pitch = 7f },
    };

    /// <summary>Angles in degrees; yaw 0 is the showroom's three-quarter view.</summary>
    private readonly record struct Shot(float Pitch, float Yaw, float Zoom = 1f, float Aside = 0f);
}
