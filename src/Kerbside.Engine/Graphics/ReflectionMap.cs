namespace Kerbside.Engine.Graphics;

/// <summary>A cube of pictures of the scene around the camera, which the renderer captures and keeps fresh.</summary>
/// <param name="Tint">Multiplies what was captured; brighter than white makes the lamps of a dark street glitter in paint.</param>
[Shared]
public sealed record ReflectionMap(Color Tint);
