
namespace Kerbside.Assets.Cars;

/// <summary>How many triangles a body gets.</summary>
internal enum BodyDetail
{
    /// <summary>An outline with windows and lamps, for the far end of the street and for shadows.</summary>
    Far,

    /// <summary>Traffic across the road.</summary>
    Middle,

    /// <summary>Traffic alongside.</summary>
    Near,

    /// <summary>The player's car, with glass to see through and a door that opens.</summary>
    Full,
}
