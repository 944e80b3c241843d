/*
 * Build makes one Cockpit for a car and root, draws the fixed parts into a single Cabin mesh, and
 * then adds the parts that move, light up or belong to the detailed view. The constructor runs
 * first because the later steps hang objects from detailed. Each step records what must be reached
 * later in parts, which is attached to root at the end. AddDoorCard is static and needs only the
 * seating, so a door can be lined without a Cockpit.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;

namespace Kerbside.Assets.Cars;

/// <summary>Builds the interior of a car: what shows through the windows, and what only the driver sees.</summary>
internal sealed partial class Cockpit
{
    /// <summary>The sunk stitch between two pads of a seat, in metres.</summary>
    private const float SeamGap = 0.012f;

    private static readonly Finish Fascia = new(Color.Hex(0x565A66), 0.25f);
    private static readonly Finish Carpet = new(Color.Hex(0x383B43));
    private static readonly Finish Wood = new(Color.Hex(0x9A5A2C), 0.75f);

    /// <summary>The middle of a seat, a shade darker than its bolsters.</summary>
    private static readonly Finish Insert = Finish.Upholstery with { Color = Color.Grey(0.78f) };

    private readonly CarRow car;
    private readonly CarShape shape;
    private readonly CarBody body;
    private readonly Seating seats;
    /// <summary>
    /// In the order of BodySection, as OfBody returns them; Model gives the whole set to each mesh,
    /// whichever finishes it uses.
    /// </summary>
    private readonly Material?[] materials;
    private readonly InteriorProperties parts = new();
    private readonly SceneObject detailed;

    private Cockpit(SceneObject root, CarRow car, CarBody body)
    {
        (this.car, this.body) = (car, body);
        (shape, seats, materials) = (car.Shape, body.Seating, CarMaterials.OfBody(car.Id));
        root.Layer = Layers.TruckInteriors;
        // One object under two names: the Add methods hang fine detail from detailed, and parts
        // exposes it as highInterior. What hangs from root itself, such as the cabin, the steering
        // wheel and the wipers, belongs to neither view and stays when they are switched.
        detailed = parts.highInterior = root.AddMark("Detailed", Vector3.Zero);
        parts.lowInterior = root.AddMark("Simple", Vector3.Zero);
        parts.lowInterior.Hide();
    }

    /// <summary>
    /// The chrome feature alone marks a classic: it brings wood, pleated seats and warm dial text,
    /// and leaves out the headrests and the screen.
    /// </summary>
    private bool IsClassic => shape.Has(CarFeatures.Chrome);

    private bool IsSingleSeater => shape.Has(CarFeatures.SingleSeat);

    public static void Build(SceneObject root, CarRow car, CarBody body)
    {
        var cockpit = new Cockpit(root, car, body);
        // These four have no motion of their own, so they can share one mesh; whatever has to
        // turn, slide or hide needs its own object.
        cockpit.Model(root, "Cabin", pen =>
        {
            cockpit.AddShell(pen);
            cockpit.AddSeats(pen);
            cockpit.AddDashboard(pen);
            cockpit.AddPillarTrim(pen);
        });
        cockpit.AddSteeringWheel(root);
        cockpit.AddInstruments();
        cockpit.AddSwitchgear();
        cockpit.AddMoodLight(root);
        cockpit.AddWipers(root);
        cockpit.AddVisor();
        cockpit.AddPanes();
        // Attached last, when the steps above have filled in its fields.
        root.Add(cockpit.parts);
    }

    /// <summary>The lining of the right door, which swings with it.</summary>
    public static void AddDoorCard(MeshBuilder pen, Seating seats)
    {
        (float x, float top) = (seats.HalfWidth, seats.Belt);
        // DoorFront must be the larger z, or the length turns negative. The pad below is 14 cm
        // shorter than the door, so the door must also be longer than that.
        float middle = (seats.DoorFront + seats.DoorRear) / 2;
        float length = seats.DoorFront - seats.DoorRear;
        // The card runs from 6 cm above the floor to the belt. With a floor at -0.3 and a belt at
        // 0.6 it is 0.84 high and centred at 0.18.
        pen.In(Fascia).Box(
            new(x + 0.01f, (top + seats.Floor + 0.06f) / 2, middle), new(0.04f, top - seats.Floor - 0.06f, length));
        pen.In(Finish.Upholstery).BevelledBox(new(x - 0.01f, top - 0.15f, middle), new(0.03f, 0.16f, length - 0.14f), 0.014f);
        pen.In(Fascia).BevelledBox(new(x - 0.03f, top - 0.26f, middle - 0.08f), new(0.08f, 0.05f, length * 0.5f), 0.02f);
        pen.In(Finish.Chrome).Box(new(x - 0.03f, top - 0.12f, middle + length * 0.24f), new(0.012f, 0.024f, 0.11f));
    }

    /// <summary>
    /// Makes an object with the car's materials and no shadows, and returns it so that the caller
    /// can place, turn or hide it.
    /// </summary>
    private SceneObject Model(SceneObject parent, string name, Action<MeshBuilder> draw)
    {
        MeshView view = parent.AddModel(name, MeshBuilder.Make(draw), materials);
        view.Shadows = ShadowMode.Off;
        return view.Owner;
    }

    /// <summary>Floor, walls and the shelf behind the seats, which together hide the hollow body.</summary>
    private void AddShell(MeshBuilder pen)
    {
        (float side, float floor, float back) = (seats.HalfWidth + 0.015f, seats.Floor, seats.Back);
        // The floor runs at least 14 cm beyond the dashboard's face, so that no gap shows under it
        // where the doors end sooner.
        float front = MathF.Max(seats.DoorFront, DashFace + 0.14f);
        // Kept 4.5 cm under the deck at the rear corner, so that the lining does not break through
        // the bodywork.
        float shelf = body.Hull.DeckAt(side, back) - 0.045f;
        float height = DashEdge - 0.1f - floor;
        pen.In(Carpet).Floor(Outlines.Between(-side, back, side, front), floor);
        pen.Panel(new(0, floor + height / 2, front), new(2 * side, 0, 0), new(0, height, 0));
        // The width runs the other way from that of the front panel, which turns this one to face
        // forwards into the cabin.
        pen.Panel(new(0, (floor + shelf) / 2, back), new(-2 * side, 0, 0), new(0, shelf - floor, 0));
        pen.BothSides(() =>
        {
            Vector3[] wall =
            [
                new(side, floor, seats.DoorRear), new(side, seats.Belt, seats.DoorRear), new(side, shelf, back),
                new(side, floor, back),
            ];
            pen.In(Fascia).Polygon(wall);
        });
        if (!shape.Has(CarFeatures.OpenTop))
        {
            float end = shape.CabinEnd + 0.05f + body.Glasshouse.Wrap * 0.5f;
            float low = body.Hull.DeckAt(side, end) - 0.04f;
            float narrow = body.Glasshouse.HalfWidthAt(end) - 0.07f;
            pen.In(Carpet).Quad(new(-narrow, low, end), new(-side, shelf, back), new(side, shelf, back), new(narrow, low, end));
            // Fills the space between the shelf's straight edge and the middle of the bowed rear
            // glass, which lies further back.
            pen.Triangle(new Vector3(0, low, shape.CabinEnd + 0.02f), new(-narrow, low, end), new(narrow, low, end));
        }

        // Only the left card is drawn here, as the mirror image of the right one; the right card
        // moves with its door and would otherwise appear twice.
        using (pen.Mirrored())
        {
            AddDoorCard(pen, seats);
        }
    }

    private void AddSeats(MeshBuilder pen)
    {
        // Seats widen with the cabin up to 0.5 m: a half width of 0.6 gives 0.468, while 0.7 would
        // give 0.546 and is capped.
        float width = IsSingleSeater ? 0.44f : MathF.Min(0.5f, seats.HalfWidth * 0.78f);
        AddSeat(pen, seats.Seat, width);
        if (IsSingleSeater)
        {
            return;
        }

        AddSeat(pen, seats.PassengerSeat, width);
        float tunnel = seats.Seat.Y + 0.1f;
        pen.In(Fascia).BevelledBox(new(0, tunnel - 0.12f, seats.Seat.Z + 0.2f), new(0.17f, 0.26f, 1f), 0.03f);
        // A rear bench is added only where more than 0.85 m lies between the driver's hips and the
        // back of the cabin.
        if (seats.Seat.Z - seats.Back > 0.85f)
        {
            // The backrest ends 6 cm above the belt or 55 cm above the hips, whichever is lower.
            // The box is 0.52 high and centred 0.26 below, so its upper edge is exactly here.
            float top = MathF.Min(seats.Belt + 0.06f, seats.Seat.Y + 0.55f);
            pen.In(Finish.Upholstery).BevelledBox(
                new(0, top - 0.26f, seats.Back + 0.06f), new(1.86f * seats.HalfWidth, 0.52f, 0.13f), 0.05f);
            pen.BevelledBox(new(0, seats.Seat.Y, seats.Back + 0.28f), new(1.86f * seats.HalfWidth, 0.12f, 0.4f), 0.05f);
        }
    }

    private void AddSeat(MeshBuilder pen, Vector3 hips, float width)
    {
        // The backrest follows the eye: an eye 0.72 above the hips gives 0.55. The headrest adds
        // 0.16 more, which ends 1 cm short of eye height before the seat is tilted.
        float height = seats.Eye.Y - seats.Seat.Y - 0.17f;
        pen.In(Finish.Upholstery).BevelledBox(hips + new Vector3(0, -0.03f, 0.12f), new(width, 0.1f, 0.5f), 0.045f);
        using (pen.At(hips + new Vector3(0, 0.02f, 0.14f), Rotations.Euler(90, 0, 0)))
        {
            AddPanels(pen, width - 0.12f, 0.4f, 2);
        }

        // All that is drawn in this scope leans back 14 degrees about the hips with the backrest.
        using (pen.At(hips + new Vector3(0, 0, -0.17f), Rotations.Euler(-14, 0, 0)))
        {
            pen.In(Finish.Upholstery).BevelledBox(new(0, height / 2, 0), new(width - 0.06f, height, 0.1f), 0.05f);
            if (!IsClassic)
            {
                pen.BevelledBox(new(0, height + 0.075f, 0), new(0.22f, 0.17f, 0.09f), 0.045f);
            }

            using (pen.At(new(0, height * 0.45f, 0.05f)))
            {
                AddPanels(pen, width - 0.2f, height * 0.72f, IsClassic ? 5 : 3);
            }

            // AddPanels leaves the pen in Insert, so the bolsters must choose their finish again.
            pen.BothSides(() => pen.In(IsClassic ? Finish.Upholstery : Fascia)
                .BevelledBox(new(width / 2 - 0.035f, height * 0.45f, 0.04f), new(0.07f, height * 0.8f, 0.16f), 0.035f));
        }
    }

    /// <summary>
    /// Stitched pads down the middle of a seat's face, which stands in the x-y plane and faces +z; a classic car's are pleated.
    /// </summary>
    private void AddPanels(MeshBuilder pen, float width, float height, int count)
    {
        // A height of 0.4 with two pads gives a pitch of 0.2: centres at -0.1 and 0.1, each pad
        // 0.188 high. The pitch must exceed SeamGap, or the pads have no height left.
        float pitch = height / count;
        pen.In(Insert);
        for (int i = 0; i < count; i++)
        {
            float y = (i + 0.5f) * pitch - height / 2;
            pen.BevelledBox(new(0, y, 0.004f), new(width, pitch - SeamGap, 0.016f), MathF.Min(0.007f, pitch / 4));
        }
    }
}
