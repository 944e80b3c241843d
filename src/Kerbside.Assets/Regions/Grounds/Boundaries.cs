/*
 * Sets up fences along lines of the plan and rows of barrier blocks, each with solid boxes that
 * match what is seen. Fence cuts a line into runs and gives each its own plot, turned so that
 * FenceRun can build straight along +Z. Barriers works in a plot that the caller has already
 * placed.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Regions;

/// <summary>Fences and barriers, which give flat open ground its edges.</summary>
internal static class Boundaries
{
    private const float Panel = 5f;
    private const float FenceHeight = 2.8f;
    private const float LongestRun = 60f;

    /// <summary>A security fence on level ground between points of the plan.</summary>
    public static void Fence(this RegionDraft region, params Vector2[] corners)
    {
        // Each corner is joined to the next and the last isn't joined to the first, so a closed
        // fence has to repeat its first corner. Fewer than two corners give nothing.
        foreach ((Vector2 from, Vector2 to) in corners.Zip(corners.Skip(1)))
        {
            // Rounding up keeps each run within 60: a side of 130 becomes three runs of about
            // 43.3.
            int runs = (int)MathF.Ceiling(Vector2.Distance(from, to) / LongestRun);
            Vector2 run = (to - from) / runs;
            for (int i = 0; i < runs; i++)
            {
                Vector2 start = from + (run * i);
                region.At(start.X, start.Y, run.AtHeight(0f).Heading(), plot => FenceRun(plot, run.Length()));
            }
        }
    }

    /// <summary>A row of red and white blocks along Z, around the plot's origin.</summary>
    public static void Barriers(Plot plot, int count)
    {
        const float Length = 3f;
        Vector2[] section = [new(-0.4f, 0f), new(0.4f, 0f), new(0.14f, 0.95f), new(-0.14f, 0.95f)];
        for (int i = 0; i < count; i++)
        {
            // Half the count is taken off to centre the row: four blocks start at -6 and end near
            // 6.
            float start = (i - (count / 2f)) * Length;
            plot.Paint(Reach.Mid, i % 2 == 0 ? Palette.Red : Palette.Trim, nightGlow: 0.25f)
                .ExtrudeFront(section, start, start + Length - 0.1f);
        }

        plot.Solid(Vector3.Zero, new(0.6f, 0.95f, count * Length));
    }

    private static void FenceRun(Plot plot, float length)
    {
        MeshBuilder pen = plot.Pen(MapMaterials.Sheet, Reach.Mid).Paint(Color.Hex(0x6E8780));
        for (float height = 0.5f; height < FenceHeight; height += 0.55f)
        {
            pen.Panel(new(0f, height, length / 2f), Vector3.UnitZ * length, Vector3.UnitY * 0.06f);
        }

        // No post is set at the far end, because a run that follows begins there with its own.
        for (float z = 0f; z < length; z += Panel)
        {
            pen.Cylinder(new(0f, 0f, z), new(0f, FenceHeight + 0.2f, z), 0.1f, sides: 3, capped: false);
        }

        plot.Paint(Reach.Mid, Palette.Concrete).Block(new(0f, 0f, length / 2f), new(0.3f, 0.35f, length));
        plot.Solid(new(0f, 0f, length / 2f), new(0.4f, FenceHeight, length));
    }
}
