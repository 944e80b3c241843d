/*
 * Defines what can be planted and holds one shared instance of each kind, so the broadleaves and
 * the palm build their meshes once. The two mixtures refer to those same instances, and callers
 * draw from them with their own dice.
 */
namespace Kerbside.Assets.Map;

/// <summary>A kind of tree that can be planted.</summary>
public interface ITree
{
    /// <summary>
    /// The foot is in the plot's coordinates, and scale enlarges the tree about it.
    /// </summary>
    void Plant(Plot plot, Vector3 foot, float scale = 1f);
}

/// <summary>Every kind of tree, and the mixtures that gardens and woods are planted with.</summary>
public static class Trees
{
    public static readonly ITree Plane =
        new Broadleaf(seed: 1, Color.Hex(0x5FA53A), new Vector3(2.7f, 2.3f, 2.7f), crownHeight: 5.6f);
    public static readonly ITree Lime =
        new Broadleaf(seed: 2, Color.Hex(0x7FAC3A), new Vector3(2.3f, 2.6f, 2.3f), crownHeight: 5.6f);
    public static readonly ITree Oak =
        new Broadleaf(seed: 3, Color.Hex(0x468A3B), new Vector3(4.2f, 3.2f, 4.2f), crownHeight: 6.2f);
    public static readonly ITree Cherry =
        new Broadleaf(seed: 4, Color.Hex(0xE58AAE), new Vector3(2.9f, 2f, 2.9f), crownHeight: 4.6f, Color.Hex(0xFAD9E6));
    public static readonly ITree Maple =
        new Broadleaf(seed: 5, Color.Hex(0xE08A2E), new Vector3(2.9f, 2.7f, 2.9f), crownHeight: 5.4f);
    /// <summary>
    /// The crown is so tall that it reaches down to 0.8 m, 5.2 less 4.4, which makes a column
    /// instead of a ball on a trunk.
    /// </summary>
    public static readonly ITree Cypress =
        new Broadleaf(seed: 6, Color.Hex(0x386F3F), new Vector3(1.2f, 4.4f, 1.2f), crownHeight: 5.2f);
    public static readonly ITree Palm = new Palm();
    public static readonly ITree Pine = new Pine();
    public static readonly ITree Shrub = new Shrub();

    /// <summary>
    /// Both mixtures must follow the trees they list, or they would hold nulls. Repeats act as
    /// weights: Plane has two of the seven places here, and Oak three of the nine in the wild.
    /// </summary>
    private static readonly ITree[] Garden = [Plane, Plane, Lime, Oak, Cherry, Maple, Cypress];
    private static readonly ITree[] Wild = [Oak, Oak, Oak, Plane, Plane, Lime, Pine, Pine, Maple];

    public static ITree AnyInGarden(Dice dice) => dice.Pick(Garden);

    public static ITree AnyWild(Dice dice) => dice.Pick(Wild);
}
