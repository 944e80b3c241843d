using Kerbside.Simulation.Driving;

namespace Kerbside.Assets.Driving;

/// <summary>The chase camera, and the police that chase.</summary>
public static class DrivingContent
{
    public static void Register()
    {
        Content.RegisterTemplate("Cars/CarCameraRig", BuildCameraRig);
    }

    private static void BuildCameraRig(SceneObject root)
    {
        var chase = new CarCamera();
        Camera camera = root.Add(new Camera { FieldOfView = chase.MinFieldOfView, NearClip = 0.15f, FarClip = 700f });
        camera.Bloom.Enabled = true;
        root.Add(chase);
    }
}
