namespace Kerbside.Game.World;

/// <summary>A layer of mist that hangs ahead of the camera.</summary>
public sealed class Fog : Component
{
    public Material FogMat = null!;

    public void SetMat()
    {
        foreach (MeshView view in Owner.GetAllInChildren<MeshView>().Where(view => view.Owner.IsActive))
        {
            view.Material = FogMat;
        }
    }
}
