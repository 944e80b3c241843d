/*
 * Draws the television tower and its round plaza on one landmark plot. Add lays the paving,
 * fountain, lamps, benches and diamonds in rings about the centre, and Tower stacks the tower's
 * profiles upward from there. PodHeight ties legs, shaft, pod, mast and glow together, so a change
 * to it moves them as one. CityPark starts a walk from Centre and PlazaRadius.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>The television tower that closes the view up Meridian Boulevard, on its round plaza.</summary>
internal static class Needle
{
    public const float PlazaRadius = 44f;

    public static readonly Vector2 Centre = new(0f, 339f);

    private const float PodHeight = 138f;
    private const float LegSpread = 19f;

    public static void Add(CityDraft city) => city.Landmark(Centre, PlazaRadius * 2f, PlazaRadius * 2f, heading: 0f, plot =>
    {
        Paving.Promenade.Lay(plot, Outlines.Circle(PlazaRadius, sides: 24), 0.02f);
        Fountains.Draw(plot, radius: 6f);
        Tower(plot);
        for (int i = 0; i < 12; i++)
        {
            // Twelve places, 30 degrees apart. The heading is the place's own plus 180, so lamps
            // and benches face the middle.
            Plot rim = plot.At(Vectors.FromHeading(15f + (i * 30f)) * (PlazaRadius - 2f), 195f + (i * 30f));
            StreetLamps.Globes.Erect(rim);
            rim.Put(Breakables.Bench, Vector3.UnitX * 3f);
        }

        // A radius of 29 lies between the legs at 19 and the lamps at 42.
        plot.Diamonds(Outlines.Circle(29f, sides: 24).Select(point => point.AtHeight(0f)));
    });

    private static void Tower(Plot plot)
    {
        (float Radius, float Height)[] leg =
            [(LegSpread, -0.5f), (11f, 26f), (5.5f, 62f), (3.6f, 100f), (5f, 124f), (11f, PodHeight)];

        // Three legs round a lift shaft with a low terrace.
        MeshBuilder pen = plot.Paint(Reach.Horizon, Color.White, gloss: 0.3f, nightGlow: 0.5f);
        // The list of radii must stay as long as leg: six points, six thicknesses.
        pen.Around(Vector3.UnitY, 3, () =>
            pen.Tube([.. leg.Select(at => new Vector3(0f, at.Height, at.Radius))], [2.6f, 2.3f, 2f, 1.8f, 1.5f, 1.2f], sides: 5));
        pen.Lathe([new(0f, 24f), new(12.5f, 26f), new(12.5f, 27.5f), new(2.6f, 29f), new(2.4f, PodHeight)], sides: 12);

        // The pod: its bowl, its windows, its roof and its cap.
        pen.Lathe([new(4f, PodHeight - 5f), new(21f, PodHeight + 1.5f), new(18f, PodHeight + 2.5f)], sides: 16);
        // Each part of the pod starts on the ring where the one below ends, here radius 18 at
        // 140.5. Move both together or a gap opens.
        pen.Paint(Color.Hex(0x2C7DB0), gloss: 0.9f, nightGlow: 6f)
            .Lathe([new(18f, PodHeight + 2.5f), new(19f, PodHeight + 7.5f)], sides: 16);
        pen.Paint(Palette.Orange, nightGlow: 1.5f)
            .Lathe([new(19f, PodHeight + 7.5f), new(21f, PodHeight + 8f), new(6f, PodHeight + 13f)], sides: 16);
        pen.Paint(Color.White, nightGlow: 0.5f)
            .Lathe([new(6f, PodHeight + 13f), new(6f, PodHeight + 17f), new(0f, PodHeight + 20f)], sides: 10);
        // Starts 1 below the cap's tip at 158, so the mast's foot is buried.
        Rooftops.Mast(plot.At(Vector3.UnitY * (PodHeight + 19f)), height: 34f);
        plot.Put(Glows.Halo(Palette.Cyan.WithAlpha(0.3f)), Vector3.UnitY * (PodHeight + 4f), scale: 110f);
        for (int i = 0; i < 3; i++)
        {
            // Three posts for three legs, 120 degrees apart. They stand 0.4 inside LegSpread, as
            // the legs lean inwards from there.
            plot.Post(Vectors.FromHeading(i * 120f) * (LegSpread - 0.4f), radius: 2.4f);
        }
    }
}
