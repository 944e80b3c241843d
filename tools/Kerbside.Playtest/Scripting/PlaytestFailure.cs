namespace Kerbside.Playtest.Scripting;

/// <summary>A line of the script did not hold, or made no sense.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
