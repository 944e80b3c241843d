namespace Kerbside.Game.Vehicle;

/// <summary>Brings the walking character to its object as soon as it starts: the inside of a door, for one.</summary>
public sealed class PositionSender : Component
{
    protected override void OnStart() => CharacterManager.Instance.IfExists()?.GotoPosition(Owner);
}
