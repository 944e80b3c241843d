namespace Kerbside.Game.Gameplay;

/// <summary>The object names by which the driving scene finds the controls for walking.</summary>
public static class OnFootNames
{
    public const string GetOutButton = "GetOutButton";
    public const string EnterButton = "EnterTruckButton";
    public const string JumpButton = "Jump";
    public const string MoveStick = "JoystickMove";
    public const string LookStick = "JoystickLeftRight";
}
