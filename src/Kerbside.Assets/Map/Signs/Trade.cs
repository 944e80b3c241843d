
namespace Kerbside.Assets.Map;

/// <summary>What a shop sells, which chooses the room behind its window.</summary>
public enum Trade
{
    Books,
    Cafe,
    Grocer,
    Clothes,
    Florist,
    Bakery,
    Diner,
    Gadgets,
}
