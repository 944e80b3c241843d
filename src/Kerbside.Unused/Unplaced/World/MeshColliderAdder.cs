namespace Kerbside.Unused.Unplaced;

/// <summary>Makes every mesh below it solid that is not so already.</summary>
public sealed class MeshColliderAdder : Component
{
    protected override void OnStart()
    {
        foreach (MeshView view in Owner.GetAllInChildren<MeshView>())
        {
            if (view is { Owner.IsActive: true, Mesh: { } mesh } && view.Get<Collider>() is null)
            {
                view.Owner.Add(new MeshCollider { Mesh = new CollisionMesh(mesh.Positions, mesh.Indices) });
            }
        }
    }
}
