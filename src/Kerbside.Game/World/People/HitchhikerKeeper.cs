namespace Kerbside.Game.World;

/// <summary>Marks a spot at which a hitchhiker may wait.</summary>
public sealed class HitchhikerKeeper : Component
{
    public const string Beach = "Beach";
    public const string Normal = "Normal";

    public string hitchhikerType = Normal;
}
