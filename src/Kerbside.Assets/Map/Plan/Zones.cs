namespace Kerbside.Assets.Map;

/// <summary>The parts of the world that come and go as a whole. Every road belongs to one.</summary>
public static class Zones
{
    public const string City = "City";
    public const string PortLink = "PortLink";
    public const string AirportLink = "AirportLink";
    public const string OffroadLink = "OffroadLink";
    public const string Port = "Port";
    public const string Airport = "Airport";
    public const string Offroad = "Offroad";
}
