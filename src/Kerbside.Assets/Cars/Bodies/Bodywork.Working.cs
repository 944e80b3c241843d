/*
 * Dresses working vehicles in their liveries and fittings. Flat markings go through Lay into
 * panels, which the constructor mirrors at its very end, so they are given once for the right side
 * and have to be laid before that. Solid parts are written straight to the pen at full width,
 * because signs and lamps need not match from side to side. The coach's sign also needs the
 * windscreen that Glaze cuts earlier.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Cars;

// The liveries and fittings of police cars, taxis, lorries and buses.
internal sealed partial class Bodywork
{
    private static readonly Finish PoliceBlue = new(Color.Hex(0x1E5BFF), 0.8f, Glow: 0.5f);
    private static readonly Finish PoliceRed = new(Color.Hex(0xFF2A22), 0.8f, Glow: 0.5f);
    private static readonly Finish Gold = new(Color.Hex(0xF2BE30), 0.6f);
    private static readonly Finish LitSign = new(Color.Hex(0xFFE9A8), 0.5f, 0, 0.3f, 1.6f);

    /// <summary>The middle of a police car's light bar.</summary>
    public Vector3? LightBar { get; private set; }

    private Vector3 RoofMiddle => OnRoof(0, float.Lerp(shape.RoofFront, shape.RoofRear, 0.42f)) with { X = 0 };

    private void AddPoliceLivery()
    {
        (float rear, float front) = (shape.RearAxle + shape.ArchRadius + 0.1f, seating.DoorFront);
        // The returned skin is kept as the base for the stripe and badge, which therefore stay
        // within the white area.
        Skin doors = Lay(lower, Sketch.Side, Rect(rear, shape.Sill + 0.1f, front, shape.Deck.Belt + 0.1f), Finish.White);
        float y = float.Lerp(shape.Sill, shape.Deck.Belt, 0.55f);
        if (detail > BodyDetail.Far)
        {
            Lay(doors, Sketch.Side, Rect(rear, y - 0.05f, front, y + 0.05f), PoliceBlue with { Glow = 0 });
            // The badge crosses the stripe, so it is lifted further: the stripe lies two layers
            // above the body and the badge four, or 4 and 8 mm in full detail.
            Lay(doors.Lifted(2 * Layer), Sketch.Side, Outlines.Ellipse(new(front - 0.5f, y), new(0.13f, 0.15f), 6), Gold);
        }

        Vector3 bar = RoofMiddle + new Vector3(0, 0.075f, 0);
        LightBar = bar;
        pen.In(Finish.Black).Box(bar - new Vector3(0, 0.06f, 0), new(1.1f, 0.05f, 0.26f));
        pen.In(Finish.White).Box(bar, new(0.2f, 0.08f, 0.22f));
        // Each lamp spans 0.10 to 0.56 m from the middle and so touches the white box. Red and
        // blue differ by side, which rules out BothSides.
        pen.In(PoliceRed).Box(bar - new Vector3(0.33f, 0, 0), new(0.46f, 0.09f, 0.24f));
        pen.In(PoliceBlue).Box(bar + new Vector3(0.33f, 0, 0), new(0.46f, 0.09f, 0.24f));
    }

    private void AddTaxiLivery()
    {
        const float Check = 0.1f;
        Vector2[] sign = [new(-0.1f, -0.01f), new(-0.05f, 0.15f), new(0.05f, 0.15f), new(0.1f, -0.01f)];
        pen.In(LitSign).ExtrudeSide(Outlines.Placed(sign, new(RoofMiddle.Z, RoofMiddle.Y), Vector2.One), -0.22f, 0.22f);
        int square = 0;
        for (float z = shape.RearAxle + 0.4f; z < shape.FrontAxle - 0.5f && IsClose; z += Check)
        {
            // Odd squares sit half a Check higher. As each is 0.1 long and 0.05 high, two rows of
            // a chequerboard appear.
            float y = shape.Deck.Belt - 0.32f + square++ % 2 * Check / 2;
            Lay(lower, Sketch.Side, Rect(z, y, z + Check, y + Check / 2), Finish.Black);
        }
    }

    private void AddCargoBox()
    {
        (float bottom, float top) = (shape.Deck.Hip - 0.1f, shape.Cabin.Height + CarShape.CargoRise);
        // Leaves 5 cm between the cab and the box, whose back is flush with the tail.
        float length = shape.CabinEnd - 0.05f - shape.Tail;
        var middle = new Vector3(0, (bottom + top) / 2, shape.Tail + length / 2);
        pen.In(Finish.White).Box(middle, new(shape.Width + 0.06f, top - bottom, length));
        // Only the side faces are drawn, 1.5 cm outside the white box, so the colour band does not
        // coincide with it.
        pen.In(Finish.Paint).Box(
            middle - new Vector3(0, 0.25f, 0), new(shape.Width + 0.09f, 0.42f, length - 0.3f), BoxFaces.Left | BoxFaces.Right);
        for (float y = bottom + 0.25f; y < top && IsClose; y += 0.28f)
        {
            pen.In(Finish.Steel).Panel(new(0, y, shape.Tail - Layer), new(shape.Width - 0.2f, 0, 0), new(0, 0.025f, 0));
        }
    }

    private void AddCoachParts()
    {
        float y = shape.Deck.Belt - 0.22f;
        Lay(lower, Sketch.Side, Rect(shape.Tail, y, shape.Nose, y + 0.12f), Finish.White);
        pen.In(Finish.White).Block(new(0, shape.Cabin.Height - 0.05f, -0.8f), new(1.4f, 0.22f, 2.2f));
        // Starts left of the centre line, so the mirrored halves join into one sign 1.2 m wide.
        Lay(
            windscreen, Sketch.Front, Rect(-0.1f, shape.Cabin.Height - 0.42f, 0.6f, shape.Cabin.Height - 0.22f),
            Finish.Amber with { Glow = 1.2f });
    }
}
