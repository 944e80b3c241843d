namespace Kerbside.Unused.Unplaced;

/// <summary>Makes everything below it unseen, and leaves it solid.</summary>
public sealed class DisableMeshRendererInChildren : Component
{
    protected override void OnCreate()
    {
        foreach (MeshView view in Owner.GetAllInChildren<MeshView>().Where(view => view.Owner.IsActive))
        {
            view.Enabled = false;
        }
    }
}
