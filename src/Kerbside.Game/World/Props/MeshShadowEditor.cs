namespace Kerbside.Game.World;

/// <summary>Sets whether all the meshes below it cast and receive shadows.</summary>
public sealed class MeshShadowEditor : Component
{
    public bool editCastingShadows;
    public bool editReceivingShadows;
    public bool castShadows;
    public bool receiveShadows;

    /// <summary>Waits for the start, by when others have added their meshes.</summary>
    public bool useStart;
    public bool callManually;

    public void EditRenderers()
    {
        foreach (MeshView view in Owner.GetAllInChildren<MeshView>().Where(view => view.Owner.IsActive))
        {
            if (editCastingShadows)
            {
                view.Shadows = castShadows ? ShadowMode.On : ShadowMode.Off;
            }

            if (editReceivingShadows)
            {
                view.ReceivesShadows = receiveShadows;
            }
        }
    }

    protected override void OnCreate()
    {
        if (!callManually && !useStart)
        {
            EditRenderers();
        }
    }

    protected override void OnStart()
    {
        if (!callManually && useStart)
        {
            EditRenderers();
        }
    }
}
