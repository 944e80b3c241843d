/*
 * Shapes the back of the car: apron, number plate, exhaust pipes and the various spoilers, wings
 * and fins. AddTail leads the lower part; it needs TailLamp to be placed already, stores exhaust
 * for AddPipes and leaves numberPlate to AddPlate. Lower detail ends it early or skips steps.
 * Spoilers are built by Lip, which models one half and mirrors it, or by Blade, which lofts from
 * tip to tip, so neither is to be called inside pen.BothSides. Backwards is negative z throughout.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Cars;

// The rear bumper with its plate and pipes, and the spoilers above it.
internal sealed partial class Bodywork
{
    /// <summary>
    /// Keeps rear outlines off the rest of the car. A facet has to face backwards by more than
    /// about 12 degrees and lie within 0.42 m of the tail.
    /// </summary>
    private Sketch TailView =>
        Sketch.Rear with { Sees = point => point.Normal.Z < -0.2f && point.Position.Z < shape.Tail + 0.42f };

    private void AddTail()
    {
        float width = shape.HalfWidth * shape.Haunch;
        bool sporting = shape.Has(CarFeatures.Splitter);
        bool rugged = shape.Has(CarFeatures.Cladding);
        // Cladding is tested first, so a car with both features gets the 0.3 valance.
        float valance = shape.Sill + (rugged ? 0.3f : sporting ? 0.27f : 0.2f);
        // Set before the early returns, so that every level of detail has an exhaust position, 7
        // cm behind the tail.
        exhaust = OnTail(width * 0.58f, shape.Sill + 0.15f) - new Vector3(0, 0, 0.07f);
        if (detail == BodyDetail.Far)
        {
            return;
        }

        // Starts at x = -0.2, across the centre line, so the mirrored halves overlap. With
        // cladding it keeps its full width up to the top; otherwise it tapers from 1.02 to 0.72 of
        // the width.
        Vector2[] apron =
        [
            new(-0.2f, 0), new(width * (rugged ? 1.2f : 1.02f), 0), new(width * (rugged ? 1.2f : 0.72f), valance),
            new(-0.2f, valance),
        ];
        Raise(lower, TailView, Soft(apron, 0.05f), rugged ? 0.05f : 0.01f, Finish.Plastic);
        if (shape.Has(CarFeatures.SingleSeat))
        {
            return;
        }

        float underLamps = MathF.Max(valance + 0.12f, float.Lerp(valance, TailLamp.Y - 0.08f, 0.5f));
        // A spare wheel takes the middle of the tail, so the plate moves down onto the apron.
        AddPlate(shape.Has(CarFeatures.SpareWheel) ? valance - 0.1f : underLamps);
        if (HasChromeBumpers && IsClose)
        {
            ChromeBumper(OnTail, valance, -Vector3.UnitZ);
        }

        if (IsFull)
        {
            float lid = float.Lerp(valance, TailLamp.Y, 0.12f);
            Draw(
                lower, TailView, [new(-0.1f, lid), new(width * 0.6f, lid), new(width * 0.7f, TailLamp.Y - 0.08f)], SeamMetres,
                Finish.Seam);
            pen.BothSides(() => AddPipes(sporting, width));
        }
    }

    private void AddPlate(float y)
    {
        float standOff = shape.Has(CarFeatures.SpareWheel) ? 0.06f : 0.012f;
        // The plate is upright but the tail may slope. The smaller z of two points near its edges
        // is the rearmost, so neither edge sinks into the body.
        var centre = new Vector3(0, y, MathF.Min(OnTail(0, y - 0.05f).Z, OnTail(0, y + 0.05f).Z) - standOff);
        if (IsFull)
        {
            // Its back face ends 2 mm ahead of the white panel, since 0.032 - 0.06 / 2 = 0.002,
            // and so frames it without covering it.
            pen.In(Finish.Black).Box(centre + new Vector3(0, 0, 0.032f), new(0.48f, 0.13f, 0.06f));
        }

        pen.In(Finish.White with { NightGlow = 0.25f }).Panel(centre, new(0.45f, 0, 0), new(0, 0.105f, 0));
        numberPlate = centre - new Vector3(0, 0, Layer);
    }

    private void AddPipes(bool sporting, float width)
    {
        for (int pipe = 0; pipe < (sporting ? 2 : 1); pipe++)
        {
            // Runs inside BothSides, so a step towards smaller x is a step inwards. Pipes are 8.4
            // cm thick and 9.5 cm apart, which leaves 1.1 cm between them.
            using (pen.At(exhaust - new Vector3(pipe * 0.095f, 0, 0), Rotations.Euler(-90, 0, 0)))
            {
                pen.In(Finish.Chrome).Lathe([new(0.042f, -0.2f), new(0.042f, 0), new(0.032f, 0)], 10);
                // The dark disc is wider than the 0.032 opening and sits 3 mm inside, so no gap
                // shows around it.
                pen.In(Finish.Void).Floor(Outlines.Circle(0.034f, 10), -0.003f);
            }
        }

        // Starting at half a step keeps the spacing even across the mirror line. A width of 0.9
        // sets the limit at 0.36 and gives fins at 0.07, 0.21 and 0.35.
        for (float x = 0.07f; x < width * 0.4f && sporting; x += 0.14f)
        {
            pen.In(Finish.Black).Box(new(x, shape.Sill + 0.115f, shape.Tail + 0.19f), new(0.012f, 0.11f, 0.3f));
        }
    }

    private void AddRoofSpoiler()
    {
        float side = cabin.HalfWidthAt(shape.RoofRear) * (1 - shape.Tumblehome) * 0.9f;
        Lip(Finish.Roof, side, chord: 0.42f, kick: -0.015f, x => OnRoof(x, shape.RoofRear + 0.3f));
    }

    private void AddDucktail()
    {
        float side = hull.ShoulderAt(shape.Tail + 0.2f) * 0.92f;
        // The squared term moves the ends forwards, by 6.4 cm at x = 0.8, so the lip curves round
        // the tail.
        Lip(Finish.Paint, side, chord: 0.26f, kick: 0.055f, x => OnDeck(x, shape.Tail + 0.3f + 0.1f * x * x));
    }

    /// <summary>A solid spoiler that grows out of a panel and fades into it at both ends.</summary>
    private void Lip(Finish finish, float halfSpan, float chord, float kick, Func<float, Vector3> foot)
    {
        Vector2[] section =
            [new(0, -0.002f), new(0.5f, 0.008f), new(1, 0), new(1, -0.018f), new(0.62f, -0.07f), new(0.1f, -0.05f)];
        float[] shares = IsFull ? [0, 0.35f, 0.65f, 0.85f, 0.95f, 1] : [0, 0.85f, 1];
        // The eighth power keeps the size nearly constant and drops it only near the tip: 0.99 at
        // a share of 0.65, 0.88 at 0.85 and 0.55 at 1.
        Vector3[][] rings = Array.ConvertAll(shares, share =>
        {
            (Vector3 start, float size) = (foot(halfSpan * share), 1 - 0.45f * MathF.Pow(share, 8));
            // Kick grows with the square of the distance back and skips the two lowest points, so
            // the rear edge lifts while the underside stays in the panel.
            return Array.ConvertAll(
                section, p => start + new Vector3(0, p.Y + (p.Y > -0.03f ? p.X * p.X * kick : 0), -p.X * chord) * size);
        });
        pen.BothSides(() => pen.In(finish).Loft(rings));
    }

    private void AddWing()
    {
        float side = hull.ShoulderAt(shape.Tail + 0.3f) * 0.94f;
        Vector3 foot = OnDeck(side * 0.88f, shape.Tail + 0.36f);
        Blade(
            Finish.Paint, 0.27f, 0.04f, 0.035f,
            share => new(side * share, foot.Y + 0.21f - 0.025f * share * share, shape.Tail + 0.32f));
        // Outline in z and y. Its lower corners lie 4 and 6 cm under the deck, so the post shows
        // no gap where the deck curves.
        Vector2[] post =
        [
            new(foot.Z + 0.12f, foot.Y - 0.04f), new(foot.Z - 0.06f, foot.Y + 0.2f), new(foot.Z - 0.27f, foot.Y + 0.21f),
            new(foot.Z - 0.12f, foot.Y - 0.06f),
        ];
        pen.BothSides(() => pen.In(Finish.Paint).ExtrudeSide(post, foot.X - 0.02f, foot.X + 0.025f));
    }

    private void AddRaceWing()
    {
        // When the cabin ends less than 0.3 m before the tail there is no deck to stand on, so the
        // wing goes on the roof and needs shorter posts.
        bool onHatch = shape.CabinEnd < shape.Tail + 0.3f;
        float side = shape.Size.X / 2 * (onHatch ? 0.74f : shape.Haunch < 1 ? 0.58f : 0.9f);
        Vector3 foot =
            onHatch ? OnRoof(0.36f, shape.RoofRear + 0.05f) : OnDeck(0.36f * shape.Haunch * shape.Haunch, shape.Tail + 0.4f);
        var edge = new Vector3(0, foot.Y + (onHatch ? 0.11f : shape.Haunch < 1 ? 0.44f : 0.27f), foot.Z - 0.04f);
        Blade(Finish.Black, 0.34f, 0.036f, 0.06f, share => edge with { X = side * share });
        pen.BothSides(() =>
        {
            Vector2[] post =
            [
                new(foot.Z + 0.08f, foot.Y - 0.04f), new(edge.Z - 0.08f, edge.Y), new(edge.Z - 0.2f, edge.Y + 0.02f),
                new(foot.Z - 0.06f, foot.Y - 0.08f),
            ];
            pen.In(Finish.Black).ExtrudeSide(post, foot.X - 0.01f, foot.X + 0.01f);
            Vector2[] plate = [new(0.03f, -0.06f), new(0, 0.04f), new(-0.38f, 0.12f), new(-0.34f, -0.08f)];
            pen.In(Finish.Paint).ExtrudeSide(Outlines.Placed(plate, new(edge.Z, edge.Y), Vector2.One), side, side + 0.014f);
        });
    }

    /// <summary>An aerofoil across the car, whose leading edge is given for each share of its half span.</summary>
    private void Blade(Finish finish, float chord, float thickness, float kick, Func<float, Vector3> leadingEdge)
    {
        Vector2[] section = [new(0, 0), new(0.25f, 0.4f), new(0.7f, 0.35f), new(1, 0.25f), new(0.97f, -0.1f), new(0.4f, -0.6f)];
        float[] shares = IsFull ? [0, 0.35f, 0.65f, 0.87f, 1] : [0, 1];
        Vector3[] half = [.. shares.Select(leadingEdge)];
        // Runs from the left tip to the right one. Skip(1) leaves the middle rib out of the
        // mirrored half, because a double rib would make an empty strip; five shares give nine
        // ribs. The edge has to start at x = 0.
        Vector3[] edge = [.. half.Skip(1).Reverse().Select(point => point with { X = -point.X }), .. half];
        pen.In(finish).Loft(Array.ConvertAll(edge, Rib));

        Vector3[] Rib(Vector3 start) =>
            Array.ConvertAll(section, p => start + new Vector3(0, p.Y * thickness + p.X * p.X * kick, -p.X * chord));
    }

    private void AddFin()
    {
        Vector3 top = OnRoof(0, shape.RoofRear + 0.1f);
        Vector3 end = OnDeck(0, shape.Tail + 0.35f);
        // The last corner has the deck's height at the roof's z, which puts it inside the cabin
        // and hides the fin's root.
        Vector2[] fin = [new(top.Z, top.Y), new(end.Z, top.Y - 0.04f), new(end.Z + 0.1f, end.Y - 0.02f), new(top.Z, end.Y)];
        pen.In(Finish.Black).ExtrudeSide(fin, -0.01f, 0.01f);
    }
}
