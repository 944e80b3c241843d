namespace Kerbside.Game.Core;

/// <summary>A label's English text and size, from which every translation starts.</summary>
public sealed class LocText : Component
{
    /// <summary>Null until the label is first localised.</summary>
    public string? original;

    public int baseFontSize = -1;

    /// <summary>Keeps the label as it is in every language.</summary>
    public bool skip;

    /// <summary>What the last pass wrote. A label that says something else now is being filled by the game.</summary>
    internal string? written;
}
