/*
 * Names the commands that MapOpenKeeper matches against its functionType; a gate whose text equals
 * none of them does nothing.
 */
namespace Kerbside.Game.World;

/// <summary>What a <see cref="MapOpenKeeper"/> can be told to do.</summary>
public static class GateCommands
{
    public const string EnableCity = "EnableCity";
    public const string EnablePort = "EnablePort";
    public const string EnableAirport = "EnableAirport";
    public const string EnableOffroad = "EnableOffroad";
    /// <summary>
    /// The club is entered only while the player's character is active, so a driver passes this
    /// gate without effect.
    /// </summary>
    public const string EnableClub1 = "EnableClub1";
    public const string EnableClub2 = "EnableClub2";

    public const string DisableCity = "DisableCity";
    public const string DisablePort = "DisablePort";
    public const string DisableAirport = "DisableAirport";
    public const string DisableOffroad = "DisableOffroad";
    public const string DisableClub1 = "DisableClub1";
    public const string DisableClub2 = "DisableClub2";
}
