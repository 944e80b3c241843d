namespace Kerbside.Engine.Physics;

/// <summary>
/// For components on a trigger's object or on a body's object. A body and a trigger give one enter and one exit, however many
/// colliders the body has. The body's side is given the trigger; the trigger's side, the collider that came in first.
/// Disabled components hear too.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Also called when <paramref name="other"/> has been hidden or destroyed.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
