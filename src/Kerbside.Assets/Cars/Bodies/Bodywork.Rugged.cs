/*
 * Adds roof rails and racks, a spare wheel, bars, spot lamps and the running gear of a raised car.
 * Heights and widths come from the shape, the cabin and the measuring helpers such as OnRoof and
 * Face, so a part follows the body when its proportions change. Bars that cross the car are drawn
 * from x = 0 outwards inside pen.BothSides, and their mirrored halves meet on the centre line.
 * Parts that differ from left to right, or sit in the middle, have to stay outside it.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Cars;

// Bars, racks and lamps for cars that leave the road.
internal sealed partial class Bodywork
{
    /// <summary>
    /// Half the width of the flat part of the roof: the cabin's reach, narrowed by the tumblehome,
    /// less the rounded edge. A reach of 0.8, a tumblehome of 0.15 and a radius of 0.12 give 0.68 -
    /// 0.12 = 0.56.
    /// </summary>
    private float RoofHalfWidth => cabin.Box.Reach.X * (1 - shape.Tumblehome) - cabin.Box.Radii.X;

    private void AddRoofRails()
    {
        // The first and last points sink 1 cm into the roof and the others stand 4 cm above it, so
        // the rail rises within 6% of its length. The test for 0 and 1 below relies on these exact
        // end values.
        float[] shares = [0, 0.06f, 0.35f, 0.65f, 0.94f, 1];
        Vector3[] rail = Array.ConvertAll(shares, share =>
            OnRoof(RoofHalfWidth * 0.94f, float.Lerp(shape.RoofFront - 0.35f, shape.RoofRear + 0.28f, share))
            + new Vector3(0, share is 0 or 1 ? -0.01f : 0.04f, 0));
        pen.BothSides(() => Pipe(Finish.Steel, 0.018f, rail));
    }

    private void AddRoofRack()
    {
        (float front, float rear, float side) = (shape.RoofFront - 0.3f, shape.RoofRear + 0.15f, RoofHalfWidth);
        float y = shape.Cabin.Height + 0.04f;
        pen.BothSides(() =>
        {
            Pipe(
                Finish.Plastic, 0.018f, new(0, y + 0.11f, front), new(side, y + 0.11f, front), new(side, y + 0.11f, rear),
                new(0, y + 0.11f, rear));
            for (int bar = 0; bar <= 4; bar++)
            {
                // Dividing by 4f gives shares of 0, 0.25, 0.5, 0.75 and 1. Whole-number division
                // would put the first four bars in one place.
                float z = float.Lerp(front, rear, bar / 4f);
                Pipe(Finish.Plastic, 0.015f, new(0, y, z), new(side, y, z));
                Pipe(Finish.Plastic, 0.015f, new(side, y - 0.12f, z), new(side, y + 0.11f, z));
            }
        });
        // The two pieces of luggage differ from side to side, so they stay outside BothSides,
        // which would give each a twin.
        Block(new Finish(Color.Hex(0x3E5A44), 0.3f), new(-side * 0.35f, y + 0.12f, rear + 0.6f), new(0.62f, 0.22f, 0.9f), 0.04f);
        Block(new Finish(Color.Hex(0xC23226), 0.5f), new(side * 0.6f, y + 0.09f, rear + 0.45f), new(0.32f, 0.16f, 0.46f), 0.03f);
    }

    private void AddSpareWheel()
    {
        var hub = new Vector3(0, shape.Deck.Tail - 0.12f, shape.Tail - 0.06f);
        // The turn points the lathe's axis backwards, and the scale makes one unit 85% of a wheel
        // radius. With a radius of 0.4 the unit is 0.34 m, and the cover's middle lies 0.17 m
        // behind the hub.
        using (pen.At(hub, Rotations.Euler(-90, 0, 0), new(shape.WheelRadius * 0.85f)))
        {
            pen.In(Finish.Rubber).Lathe([new(0.95f, -0.4f), new(1, 0.25f), new(0.9f, 0.42f), new(0.62f, 0.42f)], Sides(20));
            // Starts at the point where the rubber profile ends, (0.62, 0.42), with as many sides,
            // so no gap opens between tyre and cover.
            pen.In(Finish.Paint).Lathe([new(0.62f, 0.42f), new(0.5f, 0.48f), new(0, 0.5f)], Sides(20));
        }
    }

    private void AddBullBar() => pen.BothSides(() =>
    {
        (float z, float low, float top) = (shape.Nose + 0.11f, Face(0, 0.15f).Y, Face(0, 0.95f).Y);
        float x = NoseWidth * 0.42f;
        // The foot starts 0.15 m behind the upright, which ties the bar to the body, and the top
        // ends at x = 0 to meet its mirror image.
        Pipe(
            Brightwork, 0.028f, new(x, low - 0.05f, z - 0.15f), new(x, low, z), new(x, top - 0.08f, z),
            new(x - 0.08f, top, z - 0.02f), new(0, top, z - 0.02f));
        Pipe(
            Brightwork, 0.022f, new(0, Face(0, 0.42f).Y, z), new(x, Face(0, 0.42f).Y, z),
            new(NoseWidth * 0.82f, Face(0, 0.42f).Y, z - 0.12f));
    });

    private void AddRollBar() => pen.BothSides(() =>
    {
        if (shape.Has(CarFeatures.OpenTop))
        {
            Vector3 foot = OnDeck(-seating.Seat.X, seating.Back - 0.06f);
            // The arc's centre lies 2 cm below the foot, so both ends of the hoop are buried in
            // the deck.
            Vector2[] hoop = Outlines.Arc(new(0, -0.02f), new(0.17f, 0.24f), 0, 180, 8);
            Pipe(Finish.Chrome, 0.022f, [.. hoop.Select(point => foot + new Vector3(point, 0))]);
            return;
        }

        (float z, float top) = (shape.CabinEnd - 0.16f, shape.Cabin.Height + 0.02f);
        (float wide, float narrow) = (hull.ShoulderAt(z) - 0.07f, RoofHalfWidth + 0.06f);
        Pipe(
            Brightwork, 0.04f, new(wide, shape.Deck.Hip - 0.04f, z), new(narrow, top - 0.1f, z), new(narrow - 0.1f, top, z),
            new(0, top, z));
        // The stay leaves the main bar at its upper bend, so this point has to match the second
        // one above, and runs down to the shoulder 0.9 m further back.
        Pipe(Brightwork, 0.034f, new(narrow, top - 0.1f, z), new(wide, shape.Deck.Hip - 0.02f, z - 0.9f));
    });

    /// <summary>Four lamps: on the roof of a truck, before the grille of a car.</summary>
    private void AddSpotLamps()
    {
        bool onRoof = shape.Has(CarFeatures.Bed);
        foreach (float x in (float[])[0.11f, 0.32f])
        {
            // The same two distances serve both places: stretched to 0.143 and 0.416 m on the
            // roof, drawn in to 0.099 and 0.288 m on the nose.
            Vector3 place = onRoof
                ? OnRoof(x * 1.3f, shape.RoofFront - 0.2f) + new Vector3(0, 0.08f, 0.05f)
                : OnNose(x * 0.9f, Face(0, 0.78f).Y) + new Vector3(0, 0, 0.07f);
            RoundLamp(place, 0.078f, Finish.Black, 0.12f);
        }
    }

    /// <summary>The ladder frame, axles and dampers that show under a body which rides above its wheels.</summary>
    private void AddLiftedFrame() => pen.BothSides(() =>
    {
        Finish damper = new(Color.Hex(0xF2C21B), 0.7f);
        float middle = shape.FrontAxle - shape.Wheelbase / 2;
        Block(Finish.Plastic, new(0.42f, shape.Sill - 0.04f, 0), new(0.1f, 0.16f, shape.Length - 0.5f), 0.02f);
        // Reaches from x = -0.02 to 0.32, so it overlaps its mirror image in the middle.
        Block(Finish.Gunmetal, new(0.15f, shape.Sill - 0.2f, middle), new(0.34f, 0.26f, 0.7f), 0.05f);
        foreach (float axle in shape.Axles)
        {
            // Axles follow the wheel's radius while the frame follows the sill, so a higher body
            // lengthens the links and dampers between them.
            var hub = new Vector3(shape.Track / 2 - 0.1f, shape.WheelRadius, axle);
            Pipe(Finish.Gunmetal, 0.07f, hub with { X = 0 }, hub);
            Pipe(Finish.Gunmetal, 0.16f, hub with { X = 0 }, hub with { X = 0.13f });
            Pipe(Finish.Steel, 0.03f, hub with { X = 0.55f }, new(0.3f, shape.Sill - 0.22f, middle));
            Pipe(damper, 0.045f, hub with { X = 0.62f }, new(0.5f, shape.Sill + 0.1f, axle + 0.22f));
            Pipe(damper, 0.045f, hub with { X = 0.62f }, new(0.5f, shape.Sill + 0.1f, axle - 0.22f));
        }
    });
}
