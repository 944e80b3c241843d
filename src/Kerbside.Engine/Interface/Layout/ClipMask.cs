namespace Kerbside.Engine.Interface;

/// <summary>Cuts what is below it off at its own rectangle, for the eye and for the pointer.</summary>
public sealed class ClipMask : Component
{
    /// <summary>Canvas units over which the sides (x) and the top and bottom (y) fade out.</summary>
    public Vector2 Softness { get; set; }
}
