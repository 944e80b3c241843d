/*
 * Models the dashboard, the steering wheel and the switchgear. The anchors DashFace, DashEdge and
 * Cluster are derived from the driver's eye, and the instruments and the mood light are placed
 * from them too, so moving one anchor moves all that hangs on it. AddDashboard only draws into the
 * pen it is given, while the steering wheel and the switchgear become objects of their own.
 * Smaller z is nearer the driver.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Cars;

// The dashboard and the steering wheel. Both are laid out from the driver's eye, so that every car shows its dials and the road.
internal sealed partial class Cockpit
{
    private const float WheelRadius = 0.165f;
    private const float ColumnDegrees = 16f;

    /// <summary>The roll of the dashboard's brow, and how far its pad rises above a straight line to the glass, in metres.</summary>
    private const float BrowRadius = 0.03f;
    private const float DashCrown = 0.014f;

    private static readonly Finish Stitching = new(Color.Hex(0x8C909B), 0.1f);
    /// <summary>
    /// Lifts the seam 1.5 mm off the pad, as two surfaces at the same depth would flicker.
    /// </summary>
    private static readonly Vector3 Stitch = new(0, 0.0015f, 0);

    /// <summary>The z of the face of the dashboard.</summary>
    private float DashFace => seats.Eye.Z + 0.68f;

    /// <summary>The height of its upper edge.</summary>
    private float DashEdge => seats.Eye.Y - 0.24f;

    /// <summary>
    /// The centre of the dials, 0.65 m ahead of the eye (0.68 - 0.03) and 0.245 m below it.
    /// </summary>
    private Vector3 Cluster => new(seats.Eye.X, seats.Eye.Y - 0.245f, DashFace - 0.03f);

    private void AddDashboard(MeshBuilder pen)
    {
        // Stations across the car as shares of its half width. They crowd towards the sides,
        // because the line of the glass bends with the square of x and so turns fastest there.
        float[] shares = [-1, -0.88f, -0.65f, -0.35f, 0, 0.35f, 0.65f, 0.88f, 1];

        // A padded top: the brow rolls over towards the driver, and the pad swells a little on its way to the glass.
        Vector2[] brow = Outlines.Arc(new(BrowRadius, 0.012f - BrowRadius), new(BrowRadius), 200, 90, 5);
        // The brow's arc ends at its top, which is the point where Pad has along = 0, so the pad's
        // own stations start at 0.2 and do not repeat it.
        float[] pad = [0.2f, 0.45f, 0.7f, 1];
        Strip(Fascia, x => [.. brow.Select(point => Face(x, point)), .. pad.Select(along => Pad(x, along))]);
        Strip(Stitching, x => [Pad(x, 0.05f) + Stitch, Pad(x, 0.075f) + Stitch]);
        Strip(IsClassic ? Finish.Paint : Finish.Black, x => [Face(x, new(0.012f, -0.11f)), Face(x, new(0.012f, -0.02f))]);
        // The last point, (0.012, -0.11), is also the lower edge of the band above, so the two
        // strips meet without a gap.
        Vector2[] bolster = [new(0.12f, -0.3f), new(0, -0.2f), new(-0.012f, -0.125f), new(0.012f, -0.11f)];
        Strip(Finish.Upholstery, x => [.. bolster.Select(point => Face(x, point))]);

        // The hood over the dials.
        Vector2[] face =
            Outlines.Rounded([new(-0.165f, -0.07f), new(0.165f, -0.07f), new(0.14f, 0.06f), new(-0.14f, 0.06f)], 0.05f);
        Vector2[] rim = Outlines.Grown(face, 0.012f);
        // The rings run from the dial face 2 cm towards the driver, out over the 12 mm lip, and
        // then back into the dashboard as a shrinking tail. The ends stay uncapped because the
        // dark polygon below closes the face.
        pen.In(Fascia).Loft(
            [Ring(face, 0, 1), Ring(face, -0.02f, 1), Ring(rim, -0.02f, 1), Ring(rim, 0.06f, 0.95f), Ring(rim, 0.2f, 0.3f)],
            capped: false);
        pen.In(Finish.Void).Polygon([.. Ring(face, 0, 1).Reverse()]);
        pen.In(Finish.Plastic).Cylinder(
            seats.SteeringWheel + new Vector3(0, -0.01f, 0.03f), Cluster + new Vector3(0, -0.13f, 0.05f), 0.036f, 8);

        Vector3 Face(float x, Vector2 offset) => new(x, DashEdge + offset.Y, DashFace + offset.X);

        // The sine is 0 at both ends and 1 halfway, so the crown adds its full 14 mm at along =
        // 0.5 and nothing where the pad meets the brow and the cowl.
        Vector3 Pad(float x, float along) =>
            Vector3.Lerp(Face(x, new(BrowRadius, 0.012f)), Cowl(x), along) + Vector3.UnitY * DashCrown * MathF.Sin(MathF.PI * along);

        Vector3 Cowl(float x)
        {
            // The foot of the glass curves back with the square of x: halfway to Reach.X it has
            // come back a quarter of Wrap. The maximum keeps it 8 cm beyond the face, past the 3
            // cm brow, so that the pad cannot fold back on itself.
            float z = MathF.Max(
                DashFace + 0.08f, seats.DashFront - body.Glasshouse.Wrap * MathF.Pow(x / body.Glasshouse.Box.Reach.X, 2));
            return new Vector3(x, body.Hull.DeckAt(x, z) + 0.008f, z);
        }

        void Strip(Finish finish, Func<float, Vector3[]> section)
        {
            // Each call of section gives one column from front to back, and the loft below wants
            // rows across the car, so the table is transposed. A section must return the same
            // number of points for every x, since the first column sets the number of rows.
            Vector3[][] columns = Array.ConvertAll(shares, share => section(share * (seats.HalfWidth + 0.01f)));
            pen.In(finish).Loft(
                [.. columns[0].Select((_, row) => Array.ConvertAll(columns, column => column[row]))], closed: false);
        }

        // A height below 1 flattens the outline and lowers it. At 0.3 a point at y = 0.06 lands at
        // 0.018 - 0.021 = -0.003, so the hood's tail sinks as it runs forward.
        Vector3[] Ring(Vector2[] outline, float depth, float height) =>
            Array.ConvertAll(outline, point => Cluster + new Vector3(point.X, point.Y * height - (1 - height) * 0.03f, depth));
    }

    private void AddSteeringWheel(SceneObject root)
    {
        bool racing = shape.Has(CarFeatures.Splitter | CarFeatures.SingleSeat);
        // The wheel is drawn round its own origin in the x-y plane, so a turn about its z axis
        // spins it in place. Its place and tilt are set on the object afterwards.
        parts.steeringWheel = Model(root, "SteeringWheel", pen =>
        {
            // A racing wheel is cut flat below, to clear the knees.
            float bottom = racing ? -0.135f : -WheelRadius;
            // Points below the cut are lifted on to it: the lowest, at -0.165, rises to -0.135.
            // With the round wheel bottom equals -WheelRadius and nothing changes.
            Vector3[] rim = [.. Outlines.Circle(WheelRadius, 24).Select(p => new Vector3(p.X, MathF.Max(p.Y, bottom), 0))];
            pen.In(IsClassic ? Wood : Finish.Rubber).Sweep(
                rim, Outlines.Circle(IsClassic ? 0.01f : 0.013f, 6), closedPath: true);
            var hub = new Vector3(0, -0.01f, 0.015f);
            pen.In(IsClassic ? Finish.Chrome : Finish.Gunmetal).Beam(hub, new(0, bottom, 0), 0.04f, 0.012f);
            pen.BothSides(() => pen.Beam(hub, new(WheelRadius, 0, 0), 0.012f, 0.036f));
            pen.In(Finish.Plastic).Ellipsoid(
                new(0, -0.01f, 0.008f), IsClassic ? new(0.035f, 0.035f, 0.025f) : new(0.062f, 0.05f, 0.03f), 10);
            pen.In(Finish.Chrome).Cylinder(new(0, -0.01f, -0.024f), new(0, -0.01f, 0), 0.016f, 8);
            if (racing)
            {
                // The radius of 0.014 is a little more than the rim's, so the amber band shows
                // round it at top centre.
                pen.In(Finish.Amber).Cylinder(new(-0.007f, WheelRadius, 0), new(0.007f, WheelRadius, 0), 0.014f, 8);
            }
        });
        parts.steeringWheel.LocalPosition = seats.SteeringWheel;
        parts.steeringWheel.LocalAngles = new Vector3(ColumnDegrees, 0, 0);
    }

    /// <summary>Vents, knobs, the gear lever and the mirror.</summary>
    private void AddSwitchgear()
    {
        if (IsSingleSeater)
        {
            return;
        }

        Model(detailed, "Switchgear", pen =>
        {
            pen.BothSides(() =>
            {
                // Drawn on both sides, these two calls give four vents: one near each wall and a
                // pair 5 cm from the middle.
                Vent(pen, seats.HalfWidth - 0.075f);
                Vent(pen, 0.05f);
                pen.In(Finish.Steel).Cylinder(
                    new(0.06f, DashEdge - 0.16f, DashFace), new(0.06f, DashEdge - 0.16f, DashFace - 0.03f), 0.018f, 10);
            });

            // The trim on the passenger's side.
            pen.In(IsClassic ? Wood : Finish.Steel).Box(
                new(seats.HalfWidth * 0.5f, DashEdge - 0.07f, DashFace + 0.01f), new(seats.HalfWidth * 0.56f, 0.03f, 0.01f));
            Vector3 knob = new(0, seats.Seat.Y + 0.27f, seats.Seat.Z + 0.3f);
            pen.In(Finish.Chrome).Cylinder(knob - new Vector3(0, 0.18f, -0.03f), knob, 0.008f, 6);
            pen.In(Finish.Black).Sphere(knob, 0.026f, 8);

            Vector3 mirror =
                body.Windscreen.At(Sketch.FrontChart, new(0, body.Glasshouse.Eaves)).Position + new Vector3(0, -0.03f, 0.01f);
            pen.In(Finish.Plastic).Cylinder(
                mirror + new Vector3(0, 0.018f, 0.006f), mirror + new Vector3(0, 0.09f, -0.06f), 0.007f, 5);
            using (pen.At(mirror, 14))
            {
                pen.BevelledBox(Vector3.Zero, new(0.14f, 0.042f, 0.025f), 0.009f);
                // The housing is 25 mm deep, so its face is at -0.0125, and the glass sits 1 mm in
                // front of it.
                pen.In(Finish.Mirror).Panel(new(0, 0, -0.0135f), new(0.122f, 0, 0), new(0, 0.028f, 0));
            }
        });
        if (!IsClassic)
        {
            SceneObject screen = detailed.AddMark("Screen", new(0, DashEdge + 0.028f, DashFace - 0.02f), new(12, 10, 0));
            Model(
                screen, "Frame", pen => pen.In(Finish.Black).BevelledBox(new(0, 0, 0.01f), new(0.2f, 0.105f, 0.018f), 0.008f));
            // The frame's front is at 0.01 - 0.009 = 0.001, so the picture at 0 stands 1 mm proud
            // of it with a border of 8 mm at each side.
            Picture(screen, "Map", Content.Require<Material>(DialFaces.MapPath), Vector3.Zero, new(0.184f, 0.09f));
        }
    }

    private void Vent(MeshBuilder pen, float x)
    {
        // The vent is drawn lying flat and turned to stand in the dashboard. Its heights then
        // become depths: dark disc at 0.004, slats at 0.007 and the ring's lip at 0.012, which
        // leaves the slats recessed.
        using (pen.At(new(x, DashEdge - 0.072f, DashFace + 0.012f), Rotations.Euler(-90, 0, 0)))
        {
            pen.In(Finish.Steel).Lathe([new(0.036f, 0), new(0.033f, 0.012f), new(0.028f, 0.004f)], 14);
            pen.In(Finish.Void).Floor(Outlines.Circle(0.029f, 10), 0.004f);
            Array.ForEach(
                [-0.014f, 0, 0.014f],
                y => pen.In(Finish.Gunmetal).Floor(Outlines.Between(-0.024f, y - 0.002f, 0.024f, y + 0.002f), 0.007f));
        }
    }

    private static void Picture(SceneObject parent, string name, Material picture, Vector3 place, Vector2 size)
    {
        SceneObject quad = parent.AddModel(name, Shapes.Quad, picture).Owner;
        (quad.LocalPosition, quad.LocalScale) = (place, new Vector3(size, 1));
    }
}
