namespace Kerbside.Assets.Map;

/// <summary>From how far a piece of scenery is drawn. The value is the distance in metres at full detail.</summary>
public enum Reach
{
    Near = 100,
    Mid = 300,
    Far = 750,
    Horizon = 5000,
}
