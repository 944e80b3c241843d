
namespace Kerbside.Assets.Cars;

/// <summary>The bodies of traffic. The police come last.</summary>
public enum TrafficKind
{
    Hatchback,
    Saloon,
    Taxi,
    Estate,
    Coupe,
    Suv,
    Pickup,
    Van,
    Lorry,
    Bus,
    Police,
    PoliceFast,
    PoliceSuv,
}
