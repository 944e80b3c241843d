using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Cars;

// The covers of the windscreen pillars, which would otherwise show the bare lining of the roof beside the driver's view.
internal sealed partial class Cockpit
{
    private const int PillarRows = 9;
    private const int PillarColumns = 9;

    /// <summary>How far the middle of a cover stands proud of the pillar, in metres.</summary>
    private const float PillarBulge = 0.024f;

    private void AddPillarTrim(MeshBuilder pen)
    {
        BentBox box = body.Glasshouse.Box;
        Vector2[] across = PillarSection(box, shape.Has(CarFeatures.OpenTop));
        float[] share = new float[across.Length];
        for (int i = 1; i < across.Length; i++)
        {
            share[i] = share[i - 1] + Vector2.Distance(across[i], across[i - 1]);
        }

        (float foot, float top) = (0.03f, body.Glasshouse.Eaves + 0.02f);
        Vector3[][] rows = new Vector3[PillarRows][];
        for (int row = 0; row < PillarRows; row++)
        {
            float y = float.Lerp(foot, top, row / (PillarRows - 1f));
            rows[row] = new Vector3[across.Length];
            for (int column = 0; column < across.Length; column++)
            {
                SkinPoint point = box.At(new(across[column].X, y, across[column].Y));

                // Rounded across, and tucked in at the foot where it meets the dashboard.
                float swell = MathF.Pow(MathF.Sin(MathF.PI * share[column] / share[^1]), 0.6f) * MathF.Min(1, row + 0.5f);
                rows[row][column] = point.Position - point.Normal * (0.006f + PillarBulge * swell);
            }
        }

        pen.In(IsClassic ? Finish.Upholstery : Fascia);
        pen.BothSides(() => pen.Loft(rows, closed: false));
    }

    /// <summary>
    /// The plan (x, z) of the unbent cabin round its front corner, from just past the frame of the windscreen to just past
    /// the frame of the side window (or to where an open car's cabin is cut away), as the outlines of the windows are drawn
    /// on the rounded box.
    /// </summary>
    private static Vector2[] PillarSection(BentBox box, bool open)
    {
        (Vector3 reach, Vector3 radii) = (box.Reach, box.Radii);
        Vector2 core = new(reach.X - radii.X, reach.Z - radii.Z);
        float screenEdge = reach.X - radii.X * 0.5f - 0.012f + 0.01f;
        float sideEdge = open ? reach.Z - radii.Z * 0.8f : reach.Z - radii.Z * 0.62f - 0.03f + 0.004f;
        float from = MathF.Asin(Math.Clamp((screenEdge - core.X) / radii.X, 0, 1));
        float to = MathF.Acos(Math.Clamp((sideEdge - core.Y) / radii.Z, 0, 1));
        List<Vector2> points = [];
        if (screenEdge < core.X)
        {
            points.Add(new(screenEdge, reach.Z));
        }

        for (int step = 0; step < PillarColumns; step++)
        {
            float turn = float.Lerp(from, to, step / (PillarColumns - 1f));
            points.Add(core + new Vector2(MathF.Sin(turn) * radii.X, MathF.Cos(turn) * radii.Z));
        }

        if (sideEdge < core.Y)
        {
            points.Add(new(reach.X, sideEdge));
        }

        return [.. points];
    }
}
