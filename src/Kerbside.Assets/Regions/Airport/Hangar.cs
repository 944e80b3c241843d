/*
 * Builds the hangar along +Z in one pass: paving and markings, then the shell, its ribs and lamps,
 * and last the side blocks with breakables inside them. Shell and ribs share the Arch outline and
 * differ just in outset and thickness, so a change to Half, Wall or Rise moves them together.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Regions;

/// <summary>An arched hangar, open at both ends so that it can be driven through. Its front lies on z = 0.</summary>
internal static class Hangar
{
    private const float Half = 29f;
    private const float Depth = 54f;
    private const float Wall = 6f;
    private const float Rise = 15f;
    private const int Ribs = 6;

    public static void Draw(Plot plot, Color trim)
    {
        plot.Tarmac(0f, -12f, Half * 2f, (Depth + 12f) * 2f, color: 0x8B8D90, airside: true);
        plot.Marking(Palette.Warning, 0f, -12f, 0.4f, (Depth + 12f) * 2f);
        for (float x = -Half; x < Half; x += 4f)
        {
            plot.Marking(Palette.Warning, x + 1f, -4f, 2f, 1f);
        }

        plot.Paint(Reach.Horizon, Color.Hex(0xC5CCD2), gloss: 0.35f).ExtrudeFront(Arch(0f, 0.4f), 0f, Depth);
        for (int rib = 0; rib <= Ribs; rib++)
        {
            bool end = rib is 0 or Ribs;
            // Ribs stand 54 / 6 = 9 apart, from z = 0 to z = 54, so the first and last frame the
            // two open ends.
            float z = Depth * rib / Ribs;
            plot.Paint(end ? Reach.Far : Reach.Mid, end ? trim : Palette.Steel)
                .ExtrudeFront(Arch(0.35f, end ? 3f : 1.3f), z - 0.5f, z + 0.5f);
            if (rib % 2 == 1)
            {
                // The lamps sit at 19.2, just under the crown of a middle rib, whose underside is
                // at 6 + 15.35 - 1.3 = 20.05.
                plot.Paint(Reach.Mid, Palette.Trim, nightGlow: 6f).Box(new(0f, Wall + Rise - 1.8f, z), new(10f, 0.3f, 0.8f));
                plot.Flood(Vector3.UnitZ * z, radius: 32f);
            }
        }

        foreach (int side in (int[])[-1, 1])
        {
            plot.SolidBlock(Reach.Far, trim * 0.8f, new(side * Half, 0f, Depth / 2f), new(1.6f, Wall * 0.6f, Depth));
            // Centred on x = 27 and 9 wide, each front block spans 22.5 to 31.5, which leaves a
            // gap of 45 to drive through.
            plot.SolidBlock(Reach.Far, Palette.Trim, new(side * (Half - 2f), 0f, -1.4f), new(9f, 11f, 0.8f));
            for (int i = 0; i < 4; i++)
            {
                plot.Put(
                    i % 2 == 0 ? Breakables.Crate : Breakables.Barrel, new(side * (Half - 4f), Yard.TarmacHeight, 5f + (i * 2f)),
                    i * 25f);
            }
        }
    }

    /// <summary>The cross-section of a shell that reaches so far out and is so thick.</summary>
    private static Vector2[] Arch(float outset, float thickness)
    {
        // A rib's outset of 0.35 and thickness of 1.3 give half-widths of 29.35 and 28.05, so it
        // stands proud of the shell (29 and 28.6) on both faces. The outline goes over the outer
        // arc and back along the inner one, which keeps it a single loop.
        Vector2 outer = new Vector2(Half, Rise) + new Vector2(outset);
        Vector2 inner = outer - new Vector2(thickness);
        return
        [
            new(outer.X, 0f), .. Outlines.Arc(new(0f, Wall), outer, 0f, 180f, 10), new(-outer.X, 0f),
            new(-inner.X, 0f), .. Outlines.Arc(new(0f, Wall), inner, 180f, 0f, 10), new(inner.X, 0f),
        ];
    }
}
