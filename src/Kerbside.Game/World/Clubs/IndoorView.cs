namespace Kerbside.Game.World;

/// <summary>Shortens the camera's sight to a room without windows, so that the city behind its walls is not drawn.</summary>
public sealed class IndoorView : Component
{
    public float metres;

    private Camera? shortened;
    private float outdoorSight;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera && (camera != shortened || camera.FarClip != metres))
        {
            Restore();
            (shortened, outdoorSight) = (camera, camera.FarClip);
            camera.FarClip = metres;
        }
    }

    protected override void OnDisable() => Restore();

    private void Restore()
    {
        if (shortened.Exists() && shortened.FarClip == metres)
        {
            shortened.FarClip = outdoorSight;
        }

        shortened = null;
    }
}
