namespace Kerbside.Engine.Graphics;

/// <summary>A texture that a camera draws into. Its picture lives on the graphics device only.</summary>
[Shared]
public sealed class RenderTarget(int width, int height) : Texture(width, height, []);
