namespace Kerbside.Game.World;

public sealed class DetailAreaProperties : Component
{
    /// <summary>The side of the area's box in metres, before the graphics level scales it.</summary>
    public float colliderSize;
}
