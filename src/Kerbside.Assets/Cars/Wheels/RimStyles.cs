/*
 * Holds the table of rim designs, with small helpers that compose the struts of one spoke from a
 * few numbers. Rims turns a style into meshes and RimThumbnail into a picture, so a change here
 * shows in both. Angles are degrees from the spoke's own line and lengths are shares of the rim's
 * radius.
 */
namespace Kerbside.Assets.Cars;

/// <summary>Every rim on sale, by id.</summary>
internal static class RimStyles
{
    /// <summary>
    /// The entries are set through the indexer, so a repeated id silently replaces the earlier
    /// style instead of throwing.
    /// </summary>
    public static readonly Dictionary<string, RimStyle> All = new()
    {
        ["010"] = new(5, Pair(new Strut(0.15f, 16, 0.1f, 1, 8, 0.075f))) { TwoTone = true },
        ["020"] = new(5, Straight(0.26f, 0.2f)),
        ["030"] = new(10, Straight(0.1f, 0.085f)),
        ["040"] = new(8, Straight(0.3f, 0.34f)) { Hub = 0.58f, Cap = 0.46f, Band = 0.72f, Concave = -0.02f },
        ["050"] = new(6, Straight(0.2f, 0.17f)) { Concave = 0.26f },
        ["060"] = new(5, Straight(0.3f, 0.13f)) { Lip = 0.2f, Concave = -0.08f, Cap = 0.14f },
        ["070"] = new(8, Straight(0.13f, 0.2f)) { Lip = 0.18f, Hub = 0.32f, Concave = 0 },
        ["080"] = new(18, Pair(new Strut(0.2f, -35, 0.022f, 1, 22, 0.022f))) { Concave = -0.1f, Lip = 0.12f, Cap = 0.18f },
        ["090"] = new(5, Fork(0.5f, 0.17f, 15, 0.085f)) { Concave = 0.2f },
        ["100"] = new(10, Pair(new Strut(0.3f, 0, 0.055f, 1, 27, 0.045f)))
        {
            // The ten spokes stand 36 degrees apart while the struts of each pair spread 27 to
            // either side, so neighbouring pairs cross into a lattice.
            Lip = 0.17f,
            Hub = 0.36f,
            Rivets = 20,
            Concave = 0,
            Cap = 0.17f,
        },
        ["110"] = new(15, Straight(0.07f, 0.09f)) { Hub = 0.46f, Band = 0.88f, Concave = 0.02f },
        ["120"] = new(12, Swept(0.08f, 0.13f, 34)) { TwoTone = true },
        ["130"] = new(20, Straight(0.05f, 0.045f)) { Hub = 0.3f, Cap = 0.2f, Concave = 0.08f },
        ["140"] = new(3, Swept(0.4f, 0.42f, 22)) { Hub = 0.34f, Concave = 0.04f },
        ["150"] = new(7, Fork(0.42f, 0.11f, 13, 0.055f)) { Concave = 0.24f },
        ["160"] = new(5, Straight(0.4f, 0.62f)) { Hub = 0.44f, Band = 0.8f, Concave = 0.02f },
        ["170"] = new(3, Pair(new Strut(0.18f, 25, 0.17f, 1, 19, 0.14f))) { Concave = 0.22f, TwoTone = true },
        ["180"] = new(4, Pair(new Strut(0.2f, 30, 0.12f, 1, 7, 0.12f))) { Lip = 0.16f, Rivets = 16, Concave = 0 },
        ["190"] = new(5, [.. Swept(0.2f, 0.1f, 42), new(0.55f, 14, 0.07f, 1, 8, 0.06f)]) { TwoTone = true, Concave = 0.18f },
        ["200"] = new(24, new Strut(0.7f, 0, 0.05f, 1, 12, 0.05f)) { Hub = 0.76f, Cap = 0.16f, Concave = -0.04f },
        ["210"] = new(5, Pair(new(0.42f, 36, 0.08f, 1, 0, 0.08f), new(0.15f, 36, 0.08f, 0.45f, 36, 0.08f))) { Concave = 0.2f },
        ["220"] = new(9, Pair(new(0.2f, 0, 0.05f, 0.66f, 13, 0.045f), new(0.64f, 13, 0.045f, 1, 0, 0.045f))) { Cap = 0.15f },
        ["230"] = new(6, Straight(0.3f, 0.3f)) { Lip = 0.15f, Hub = 0.4f, Cap = 0.2f, Rivets = 12, Lugs = 22 },
        ["240"] = new(7, Swept(0.1f, 0.3f, -48)) { Concave = 0.2f, Cap = 0.15f },
        ["250"] = new(10, Straight(0.2f, 0.26f)) { Lip = 0.2f, Hub = 0.5f, Cap = 0.28f, Band = 0.68f, Rivets = 16, Lugs = 14 },
    };

    /// <summary>
    /// Starts at 0.15, inside even the smallest hub in the table, which hides the inner end.
    /// </summary>
    private static Strut Straight(float hubWidth, float tipWidth) => new(0.15f, 0, hubWidth, 1, 0, tipWidth);

    /// <summary>
    /// Returns the given struts followed by their mirror images, so two struts become four.
    /// </summary>
    private static Strut[] Pair(params Strut[] struts) => [.. struts, .. struts.Select(strut => strut.Mirrored)];

    /// <summary>
    /// A stem that splits in two. It runs 0.06 past the split so that no gap opens: with a split at
    /// 0.5 the stem ends at 0.56, while the tines start at 0.5, 4 degrees to either side.
    /// </summary>
    private static Strut[] Fork(float at, float stem, float spread, float tine) =>
        [new(0.15f, 0, stem, at + 0.06f, 0, stem), .. Pair(new Strut(at, 4, tine, 1, spread, tine))];

    private static Strut[] Swept(float hubWidth, float tipWidth, float degrees)
    {
        // Two straight pieces stand in for a curve and share this width where they meet.
        float middle = (hubWidth + tipWidth) / 2;
        var root = new Strut(0.15f, 0, hubWidth, 0.62f, degrees * 0.42f, middle);
        // The pieces overlap between 0.58 and 0.62. For a sweep of 34 degrees the outer one starts
        // at 12.9 degrees and the inner one ends at 14.3, on nearly the same line. Negative
        // degrees sweep the other way.
        return [root, new(0.58f, degrees * 0.38f, middle, 1, degrees, tipWidth)];
    }
}
