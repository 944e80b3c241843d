using Kerbside.Game.Garage;

namespace Kerbside.Assets.Garage;

/// <summary>The camera that looks at the car, on a pivot that dragging turns.</summary>
internal static class GarageCamera
{
    private const float Distance = 7.2f;

    public static Camera Build()
    {
        SceneObject pivot = new("CameraPivot") { Position = new Vector3(0f, 0.72f, 0f), Angles = new Vector3(5f, 0f, 0f) };
        pivot.Add(new CameraRotateAroundObject { ignoreInputOverUI = true, minimumPitch = 0f, maximumPitch = 26f });
        SceneObject eye = new("MainCamera", pivot) { LocalPosition = new Vector3(0f, 0f, -Distance) };
        eye.Add<SoundListener>();
        return eye.Add(new Camera { FieldOfView = 38f, FarClip = 200f });
    }
}
