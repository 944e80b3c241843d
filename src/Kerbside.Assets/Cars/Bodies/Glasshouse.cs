/*
 * Shapes the cabin by bending a plain box: the constructor sizes the box and hands it Bend, which
 * sinks the foot into the hull's deck, leans the ends towards the roof and domes the top. The
 * window outlines are measured on the unbent box and so follow the bend, while Opening is a ground
 * plan in the car's own metres. Bend asks the hull for the deck's height, so the hull must exist
 * first.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Cars;

/// <summary>The cabin of a car as a smooth surface, and the outlines of its windows on the unbent box.</summary>
internal sealed class Glasshouse
{
    private const float SunkMetres = 0.045f;
    /// <summary>
    /// Share of the cabin's length, from the rear, at which the roof peaks and the plan is widest.
    /// </summary>
    private const float HighestAt = 0.58f;

    private readonly CarShape shape;
    private readonly Hull hull;

    public Glasshouse(CarShape shape, Hull hull)
    {
        (this.shape, this.hull) = (shape, hull);
        float halfWidth = (shape.HalfWidth - shape.Flare - 0.075f - 0.05f * shape.Roundness) * shape.CabinWidth;
        float length = (shape.Cowl - shape.CabinEnd + shape.RoofFront - shape.RoofRear) / 2;
        // Bend reads Box, so it can run only once this assignment is done. An open car takes the
        // smallest radii however round it is.
        Box = new BentBox(
            new Vector3(halfWidth, shape.Cabin.Height - shape.Deck.Belt, length / 2),
            Vector3.Lerp(
                new(0.06f, 0.05f, 0.07f), new(0.14f, 0.085f, 0.15f), shape.Has(CarFeatures.OpenTop) ? 0 : shape.Roundness),
            Bend);
    }

    public BentBox Box { get; }

    /// <summary>The height on the box at which the side windows end and the roof begins.</summary>
    public float Eaves => Box.Reach.Y - Box.Radii.Y * 0.8f - 0.012f;

    public Vector2[] Windscreen => Pane(Box.Radii.X * 0.5f + 0.012f, SunkMetres + 0.012f, Box.Radii.Y * 0.5f + 0.01f);

    public Vector2[] RearWindow => Pane(Box.Radii.X + 0.05f, Box.Reach.Y * 0.24f, Box.Radii.Y * 0.7f + 0.02f);

    public Vector2[] SideWindows
    {
        get
        {
            float front = Box.Reach.Z - Box.Radii.Z * 0.62f - 0.03f;
            float rear = Box.Reach.Z * (2 * shape.RearPillar - 1);
            float sill = SunkMetres + 0.022f;
            Vector2[] corners =
                [new(rear + 0.1f, sill), new(front, sill), new(front, Eaves), new(rear + 0.04f, Eaves), new(rear, sill + 0.08f)];
            return Outlines.Rounded(corners, 0.02f + 0.07f * shape.Roundness, 2);
        }
    }

    /// <summary>The ground plan of the hole in the deck.</summary>
    public Vector2[] Opening
    {
        get
        {
            // Keeps the hole a few centimetres inside the cabin's foot, corners swept as Bend
            // sweeps them, so that the foot covers its rim.
            float side = Box.Reach.X - 0.03f;
            float front = shape.Cowl - 0.05f;
            float rear = shape.CabinEnd + 0.06f;
            float ahead = front - Wrap - 0.01f;
            float behind = rear + Wrap * 0.7f + 0.08f;
            return
            [
                new(-0.1f, front), new(side * 0.6f, front - Wrap * 0.33f), new(side * Taper(ahead), ahead),
                new(side, (ahead + behind) / 2), new(side * Taper(behind), behind),
                new(side * 0.45f, rear + Wrap * 0.2f), new(-0.1f, rear),
            ];
        }
    }

    /// <summary>How far the corners of the windscreen are swept back at its foot.</summary>
    public float Wrap => 0.06f + 0.22f * shape.Roundness;

    /// <summary>Half the width at the belt line.</summary>
    public float HalfWidthAt(float z) => Box.Reach.X * Taper(z);

    /// <summary>
    /// Starts beyond the centre line, at -0.3, so that no border of the pane falls on the car's
    /// middle.
    /// </summary>
    private Vector2[] Pane(float side, float bottom, float top) =>
        Outlines.Rounded(
            Outlines.Between(-0.3f, bottom, Box.Reach.X - side, Box.Reach.Y - top), 0.02f + 0.03f * shape.Roundness, 2);

    private float Taper(float z)
    {
        // With a Roundness of 1 the width falls to about 0.96 at the cowl (0.42² × 0.25 off) and
        // 0.86 at the cabin's end (0.58² × 0.42 off).
        float along = (z - shape.CabinEnd) / (shape.Cowl - shape.CabinEnd) - HighestAt;
        return 1 - along * along * (along < 0 ? 0.42f : 0.25f) * shape.Roundness;
    }

    private Vector3 Bend(Vector3 point)
    {
        float across = point.X / Box.Reach.X;
        float up = point.Y / Box.Reach.Y;
        float along = (point.Z / Box.Reach.Z + 1) / 2;
        float wrap = Wrap * across * across * (1 - 0.55f * up);
        // Nothing at foot and roof and most halfway up, where it holds back the lean, so that the
        // glass bulges outwards instead of lying flat.
        float belly = up * (1 - up) * (0.04f + 0.16f * shape.Roundness);
        float front = float.Lerp(shape.Cowl, shape.RoofFront, up - belly) - wrap;
        float rear = float.Lerp(shape.CabinEnd, shape.RoofRear, up - belly) + wrap * 0.7f;
        float z = float.Lerp(rear, front, along);
        float x = point.X * Taper(z) * (1 - shape.Tumblehome * up * (0.7f + 0.3f * up));

        // Runs from -1 at the rear over 0 at the peak to 1 at the front, so each side drops by its
        // own full amount.
        float fromPeak = (along - HighestAt) / (along > HighestAt ? 1 - HighestAt : HighestAt);
        float drop = fromPeak * fromPeak * (fromPeak > 0 ? 0.01f + 0.035f * shape.Roundness : shape.RoofDrop);
        float roof = shape.Cabin.Height - drop - (0.015f + 0.03f * shape.Roundness) * across * across;
        return new Vector3(x, float.Lerp(hull.DeckAt(point.X, z) - SunkMetres, roof, up), z);
    }
}
