/*
 * Builds the front of the car: openings with frames and bars, the badge and the bumper. AddGrille
 * picks a set of openings by grille style, then calls AddFrontBumper unless the body is drawn from
 * afar or the nose is narrow. Places are given through Face and Mouth as shares of the nose, so
 * one style fits noses of different sizes. Opening does the shared work of sinking the hole into
 * lower, framing it and laying bars across. ChromeBumper takes the surface and the outward
 * direction as arguments, so it can follow either end of the car.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Cars;

// Grilles and front bumpers.
internal sealed partial class Bodywork
{
    /// <summary>
    /// Metres from the skin to the dark back of an opening; the bars lie near the surface, well in
    /// front of it.
    /// </summary>
    private const float GrilleDepth = 0.045f;

    /// <summary>
    /// Half the width of the nose, measured from the middle of the car.
    /// </summary>
    private float NoseWidth => shape.HalfWidth * shape.Snout;

    private bool HasChromeBumpers => shape.Has(CarFeatures.Chrome) && shape.Grille != Grille.Slats;

    /// <summary>A place on the nose as shares of its half width and of its height.</summary>
    private Vector2 Face(float across, float up) => new(across * NoseWidth, float.Lerp(shape.Sill, shape.Deck.Nose, up));

    /// <summary>
    /// Heights run from 0 at the sill to 1 at the top of the nose. With a sill at 0.2 and a nose at
    /// 0.7, a bottom of 0.12 lies at y = 0.26. The inner corners lie at -0.3, past the middle, so
    /// that the hole meets its mirror image.
    /// </summary>
    private Vector2[] Mouth(float bottom, float top, float bottomWidth, float topWidth) =>
        [Face(-0.3f, bottom), Face(bottomWidth, bottom), Face(topWidth, top), Face(-0.3f, top)];

    private void AddGrille()
    {
        switch (shape.Grille)
        {
            case Grille.Sport:
                Opening(Mouth(0.76f, 0.9f, 0.36f, 0.43f), 0.02f, Finish.Black, bars: 0);
                Opening(Mouth(0.12f, 0.54f, 0.53f, 0.41f), 0.05f, Finish.Black, bars: 0.05f);
                CornerIntake([Face(0.61f, 0.14f), Face(0.83f, 0.17f), Face(0.84f, 0.56f), Face(0.58f, 0.44f)]);
                Badge(0.83f);
                break;
            case Grille.Shield:
                Opening(
                    [Face(-0.3f, 0.4f), Face(0.3f, 0.4f), Face(0.43f, 0.72f), Face(0.37f, 0.9f), Face(-0.3f, 0.9f)], 0.03f,
                    Finish.Chrome, 0.05f);
                if (!shape.Has(CarFeatures.Cladding))
                {
                    // Left out on clad cars, whose plastic bumper covers the nose up to a share of
                    // 0.33.
                    Opening(Mouth(0.12f, 0.27f, 0.48f, 0.42f), 0.02f, Finish.Black, bars: 0);
                    CornerIntake([Face(0.56f, 0.13f), Face(0.83f, 0.15f), Face(0.83f, 0.44f), Face(0.54f, 0.32f)]);
                }

                Badge(0.68f);
                break;
            case Grille.Slats:
                Opening(Mouth(0.36f, 0.93f, 0.36f, 0.39f), 0.025f, Finish.Chrome, bars: 0.055f, upright: true);
                Opening(Mouth(0.1f, 0.22f, 0.8f, 0.78f), 0.02f, Finish.Chrome, bars: 0);
                break;
            case Grille.Wide:
                Opening(Mouth(0.58f, 0.92f, 0.86f, 0.88f), 0.03f, Brightwork, bars: 0.04f);
                Opening(Mouth(0.1f, 0.36f, 0.62f, 0.52f), 0.03f, Finish.Black, bars: 0.05f);
                Badge(0.75f);
                break;
            case Grille.Oval:
                Vector2 middle = Face(0, 0.45f);
                // Subtracting the middle turns a point on the nose into half axes in metres. The
                // chrome oval reaches down to a share of 0.18, which leaves room for the bumper at
                // 0.12; the plain one goes down to 0.12 itself.
                Vector2 radii = Face(0.53f, shape.Has(CarFeatures.Chrome) ? 0.72f : 0.78f) - middle;
                Opening(Outlines.Ellipse(middle, radii, IsFull ? 24 : 10), 0, Finish.Chrome, bars: 0.042f);
                CornerIntake([Face(0.63f, 0.16f), Face(0.8f, 0.18f), Face(0.8f, 0.34f), Face(0.66f, 0.3f)]);
                break;
            case Grille.Intakes:
                Opening(Mouth(0.12f, 0.56f, 0.36f, 0.24f), 0.025f, Finish.Black, bars: 0.045f);
                CornerIntake([Face(0.44f, 0.12f), Face(0.82f, 0.14f), Face(0.82f, 0.8f), Face(0.32f, 0.62f)]);
                Badge(0.8f);
                break;
            case Grille.Truck:
                Opening(
                    Mouth(shape.Has(CarFeatures.Chrome) ? 0.28f : 0.44f, 0.92f, 0.5f, 0.53f), 0.03f, Finish.Chrome,
                    bars: 0.075f, upright: shape.Has(CarFeatures.SpareWheel));
                Badge(0.68f);
                break;
            case Grille.Slot:
                Opening(Mouth(0.14f, 0.44f, 0.5f, 0.52f), 0.02f, Finish.Black, bars: 0.04f);
                // A width of 1.1 runs past the edge of the nose on purpose; the band ends where
                // the skin does.
                Lay(lower, Sketch.Front, Mouth(0.56f, 0.7f, 1.1f, 1.1f), Finish.Plastic);
                Lay(
                    lower, Sketch.Front,
                    Soft([Face(0.58f, 0.24f), Face(0.8f, 0.24f), Face(0.8f, 0.42f), Face(0.58f, 0.42f)], 0.01f), Finish.Amber);
                break;
            case Grille.Radiator:
                Opening(Mouth(0.08f, 0.92f, 0.45f, 0.66f), 0.08f, Finish.Chrome, bars: 0.032f, upright: true);
                break;
        }

        if (detail > BodyDetail.Far && shape.Snout > 0.9f)
        {
            AddFrontBumper();
        }
    }

    private void AddFrontBumper()
    {
        if (shape.Has(CarFeatures.Cladding))
        {
            Skin bumper = Raise(lower, Sketch.Front, Mouth(-0.1f, 0.33f, 1.2f, 1.2f), 0.05f, Finish.Plastic);
            // Raised from the bumper, not from lower, so that the steel plate stands in front of
            // the plastic.
            Raise(bumper, Sketch.Front, Mouth(-0.1f, 0.2f, 0.36f, 0.44f), 0.012f, Finish.Steel);
            Lay(bumper, Sketch.Front, Disc(Face(0.7f, 0.18f), 0.045f), Finish.Lens);
        }
        else if (HasChromeBumpers)
        {
            // The wide grille has openings from 0.1 to 0.36 and from 0.58 to 0.92, so its bumper
            // runs between them at 0.46.
            ChromeBumper(OnNose, Face(0, shape.Grille == Grille.Wide ? 0.46f : 0.12f).Y, Vector3.UnitZ);
        }
        else
        {
            // Limits the lip to skin that faces forwards and lies at least 0.45 m ahead of the
            // front axle. Without this the wide outline would also take in skin further back along
            // the car.
            Sketch view =
                Sketch.Front with { Sees = point => point.Normal.Z > 0.2f && point.Position.Z > shape.FrontAxle + 0.45f };
            Raise(lower, view, Mouth(-0.2f, 0.07f, 1.2f, 1.2f), shape.Has(CarFeatures.Splitter) ? 0.04f : 0.01f, Finish.Black);
        }
    }

    private void ChromeBumper(Func<float, float, Vector3> surface, float height, Vector3 outward)
    {
        float[] shares = IsFull ? [0, 0.3f, 0.55f, 0.72f, 0.83f, 0.9f] : [0, 0.65f, 0.88f];
        Vector3[] half = [.. shares.Select(share => surface(share * shape.HalfWidth, height) + outward * 0.025f)];
        // Distance along z from the middle of the car to just past the wheel arch, positive at
        // both ends. A rear axle at -1.3 with an arch radius of 0.36 gives 1.69.
        float arch = (outward.Z > 0 ? shape.FrontAxle : -shape.RearAxle) + shape.ArchRadius + 0.03f;
        // Drops points that the curve of the body carries back to the arch. At least one must
        // remain, as the next line reads the last.
        half = [.. half.Where(point => MathF.Abs(point.Z) > arch + 0.04f)];
        // Wraps the bumper 20 cm round the corner onto the flank, or less where the arch comes
        // first.
        Vector3 end = OnFlank(outward.Z * MathF.Max(arch, MathF.Abs(half[^1].Z) - 0.2f), height);
        Vector2[] section = Outlines.Ellipse(Vector2.Zero, new(0.03f, 0.038f), Sides(8));
        pen.BothSides(() => pen.In(Finish.Chrome).Sweep([.. half, end], section));
    }

    /// <summary>A framed hole in the nose, with a bar every so many metres.</summary>
    private void Opening(Vector2[] corners, float rounding, Finish frame, float bars, bool upright = false)
    {
        Vector2[] outline = rounding > 0 ? Soft(corners, rounding) : corners;
        // Taken before Sink changes this part of lower, so that the bars follow the curve of the
        // nose and not the back of the hole.
        Skin grid = lower.Within(Sketch.Front, outline).Lifted(IsFull ? -0.012f : Layer);
        Sink(Sketch.Front, outline, GrilleDepth, Finish.Void, Finish.Black);
        if (IsFull)
        {
            // The hole is already sunk, so raising the grown outline lifts a rim round it, 10 mm
            // wide for black and 18 mm for other finishes.
            Raise(lower, Sketch.Front, Outlines.Grown(outline, frame == Finish.Black ? 0.01f : 0.018f), 0.005f, frame);
        }

        (Vector2 low, Vector2 high) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        Finish metal = frame == Finish.Black ? Finish.Plastic : frame;
        // Coarser bodies get half as many bars, each twice as thick because thickness is 0.3 of
        // the spacing: 0.05 becomes 0.1, and bars of 15 mm become 30 mm.
        bars *= IsFull ? 1 : 2;
        // Upright bars start half a space from the middle, so the gap across the centre line
        // equals the others. A spacing of 0 means no bars; without that test the loop would not
        // advance.
        for (float at = upright ? bars / 2 : low.Y + bars * 0.8f; bars > 0 && at < (upright ? high.X : high.Y); at += bars)
        {
            Draw(
                grid, Sketch.Front, upright ? [new(at, low.Y), new(at, high.Y)] : [new(-0.1f, at), new(high.X, at)],
                bars * 0.3f, metal);
        }
    }

    private void CornerIntake(Vector2[] outline)
    {
        if (IsClose)
        {
            Opening(outline, 0.025f, Finish.Black, bars: IsFull ? 0.06f : 0);
        }
    }

    private void Badge(float up)
    {
        if (IsFull)
        {
            // The gem spans both sides of the middle and is drawn once, so x is set to exactly 0.
            // It starts 2 cm inside the nose and stands 8 mm proud.
            Vector3 place = OnNose(0, Face(0, up).Y) with { X = 0 };
            Vector2[] gem = [new(0, -1), new(1, 0.2f), new(0.6f, 0.8f), new(-0.6f, 0.8f), new(-1, 0.2f)];
            pen.In(Finish.Chrome).ExtrudeFront(
                Outlines.Placed(gem, new(0, place.Y), new(0.042f)), place.Z - 0.02f, place.Z + 0.008f);
        }
    }
}
