namespace Kerbside.Game.World;

/// <summary>Turns its object steadily about its own axes.</summary>
public sealed class Spinner : Component
{
    public Vector3 degreesPerSecond;

    protected override void OnFrame()
    {
        Vector3 turn = degreesPerSecond * Clock.Delta;
        Owner.Turn(turn.X, turn.Y, turn.Z);
    }
}
