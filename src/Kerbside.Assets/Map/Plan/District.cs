namespace Kerbside.Assets.Map;

/// <summary>The kinds of neighbourhood, each with its own buildings, trees and ground.</summary>
public enum District
{
    Towers,
    Midtown,
    BeachFront,
    OldTown,
    Suburb,
    Park,
    Works,
    StuntPark,
    Country,
}
