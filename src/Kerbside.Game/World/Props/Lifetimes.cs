namespace Kerbside.Game.World;

/// <summary>Removes its object some seconds after it was made.</summary>
public class TimedDestroyer : Component
{
    public float time;

    protected override void OnCreate() => After(time, Owner.Destroy);
}

/// <summary>A <see cref="TimedDestroyer"/> for an object that is made of several effects.</summary>
public sealed class TimedDestroyerMultiple : TimedDestroyer;
