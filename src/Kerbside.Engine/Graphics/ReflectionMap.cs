namespace Kerbside.Engine.Graphics;

/// <summary>A cube of pictures of the scene around the camera, which the renderer captures and keeps fresh.</summary>
/// <param name="Tint">Multiplies what was captured; above white, a dark street's lamps glitter in paint.</param>
[Shared]
public sealed record ReflectionMap(Color Tint);
