namespace Kerbside.Unused.Showcases;

/// <summary>Sets off a blast where it stands at each press of the fire button: a click, or the left control key.</summary>
public sealed class NukeBomb : Component
{
    public SceneObject Prefab = null!;

    protected override void OnFrame()
    {
        if (Pointers.Primary.WentDown || Keyboard.WentDown(Key.LeftControl))
        {
            Prefab.Spawn(Owner.Position, Owner.Rotation);
        }
    }
}
