
/*
 * Decides which parts a car shows along its outside and draws many of them. Dress draws grille,
 * lamps, tail and skirts, then runs a table that pairs a feature with the coarsest detail that
 * shows it, and ends with mirrors and axles. Some parts are worked into the hull skin through
 * Sink, Raise and Draw; others are solids built with the pen at places read from wholeLower or
 * wholeUpper. The skins cover the right half of the car from x = 0, so outlines that must meet
 * their mirror image start at a negative x. AddMirror also stores its glass in the mirror field.
 */
namespace Kerbside.Assets.Cars;

// What every car has along its flanks, and the list of what only some have.
internal sealed partial class Bodywork
{
    /// <summary>
    /// Heading of the mirror housing in degrees. AddMirror uses it for the pen and for the stored
    /// centre of the glass, so the two stay in line.
    /// </summary>
    public const float MirrorDegrees = 12f;

    private void Dress()
    {
        AddGrille();
        AddHeadLamps();
        AddTailLamps();
        AddTail();
        AddSkirts();
        (CarFeatures Feature, BodyDetail From, Action Draw)[] fittings =
        [
            (CarFeatures.Bed, BodyDetail.Middle, AddBed),
            (CarFeatures.BonnetVents, BodyDetail.Near, AddBonnetVents),
            (CarFeatures.SideIntake, BodyDetail.Near, AddSideIntake),
            (CarFeatures.WingVent, BodyDetail.Near, AddWingVent),
            (CarFeatures.Louvres, BodyDetail.Near, AddLouvres),
            (CarFeatures.RoofSpoiler, BodyDetail.Near, AddRoofSpoiler),
            (CarFeatures.Ducktail, BodyDetail.Near, AddDucktail),
            (CarFeatures.Wing, BodyDetail.Middle, AddWing),
            (CarFeatures.RaceWing, BodyDetail.Middle, AddRaceWing),
            (CarFeatures.BonnetScoop, BodyDetail.Near, AddBonnetScoop),
            (CarFeatures.RoofScoop, BodyDetail.Near, AddRoofScoop),
            (CarFeatures.Fin, BodyDetail.Middle, AddFin),
            (CarFeatures.SingleSeat, BodyDetail.Middle, AddRacerParts),
            (CarFeatures.Blower, BodyDetail.Near, AddBlower),
            (CarFeatures.SidePipes, BodyDetail.Near, AddSidePipes),
            (CarFeatures.RoofRails, BodyDetail.Near, AddRoofRails),
            (CarFeatures.RoofRack, BodyDetail.Near, AddRoofRack),
            (CarFeatures.SpareWheel, BodyDetail.Middle, AddSpareWheel),
            (CarFeatures.BullBar, BodyDetail.Near, AddBullBar),
            (CarFeatures.RollBar, BodyDetail.Near, AddRollBar),
            (CarFeatures.SpotLamps, BodyDetail.Near, AddSpotLamps),
            (CarFeatures.Lifted, BodyDetail.Middle, AddLiftedFrame),
            (CarFeatures.Police, BodyDetail.Far, AddPoliceLivery),
            (CarFeatures.Taxi, BodyDetail.Middle, AddTaxiLivery),
            (CarFeatures.CargoBox, BodyDetail.Far, AddCargoBox),
            (CarFeatures.Coach, BodyDetail.Middle, AddCoachParts),
        ];
        foreach ((CarFeatures feature, BodyDetail from, Action draw) in fittings)
        {
            // Relies on the order Far, Middle, Near, Full in BodyDetail: a fitting listed from
            // Middle is drawn at Middle, Near and Full, and one listed from Far at each level.
            if (shape.Has(feature) && detail >= from)
            {
                draw();
            }
        }

        if (IsClose)
        {
            pen.BothSides(AddMirror);
            pen.BothSides(AddOpenAxles);
        }
    }

    /// <summary>
    /// Reads wholeLower, not lower, because cuts take facets out of lower and a part may stand over
    /// a place already cut away.
    /// </summary>
    private Vector3 OnDeck(float x, float z) => wholeLower.At(Sketch.Top, new(x, z)).Position;

    private Vector3 OnRoof(float x, float z) => wholeUpper.At(Sketch.Top, new(x, z)).Position;

    private Vector3 OnNose(float x, float y) => wholeLower.At(Sketch.Front, new(x, y)).Position;

    private Vector3 OnTail(float x, float y) => wholeLower.At(Sketch.Rear, new(x, y)).Position;

    /// <summary>
    /// Takes z before y, since the side view has the length of the car as its horizontal axis.
    /// </summary>
    private Vector3 OnFlank(float z, float y) => wholeLower.At(Sketch.Side, new(z, y)).Position;

    private void Block(Finish finish, Vector3 centre, Vector3 size, float bevel)
    {
        if (IsFull)
        {
            pen.In(finish).BevelledBox(centre, size, bevel);
        }
        else
        {
            pen.In(finish).Box(centre, size);
        }
    }

    private void Pipe(Finish finish, float radius, params Vector3[] path) => pen.In(finish).Tube(path, radius, Sides(8), IsFull);

    private void AddSkirts()
    {
        bool rugged = shape.Has(CarFeatures.Cladding);
        if (detail > BodyDetail.Far && !shape.Has(CarFeatures.SingleSeat))
        {
            Vector2[] sill = Rect(shape.RearAxle, 0, shape.FrontAxle, shape.Sill + (rugged ? 0.085f : 0.05f));
            Raise(
                lower, Sketch.Side, sill, shape.Has(CarFeatures.Splitter) ? 0.03f : 0.012f,
                rugged ? Finish.Plastic : Brightwork);
        }

        if (IsFull && shape.Has(CarFeatures.Chrome))
        {
            // A height on the unbent box, as SideChart works in chart coordinates. One constant
            // value therefore gives a strip that follows the bend of the flank.
            float y = hull.Box.Reach.Y * 0.74f;
            Draw(lower, Sketch.SideChart, [new(shape.Tail + 0.35f, y), new(shape.Nose - 0.45f, y)], 0.016f, Finish.Chrome);
        }
    }

    private void AddMirror()
    {
        bool tall = shape.Has(CarFeatures.Cladding | CarFeatures.Coach | CarFeatures.CargoBox);
        // Starts where the cabin meets the cowl, goes back 24% of the way to the front of the
        // roof, then 6 cm more.
        float z = shape.Cowl - cabin.Wrap - (shape.Cowl - shape.RoofFront) * 0.24f - 0.06f;
        var foot = new Vector3(cabin.HalfWidthAt(z), hull.DeckAt(shape.HalfWidth, z), z + 0.02f);
        Vector3 size = tall ? new(0.17f, 0.2f, 0.09f) : new(0.2f, 0.105f, 0.11f);
        // Half the height is added so that the underside of the housing clears the foot by 3.5 cm
        // whatever its size.
        Vector3 centre = foot + new Vector3(0.17f, 0.035f + size.Y / 2, -0.02f);
        pen.In(Finish.Black).Beam(foot, centre - new Vector3(0.03f, size.Y * 0.3f, 0), 0.045f, 0.022f);
        // The stored centre lies 16 mm behind the back face of the housing, the drawn pane just 2
        // mm. The size leaves a rim: a housing of 0.2 by 0.105 gives glass of 0.15 by 0.06. It
        // must be set before the pane below reads it.
        mirror = (
            centre - Vectors.FromHeading(MirrorDegrees) * (size.Z / 2 + 0.016f), new Vector2(size.X - 0.05f, size.Y - 0.045f));
        using (pen.At(centre, MirrorDegrees))
        {
            Block(
                tall ? Finish.Plastic : shape.Has(CarFeatures.Chrome) ? Finish.Chrome : Finish.Paint, Vector3.Zero, size,
                0.036f);
            pen.In(Finish.Mirror).Panel(new(0, 0, -size.Z / 2 - 0.002f), new(mirror.Size.X, 0, 0), new(0, mirror.Size.Y, 0));
        }
    }

    private void AddBonnetVents()
    {
        // Starting at least 0.5 m ahead of the cowl keeps the last slot clear of it: two steps
        // take 0.17 and the slant 0.125, which leaves 0.205 m.
        float z = MathF.Max(shape.FrontAxle + 0.05f, shape.Cowl + 0.5f);
        for (int slot = 0; slot < 3; slot++, z -= 0.085f)
        {
            Vector2[] vent = [new(0.2f, z), new(0.43f, z - 0.08f), new(0.44f, z - 0.125f), new(0.21f, z - 0.045f)];
            Sink(Sketch.Top, vent, 0.02f, Finish.Void, Finish.Black);
        }
    }

    private void AddSideIntake()
    {
        float rear = shape.RearAxle + shape.ArchRadius + 0.06f;
        float top = shape.Deck.Belt - 0.12f;
        float low = shape.Sill + 0.14f;
        Vector2[] mouth =
            [new(rear - 0.1f, top + 0.02f), new(rear + 0.32f, top - 0.03f), new(rear + 0.2f, low), new(rear + 0.09f, low)];
        Sink(Sketch.Side, Soft(mouth, 0.04f), 0.07f, Finish.Void, Finish.ShadedPaint);
    }

    private void AddWingVent()
    {
        float z = shape.FrontAxle - shape.ArchRadius - 0.07f;
        float y = shape.Deck.Belt - 0.2f;
        Vector2[] vent = [new(z + 0.02f, y), new(z - 0.2f, y + 0.01f), new(z - 0.1f, y - 0.13f), new(z - 0.02f, y - 0.15f)];
        Skin floor = Sink(Sketch.Side, Soft(vent, 0.02f), 0.02f, Finish.Void, Finish.Black);
        // The floor lies 20 mm deep, so lifting it by 12 leaves the strip 8 mm below the skin. The
        // line overshoots the vent at both ends and stops where the floor does.
        Draw(floor.Lifted(0.012f), Sketch.Side, [new(z + 0.1f, y - 0.055f), new(z - 0.3f, y - 0.045f)], 0.016f, Finish.Chrome);
    }

    private void AddLouvres()
    {
        var lift = new Vector3(0, 0.015f, 0);
        // With RoofRear at -0.6 and CabinEnd at -1.4, slats fall at -0.74, -0.88, -1.02 and -1.16.
        // A rear window too short for one gets none.
        for (float z = shape.RoofRear - 0.14f; z > shape.CabinEnd + 0.16f; z -= 0.14f)
        {
            Vector3 middle = OnRoof(0, z);
            Vector3 edge = OnRoof(cabin.HalfWidthAt(z) * 0.56f, z + 0.04f);
            pen.BothSides(() => pen.In(Finish.Black).Beam(middle + lift, edge + lift, 0.1f, 0.016f));
        }
    }

    private void AddBed()
    {
        float side = hull.ShoulderAt(shape.Tail + 0.3f) - 0.09f;
        // Keeps the floor 2 cm above the top of the wheel arch while the clamp allows: a hip of
        // 1.1, wheel radius of 0.36 and arch radius of 0.42 give 0.3 m.
        float depth = Math.Clamp(shape.Deck.Hip - shape.WheelRadius - shape.ArchRadius - 0.02f, 0.2f, 0.45f);
        Skin floor = Sink(
            Sketch.Top, Rect(-0.1f, shape.Tail + 0.2f, side, shape.CabinEnd - 0.08f), depth, Finish.Plastic, Finish.ShadedPaint);
        for (float x = 0.09f; x < side && IsFull; x += 0.18f)
        {
            Draw(floor, Sketch.Top, [new(x, shape.Tail), new(x, shape.CabinEnd)], 0.03f, Finish.Void);
        }
    }
}
