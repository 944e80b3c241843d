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
        (Vector3 reach, Vector3 radii) = (box.Reach, box.Radii);

        // From just past the frame of the windscreen round the corner to just past the frame of the side window.
        float screenEdge = reach.X - radii.X * 0.5f - 0.012f + 0.01f;
        float sideEdge = reach.Z - radii.Z * 0.62f - 0.03f + 0.01f;
        (float foot, float top) = (0.03f, body.Glasshouse.Eaves + 0.02f);
        Vector3[][] rows = new Vector3[PillarRows][];
        for (int row = 0; row < PillarRows; row++)
        {
            float y = float.Lerp(foot, top, row / (PillarRows - 1f));
            rows[row] = new Vector3[PillarColumns];
            for (int column = 0; column < PillarColumns; column++)
            {
                float across = column / (PillarColumns - 1f);
                Vector3 onBox = across < 0.5f
                    ? new Vector3(float.Lerp(screenEdge, reach.X, across * 2), y, reach.Z)
                    : new Vector3(reach.X, y, float.Lerp(reach.Z, sideEdge, across * 2 - 1));
                SkinPoint point = box.At(onBox);

                // Rounded across, and tucked in at the foot where it meets the dashboard.
                float swell = MathF.Pow(MathF.Sin(MathF.PI * across), 0.6f) * MathF.Min(1, row + 0.5f);
                rows[row][column] = point.Position - point.Normal * (0.006f + PillarBulge * swell);
            }
        }

        pen.In(IsClassic ? Finish.Upholstery : Fascia);
        pen.BothSides(() => pen.Loft(rows, closed: false));
    }
}
