/*
 * Divides the hull and cabin skins into arches, windows, roof, bonnet and doors, and adds each
 * piece with its finish. Cut takes a piece out of a skin and returns it, so order matters: what is
 * left of upper and lower at the end becomes pillars and body. Glaze has to run before CutPanels,
 * because it cuts the windows from upper and sets doorGlass, which HangRightDoor uses.
 * HangRightDoor comes last, since it cuts the door out of the panels gathered so far. One half of
 * the skin serves both sides, so that door must be put back on the left.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Cars;

// The big cuts: wheel arches, windows, bonnet, roof and doors.
internal sealed partial class Bodywork
{
    private const float SeamMetres = 0.009f;
    /// <summary>
    /// Width of the border round a pane. CutPanels adds it to the eaves so that the roof starts
    /// above the window frames.
    /// </summary>
    private const float FrameMetres = 0.014f;

    /// <summary>Metres that lie beyond any body, for outlines with an open side.</summary>
    private const float Beyond = 9f;

    /// <summary>
    /// Kept as one shared value so that HangRightDoor can recognise the lining and leave it out of
    /// the door.
    /// </summary>
    private static readonly Finish Headlining = new(Color.Hex(0xA9ACB6));

    /// <summary>From afar the wheels simply stand proud of the flanks.</summary>
    private IEnumerable<float> ArchedAxles => detail > BodyDetail.Far ? shape.Axles.Where(hull.Covers) : [];

    /// <summary>The x of the walls behind the wheels.</summary>
    private float WheelWellX => shape.HalfWidth - shape.TyreWidth - 0.14f;

    /// <summary>
    /// Points as z and y, from the front top down, along the bottom and up the rear. Keep the
    /// order: DrawDoors ends the rear door at point 3, the lower rear corner.
    /// </summary>
    private Vector2[] DoorOutline =>
    [
        new(seating.DoorFront, shape.Cabin.Height), new(seating.DoorFront + 0.015f, shape.Sill + 0.2f),
        new(seating.DoorFront - 0.05f, shape.Sill + 0.09f), new(seating.DoorRear + 0.2f, shape.Sill + 0.09f),
        new(seating.DoorRear + 0.03f, shape.Sill + 0.3f), new(seating.DoorRear, shape.Deck.Belt - 0.15f),
        new(seating.DoorRear, shape.Cabin.Height),
    ];

    private Vector2[] ArchLine(float axle, float radius)
    {
        var hub = new Vector2(axle, shape.WheelRadius);
        if (shape.Has(CarFeatures.Cladding) && shape.Roundness < 0.4f)
        {
            Vector2[] squared =
                [new(1.12f, -1), new(1.08f, 0.2f), new(0.6f, 1), new(-0.6f, 1), new(-1.08f, 0.2f), new(-1.12f, -1)];
            // The shape is in units of the radius round the hub, 1.12 to each side. AddUnderside
            // makes its walls 2.24 radii wide to match.
            return Outlines.Placed(squared, hub, new(radius));
        }

        Vector2[] arc = Outlines.Arc(hub, new(radius), 0, 180, IsFull ? 14 : IsClose ? 7 : 4);
        // The end points at ground level carry the outline below the sill, so that the arch is
        // open at the bottom.
        return [new(axle + radius, 0), .. arc, new(axle - radius, 0)];
    }

    private void CutArches()
    {
        float inner = WheelWellX;
        // Restricts the cut to skin outside the wheel well, so facets nearer the middle of the car
        // stay whole.
        Sketch view = Sketch.Side with { Sees = point => point.Position.X > inner };
        foreach (float axle in ArchedAxles)
        {
            Vector2[] arch = ArchLine(axle, shape.ArchRadius);
            Skin gap = lower.Cut(view, arch);
            // The offset differs from point to point so that the walls all end in the plane of the
            // well. With inner at 0.56, an edge at x = 0.9 moves by -0.34.
            Add(gap.Walls(view, arch, point => new Vector3(inner - point.Position.X, 0, 0), inward: true), Finish.Void);
            if (shape.Has(CarFeatures.Cladding))
            {
                // The arch has been cut from lower by now, so this larger outline raises a band
                // 7.5 cm wide round the gap.
                Raise(lower, view, ArchLine(axle, shape.ArchRadius + 0.075f), 0.025f, Finish.Plastic);
            }

            if (IsFull)
            {
                float lip = shape.Has(CarFeatures.Cladding) ? 0.025f : 0;
                // Starts at the face of the raised cladding where there is one. The shift of 2 mm
                // down keeps the plastic edge from coinciding with the dark walls.
                Skin edge = gap.Lifted(lip).Moved(new Vector3(0, -0.002f, 0));
                Add(edge.Walls(view, arch, _ => view.Inward * 0.03f, inward: true), Finish.Plastic);
            }
        }
    }

    /// <summary>The floor, and the walls behind the wheels.</summary>
    private void AddUnderside()
    {
        float inner = WheelWellX;
        pen.In(Finish.Void);
        foreach (float axle in ArchedAxles)
        {
            // Ends at the top of the arch, or 1 cm under the deck where that is lower, so that the
            // wall does not poke through the body.
            float top = MathF.Min(shape.WheelRadius + shape.ArchRadius, hull.DeckAt(inner, axle) - 0.01f);
            pen.Panel(
                new(inner, (top + shape.Sill) / 2, axle), new(0, 0, 2.24f * shape.ArchRadius), new(0, top - shape.Sill, 0));
        }

        float side = inner * MathF.Min(shape.Snout, shape.Haunch);
        // Leaves 1.15 arch radii free at each axle, just more than the widest arch needs. A
        // wheelbase of 2.6 and a radius of 0.36 give 1.77 m.
        float between = shape.Wheelbase - 2.3f * shape.ArchRadius;
        pen.Box(new(side / 2, shape.Sill + 0.08f, 0), new(side, 0.02f, shape.Length - 0.5f), BoxFaces.Bottom);
        // Between the wheels the floor can be as wide as the body, so a second piece fills in
        // there, 6 cm below the long narrow one.
        side = hull.ShoulderAt(shape.FrontAxle - 0.6f);
        pen.Box(
            new(side / 2, shape.Sill + 0.02f, shape.FrontAxle - shape.Wheelbase / 2), new(side, 0.02f, between),
            BoxFaces.Bottom);
    }

    private void Glaze()
    {
        windscreen = Add(Window(Sketch.FrontChart, cabin.Windscreen, Finish.Black), Finish.Glass);
        if (shape.Has(CarFeatures.OpenTop))
        {
            // Throws away the cabin behind the windscreen frame; the piece returned is not wanted.
            // The windscreen has been cut out by this point.
            upper.Cut(Sketch.SideChart, Rect(-Beyond, -Beyond, cabin.Box.Reach.Z - cabin.Box.Radii.Z * 0.8f, Beyond));
        }
        else
        {
            Add(Window(Sketch.RearChart, cabin.RearWindow, Finish.Black), Finish.Glass);
            GlazeSide();
        }

        if (IsFull)
        {
            Vector2[] well = shape.Has(CarFeatures.OpenTop) ? seating.OpenWell : cabin.Opening;
            // Removes the deck under the cabin, which would otherwise hide the seats, and keeps
            // just a rim 12 cm deep round the hole.
            Add(
                lower.Cut(Sketch.Top, well).Walls(Sketch.Top, well, _ => new Vector3(0, -0.12f, 0), inward: true),
                Finish.Plastic);
            // Made after the windows are cut, so the lining has the same holes, and before
            // CutPanels takes the roof off, so it covers that too.
            Add(upper.Lining(0.004f), Headlining);
        }
    }

    private void GlazeSide()
    {
        Skin glass = Window(Sketch.SideChart, cabin.SideWindows, Brightwork);
        float rearmost = float.Lerp(shape.RoofRear, shape.RoofFront, shape.RearPillar) + 0.12f;
        float spacing = shape.Has(CarFeatures.Coach) ? 1.35f : 0.92f;
        // Posts start at the rear of the front door and step backwards. With DoorRear at 0 and
        // rearmost at -1 they stand at 0 and -0.92; the next, at -1.84, is past the limit of -1.3.
        for (float z = seating.DoorRear; z > rearmost - 0.3f && detail > BodyDetail.Far; z -= spacing)
        {
            float belt = shape.Deck.Belt - 0.1f;
            Vector2[] post = [new(z + 0.04f, belt), new(z - 0.14f, belt + 2), new(z - 0.2f, belt + 2), new(z - 0.05f, belt)];
            Frame(glass.Cut(Sketch.Side, post), Finish.Black);
        }

        // Taken out before the rest is added, so the door pane is not among the fixed glass.
        // HangRightDoor places it on both sides.
        doorGlass = IsFull ? glass.Cut(Sketch.Side, Rect(seating.DoorRear - 0.05f, 0, Beyond, Beyond)) : doorGlass;
        Add(glass, Finish.Glass);
    }

    /// <summary>Cuts a framed pane out of the cabin.</summary>
    private Skin Window(Sketch view, Vector2[] outline, Finish frame)
    {
        if (!IsFull)
        {
            // The middle one of the three points that round each corner.
            Vector2[] plain = [.. outline.Where((_, i) => i % 3 == 1)];
            // Near bodies get a real hole. From afar a copy of the skin is laid just above the
            // cabin, which stays whole beneath it.
            return IsClose ? upper.Cut(view, plain) : upper.Within(view, plain).Lifted(Layer);
        }

        // Cutting the larger outline first and the pane out of that piece leaves a ring 14 mm wide
        // for the frame.
        Skin surround = upper.Cut(view, Outlines.Grown(outline, FrameMetres));
        Skin pane = surround.Cut(view, outline);
        Frame(surround, frame);
        return pane;
    }

    private void Frame(Skin frame, Finish finish)
    {
        Add(frame, finish);
        if (IsFull)
        {
            Add(frame.Lining(0.004f), Finish.Plastic);
        }
    }

    private void CutPanels()
    {
        bool whiteRoof = shape.Has(CarFeatures.Police | CarFeatures.Coach);
        if (IsFull || whiteRoof)
        {
            // The roof must leave upper before the remainder is added below, or it would take the
            // colour of the pillars.
            Add(
                upper.Cut(Sketch.SideChart, Rect(-Beyond, cabin.Eaves + FrameMetres, Beyond, Beyond)),
                whiteRoof ? Finish.White : Finish.Roof);
        }

        Add(upper, shape.Has(CarFeatures.BlackPillars) ? Finish.Black : Finish.Paint);
        float nose = shape.Nose - 0.2f - 0.16f * shape.Roundness;
        float side = hull.ShoulderAt(shape.FrontAxle) * 0.78f;
        Vector2[] bonnet =
        [
            new(-0.1f, nose), new(side * 0.4f, nose - shape.NoseSweep * 0.1f), new(side * 0.68f, nose - shape.NoseSweep * 0.4f),
            new(side * 0.9f, float.Lerp(nose, shape.Cowl, 0.55f)), new(side, shape.Cowl - cabin.Wrap),
            new(-0.1f, shape.Cowl - cabin.Wrap),
        ];
        // A car whose cowl lies too close to its nose gets no separate bonnet, as the outline
        // would fold up.
        if (IsFull && nose > shape.Cowl + 0.15f)
        {
            // Drawn while lower is still whole on both sides of the line. The last point is left
            // out so that no seam runs along the cowl.
            Draw(lower, Sketch.Top, bonnet[..^1], SeamMetres, Finish.Seam);
            Add(lower.Cut(Sketch.Top, bonnet), Finish.Hood);
        }

        Add(lower, Finish.Paint);
        if (!shape.Has(CarFeatures.SingleSeat))
        {
            DrawDoors();
        }

        if (IsFull)
        {
            // Has to follow the seams, handles and paint, because it takes the door's share out of
            // panels that are already listed.
            HangRightDoor();
        }
    }

    private void DrawDoors()
    {
        Draw(lower, Sketch.Side, DoorOutline, SeamMetres, Finish.Seam);
        Handle(seating.DoorRear);
        if (shape.Doors > 1)
        {
            float rear = MathF.Max(seating.DoorRear - 0.95f, shape.RearAxle + 0.05f);
            // Low down, the door must end 10 cm ahead of the arch; higher up it may reach back
            // over it. With DoorRear at 0, RearAxle at -1.3 and an arch radius of 0.36, rear is
            // -0.95 and beforeArch is -0.84.
            float beforeArch = MathF.Max(rear, shape.RearAxle + shape.ArchRadius + 0.1f);
            float overArch = MathF.Min(shape.WheelRadius + shape.ArchRadius + 0.08f, shape.Deck.Belt - 0.08f);
            Vector2[] line =
            [
                new(rear, shape.Cabin.Height), new(rear, overArch), new(float.Lerp(rear, beforeArch, 0.7f), overArch - 0.18f),
                new(beforeArch, shape.Sill + 0.2f), new(beforeArch + 0.04f, shape.Sill + 0.09f), DoorOutline[3],
            ];
            Draw(lower, Sketch.Side, line, SeamMetres, Finish.Seam);
            Handle(rear);
        }

        void Handle(float edge)
        {
            // Measured down from the edge of the deck, and up to 4 cm lower as roundness goes to
            // 1, where the flank curves in sooner.
            float y = hull.DeckAt(shape.HalfWidth, edge) - 0.13f - 0.04f * shape.Roundness;
            if (IsClose)
            {
                Raise(
                    lower, Sketch.Side, Soft(Rect(edge + 0.08f, y - 0.014f, edge + 0.25f, y + 0.014f), 0.012f), 0.014f,
                    Brightwork);
            }
        }
    }

    /// <summary>
    /// Takes the door out of every panel. Its mirror image stays in the body; the door itself gets a mesh of its own.
    /// </summary>
    private void HangRightDoor()
    {
        Sketch view = Sketch.Side with { Sees = point => point.Position.X > cabin.Box.Reach.X - 0.1f };
        // Holds the top just above the belt, since the window goes into a mesh of its own.
        Vector2[] outline = [.. DoorOutline.Select(point => point with { Y = MathF.Min(point.Y, shape.Deck.Belt + 0.2f) })];
        List<(Skin, Finish)> door =
        [
            .. panels.Where(panel => panel.Skin != upper && panel.Finish.Section is BodySection.Body or BodySection.Trim)
                .Where(panel => panel.Finish != Headlining && panel.Skin.Facets.TrueForAll(IsOfTheHull))
                .Select(panel => (panel.Skin.Cut(view, outline), panel.Finish)),
        ];
        (MeshBuilder leaf, MeshBuilder window) = (NewPen(), NewPen());
        AddPanels(leaf, door);
        Cockpit.AddDoorCard(leaf, seating);
        doorGlass.AddTo(window.In(Finish.Glass));
        rightDoor = (leaf.ToMesh(), window.ToMesh());
        // The cuts above removed the door from the half that serves both sides. Drawing the pieces
        // with a mirrored pen restores the left door as part of the body, glass included.
        using (pen.Mirrored())
        {
            AddPanels(pen, [.. door, (doorGlass, Finish.Glass)]);
        }

        // Tests the first corner of a facet against the deck, with 0.2 m to spare for raised
        // parts. One facet higher than that keeps the whole panel out of the door.
        bool IsOfTheHull(SkinPoint[] facet) => facet[0].Position.Y < hull.DeckAt(0, facet[0].Position.Z) + 0.2f;
    }
}
