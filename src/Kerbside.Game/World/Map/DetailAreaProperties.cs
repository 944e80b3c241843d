namespace Kerbside.Game.World;

/// <summary>Marks one of the areas of a <see cref="GridDetail"/>.</summary>
public sealed class DetailAreaProperties : Component
{
    /// <summary>The side of the area's box in metres, before the graphics level scales it.</summary>
    public float colliderSize;
}
