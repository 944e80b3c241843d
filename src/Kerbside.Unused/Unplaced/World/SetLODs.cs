namespace Kerbside.Unused.Unplaced;

/// <summary>Gives another player's object two simpler stand-ins, which take over as it gets smaller on the screen.</summary>
public sealed class SetLODs : Component
{
    /// <summary>The shares of the screen's height down to which each level is shown.</summary>
    private static readonly float[] ScreenShares = [1f / 2f, 1f / 3f, 0.05f];

    public DetailGroup group = null!;
    public SceneObject Lod1 = null!;
    public SceneObject Lod2 = null!;

    protected override void OnStart()
    {
        if (Get<MeshView>()?.Mesh is not { } mesh)
        {
            return;
        }

        // Through a lens of about 55 degrees, a thing fills the screen from as far away as it is big.
        float size = (mesh.Bounds.Size * Owner.Scale).Length();
        SceneObject[] roots = [Owner, StandIn(Lod1), StandIn(Lod2)];
        group.Levels = [.. roots.Zip(ScreenShares, (root, share) => new DetailLevel(root, size / share))];
        group.FindViews();
    }

    private SceneObject StandIn(SceneObject template) => template.Spawn(Owner.Position, Owner.Rotation, Owner);
}
