namespace Kerbside.Engine.Audio;

/// <summary>How a source reaches the listener: left and right gain, playing speed, and the share that echoes.</summary>
internal readonly record struct Reception(Vector2 Gain, float Pitch, float Echo);
