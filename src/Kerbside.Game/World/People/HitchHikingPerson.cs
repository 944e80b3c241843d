namespace Kerbside.Game.World;

/// <summary>Says which hitchhiker a standing or seated model shows.</summary>
public sealed class HitchHikingPerson : Component
{
    /// <summary>Counted from 1.</summary>
    public int personID;

    public int price;
}
