namespace Kerbside.Game.Core;

/// <summary>A trigger that names the driving scene's operations to call when the player's car enters and leaves it.</summary>
public sealed class InteractiveTrigger : Component
{
    public string voidEnterName = "";
    public string voidExitName = "";
}
