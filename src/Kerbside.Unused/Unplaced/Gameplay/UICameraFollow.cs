namespace Kerbside.Unused.Unplaced;

/// <summary>Keeps a label in the world turned to the viewer.</summary>
public sealed class UICameraFollow : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
        {
            Owner.Rotation = Rotations.Look(Owner.Position - camera.Owner.Position);
        }
    }
}
