namespace Kerbside.Engine.Graphics;

/// <summary>An upright block that stands on the ground and hides whatever is behind it.</summary>
/// <param name="Centre">The middle of its ground plan, as world X and Z.</param>
/// <param name="Right">From the middle to one side.</param>
/// <param name="Forward">From the middle to the side that lies a quarter turn to the left of that.</param>
/// <param name="Top">The height of its top in the world.</param>
public readonly record struct Occluder(Vector2 Centre, Vector2 Right, Vector2 Forward, float Top);

/// <summary>Tells the renderer where the buildings are, so that it can leave out what they hide.</summary>
public sealed class OccluderField : Visual<OccluderField>
{
    [field: Shared]
    public Occluder[] Blocks { get; set; } = [];
}
