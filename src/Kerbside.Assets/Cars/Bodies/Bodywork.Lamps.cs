/*
 * Draws the head and tail lamps in the style the shape asks for and records where they sit in
 * HeadLamp and TailLamp. Both methods first find a seat on the uncut hull, then a switch lays
 * outlines on the skin, seen through a sketch. A lamp is built in layers, each laid on the skin
 * that the one before returned: housing or lens first, then light strips and projectors. Round
 * lamps, pods and pop-up lamps are solids made with the pen instead, which RoundLamp mirrors by
 * itself. Coarser bodies get fewer layers and simpler outlines.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Cars;

// Head and tail lamps. Each is drawn round its own middle, with x away from the middle of the car.
internal sealed partial class Bodywork
{
    /// <summary>A nose lower than this carries its lamps on top of the wings.</summary>
    private const float LowNose = 0.68f;

    /// <summary>Metres: the round lamps of a pop-up pod, and how far each sits from its middle.</summary>
    private const float PopUpLampRadius = 0.052f;

    /// <summary>
    /// Half the distance between the two centres. They lie 0.136 m apart while the chrome rims, at
    /// 1.1 radii, take 0.114 m, so about 2 cm stays free between them.
    /// </summary>
    private const float PopUpLampSpacing = 0.068f;

    private void AddHeadLamps()
    {
        // On a low nose the front face has little height for a lamp, so the seat moves to the top.
        // Round lamps and pods keep the front seat because they stand out from the body.
        bool onTop = shape.Deck.Nose < LowNose && shape.HeadLamps is not (HeadLamps.Round or HeadLamps.Pods or HeadLamps.None);
        bool flatFace = shape.Grille is Grille.Wide or Grille.Truck or Grille.Slats;
        SkinPoint seat = onTop
            ? wholeLower.At(Sketch.Top, new(NoseWidth * 0.68f, shape.Nose - 0.19f - shape.NoseSweep * 0.55f))
            : wholeLower.At(Sketch.Front, Face(0.7f, flatFace ? 0.75f : 0.87f));
        // Set before the switch as the default, which also holds for a style without a case. Pods
        // and pop-up lamps replace it with their own place.
        HeadLamp = seat.Position;
        // Looks against the surface normal after tipping it forwards, so that the lamp faces the
        // road more than its panel does. A normal pointing straight up becomes (0, 1, 0.35), which
        // leans about 19 degrees ahead.
        Sketch view = Sketch.Towards(
            seat.Position, -Vector3.Normalize(seat.Normal + new Vector3(0, 0, onTop ? 0.35f : 0.25f)), onTop ? 1.3f : 1f);
        switch (shape.HeadLamps)
        {
            case HeadLamps.Swept:
                Skin swept =
                    Housing(view, [new(-0.23f, -0.055f), new(0.1f, -0.055f), new(0.22f, 0.065f), new(-0.13f, 0.04f)], 0.025f);
                // Drawn on the housing rather than on lower, so the strip lies over the dark glass
                // and ends at its edge.
                Draw(swept, view, [new(-0.185f, -0.036f), new(0.09f, -0.036f), new(0.175f, 0.045f)], 0.016f, Finish.Led);
                Projectors(swept, view, 0.028f, new(-0.055f, 0.008f), new(0.045f, 0.013f));
                break;
            case HeadLamps.Blade:
                Skin blade =
                    Housing(view, [new(-0.22f, -0.04f), new(0.16f, -0.04f), new(0.22f, 0.055f), new(-0.24f, 0.025f)], 0.012f);
                Draw(blade, view, [new(-0.215f, 0.01f), new(0.185f, 0.036f), new(0.15f, -0.025f)], 0.014f, Finish.Led);
                Projectors(blade, view, 0.018f, new(-0.08f, -0.014f), new(0, -0.012f), new(0.08f, -0.01f));
                break;
            case HeadLamps.Fang:
                Skin fang = Housing(view, [new(-0.2f, -0.1f), new(0.07f, -0.05f), new(0.18f, 0.18f), new(0.05f, 0.11f)], 0.012f);
                Draw(fang, view, [new(-0.14f, -0.075f), new(0.055f, -0.032f), new(0.145f, 0.145f)], 0.018f, Finish.Led);
                Projectors(fang, view, 0.022f, new(-0.02f, -0.002f), new(0.045f, 0.05f));
                break;
            case HeadLamps.Teardrop:
                // A rounding of 0 makes Housing use the ellipse as it is; it has no corners to
                // soften.
                Skin drop = Housing(view, Outlines.Ellipse(new(0.02f, 0.025f), new(0.095f, 0.115f), IsFull ? 20 : 8), 0);
                Draw(
                    drop, view, Outlines.Arc(new(0.02f, 0.025f), new(0.078f, 0.096f), 0, 360, IsFull ? 16 : 6), 0.014f,
                    Finish.Led);
                Projectors(drop, view, 0.048f, new Vector2(0.02f, 0.015f));
                break;
            case HeadLamps.Square:
                Skin square = Housing(view, Rect(-0.14f, -0.07f, 0.16f, 0.07f), 0.02f);
                Draw(
                    square, view, [new(0.1f, 0.052f), new(-0.122f, 0.052f), new(-0.122f, -0.052f), new(0.1f, -0.052f)], 0.014f,
                    Finish.Led);
                Projectors(square, view, 0.034f, new(-0.06f, 0), new(0.035f, 0));
                Lay(square, view, Rect(0.115f, -0.058f, 0.148f, 0.058f), Finish.Amber);
                break;
            case HeadLamps.Round:
                RoundLamp(seat.Position + new Vector3(0, 0, 0.03f), 0.1f, Finish.Paint, 0.4f);
                break;
            case HeadLamps.TwinRound:
                RoundLamp(OnNose(NoseWidth * 0.58f, seat.Position.Y), 0.066f, Finish.Black, 0.1f);
                RoundLamp(OnNose(NoseWidth * 0.76f, seat.Position.Y) + new Vector3(0, 0, 0.01f), 0.066f, Finish.Black, 0.1f);
                break;
            case HeadLamps.Pods:
                HeadLamp = new Vector3(NoseWidth + 0.08f, shape.Deck.Nose - 0.14f, shape.Nose - 0.08f);
                RoundLamp(HeadLamp, 0.105f, Finish.Chrome, 0.2f);
                // Flipping x before the shared offset is subtracted gives the matching point on
                // the other side. One level bar thus joins both pods, and it must not be drawn
                // through BothSides.
                Pipe(
                    Finish.Chrome, 0.016f, HeadLamp - new Vector3(0, 0.08f, 0.1f),
                    HeadLamp * new Vector3(-1, 1, 1) - new Vector3(0, 0.08f, 0.1f));
                break;
            case HeadLamps.PopUp:
                AddPopUpLamp();
                break;
        }
    }

    /// <summary>The dark glass of a headlamp; from afar, the lamp itself.</summary>
    private Skin Housing(Sketch view, Vector2[] outline, float rounding) =>
        Lay(lower, view, rounding > 0 ? Soft(outline, rounding) : outline, IsClose ? Finish.Black : Finish.Lens);

    private void Projectors(Skin housing, Sketch view, float radius, params Vector2[] places)
    {
        // No projectors are drawn unless IsClose holds, since Housing then uses the lens finish
        // for the whole lamp.
        foreach (Vector2 place in IsClose ? places : [])
        {
            Lay(housing, view, Outlines.Ellipse(place, new(radius), IsFull ? 10 : 5), Finish.Lens);
        }
    }

    private void RoundLamp(Vector3 centre, float radius, Finish bowl, float depth) => pen.BothSides(() =>
    {
        // The rotation points the axis of the lathe along the car, and the scale lets profiles
        // count in lamp radii. Depth is in metres, hence the division below: 0.4 over a radius of
        // 0.1 is 4 units, which the scale turns back into 0.4 m.
        using (pen.At(centre, Rotations.Euler(90, 0, 0), new Vector3(radius)))
        {
            if (IsClose)
            {
                pen.In(bowl).Lathe([new(0.2f, -depth / radius), new(0.88f, -0.45f * depth / radius), new(1.08f, 0)], Sides(16));
                pen.In(Finish.Chrome).Lathe([new(1.1f, -0.05f), new(1.04f, 0.14f), new(0.88f, 0.14f)], Sides(16));
            }

            // The edge, at radius 0.9 and height 0.12, tucks in behind the inner lip of the rim at
            // 0.88 and 0.14, so no gap shows. From afar this lens is the whole lamp.
            pen.In(Finish.Lens).Lathe([new(0.9f, 0.12f), new(0.5f, 0.28f), new(0, 0.33f)], Sides(16));
        }
    });

    private void AddPopUpLamp()
    {
        Vector3 foot = OnDeck(NoseWidth * 0.62f, shape.Nose - 0.3f);
        Vector3 hinge = OnDeck(NoseWidth * 0.62f, shape.Nose - 0.66f);
        HeadLamp = foot + new Vector3(0, 0.065f, 0);
        pen.BothSides(() =>
        {
            // Side view as z and y. The front face rises 13.5 cm above the deck and the top slopes
            // back to meet it at the hinge; the front of the underside sits 3 cm below the deck,
            // so no slit shows there.
            Vector2[] wedge =
                [new(foot.Z, foot.Y - 0.03f), new(foot.Z, foot.Y + 0.135f), new(hinge.Z, hinge.Y), new(hinge.Z, foot.Y - 0.03f)];
            pen.In(Finish.Paint).ExtrudeSide(wedge, foot.X - 0.14f, foot.X + 0.14f);
            // The negative first edge turns the panel to face forwards, and Layer keeps it from
            // coinciding with the front of the pod. Its 0.27 by 0.125 m stays inside the pod face.
            pen.In(Finish.Black).Panel(HeadLamp + new Vector3(0, 0, Layer), new(-0.27f, 0, 0), new(0, 0.125f, 0));
        });

        // Raised, each pod shows two round lamps in chrome bowls on its dark face.
        foreach (float side in (ReadOnlySpan<float>)[-PopUpLampSpacing, PopUpLampSpacing])
        {
            // Kept outside the BothSides call above because RoundLamp already draws both sides;
            // inside it, the lamps would be drawn twice.
            RoundLamp(HeadLamp + new Vector3(side, 0, Layer), PopUpLampRadius, Finish.Chrome, 0.03f);
        }
    }

    private void AddTailLamps()
    {
        float width = shape.HalfWidth * shape.Haunch;
        // A rounder tail turns away sooner below its edge, so the lamps sit lower: a roundness of
        // 0.5 puts them 0.135 m under the deck.
        float y = shape.Deck.Tail - 0.1f - 0.07f * shape.Roundness;
        Sketch view = TailView;
        TailLamp = OnTail(width * 0.68f, y);
        switch (shape.TailLamps)
        {
            case TailLamps.Wrap:
                // Places are shares of the tail's half width across and metres up from y. Below
                // full detail a share of 0.96 is held to 0.84.
                Vector2[] wrap = [At(0.4f, 0.045f), At(0.48f, -0.04f), At(0.96f, -0.075f), At(0.96f, 0.07f)];
                Glow(Lens(Soft(wrap, 0.02f)), 0.02f, At(0.46f, 0.024f), At(0.85f, 0.04f), At(0.83f, -0.04f), At(0.62f, -0.028f));
                break;
            case TailLamps.Bar:
                // Starts at a negative share, past the middle of the car, so that the lens and its
                // mirror image join into one bar.
                Skin bar = Lens([At(-0.1f, -0.02f), At(0.96f, -0.06f), At(0.96f, 0.045f), At(-0.1f, 0.035f)]);
                Glow(bar, 0.02f, At(-0.1f, 0.012f), At(0.86f, 0.02f), At(0.84f, -0.03f), At(0.6f, -0.022f));
                break;
            case TailLamps.TwinRound:
                Ring(At(0.5f, -0.01f), 0.062f);
                Ring(At(0.72f, -0.01f), 0.072f);
                break;
            case TailLamps.Round:
                Ring(At(0.68f, -0.02f), 0.065f);
                Lay(lower, view, Disc(At(0.68f, -0.14f), 0.03f), Finish.Amber);
                break;
            case TailLamps.Upright:
                // This style sits further out and lower than the default, so the recorded place
                // moves with it.
                TailLamp = OnTail(width * 0.8f, y - 0.06f);
                Skin upright = Lens(Soft([At(0.73f, -0.24f), At(0.88f, -0.24f), At(0.88f, 0.05f), At(0.73f, 0.05f)], 0.02f));
                Glow(upright, 0.07f, At(0.805f, 0.01f), At(0.805f, -0.1f));
                Draw(upright, view, [At(0.74f, -0.175f), At(0.87f, -0.175f)], 0.045f, Finish.White);
                break;
            case TailLamps.Triple:
                Skin panel = Lay(
                    lower, view, Soft([At(-0.1f, -0.095f), At(0.86f, -0.095f), At(0.86f, 0.06f), At(-0.1f, 0.06f)], 0.03f),
                    Finish.Black);
                Array.ForEach(
                    [0.5f, 0.63f, 0.76f],
                    x => Add(panel.Under(view, [At(x, -0.06f), At(x, 0.03f)], 0.075f).Lifted(Layer), Finish.RedLed));
                break;
            case TailLamps.Block:
                Skin block = Lens([At(0.34f, -0.07f), At(0.9f, -0.07f), At(0.9f, 0.05f), At(0.34f, 0.05f)]);
                Glow(block, 0.04f, At(0.38f, 0.016f), At(0.86f, 0.016f));
                Draw(block, view, [At(0.7f, -0.04f), At(0.87f, -0.04f)], 0.036f, Finish.Amber);
                Draw(block, view, [At(0.38f, -0.04f), At(0.52f, -0.04f)], 0.036f, Finish.White);
                break;
            case TailLamps.Rain:
                // One lamp in the middle: the half that reaches from x = 0 to 0.08 and its mirror
                // image make it 16 cm wide. The outline is in metres, not in shares as At takes
                // them.
                TailLamp = OnTail(0.05f, y);
                Lay(lower, view, Rect(-0.1f, y - 0.05f, 0.08f, y + 0.05f), Finish.RedLed);
                break;
        }

        // Coarse facets would carry the outer end of a lamp far along the flank.
        Vector2 At(float across, float up) => new(MathF.Min(across, IsFull ? 1f : 0.84f) * width, y + up);

        // At full detail the lens lies on a black surround 12 mm wider all round; at the next
        // level it lies straight on the body. Further off, a single glowing patch stands for lens
        // and light together.
        Skin Lens(Vector2[] outline) => IsClose
            ? Lay(IsFull ? Lay(lower, view, Outlines.Grown(outline, 0.012f), Finish.Black) : lower, view, outline, Finish.RedLens)
            : Lay(lower, view, outline, Finish.RedLed);

        void Glow(Skin lens, float thickness, params Vector2[] line) => Draw(lens, view, line, thickness, Finish.RedLed);

        void Ring(Vector2 centre, float radius)
        {
            Skin lens = Lens(Disc(centre, radius));
            if (IsClose)
            {
                // The inner call runs first and gives the glowing disc, on which the smaller red
                // lens is laid. What shows is a bright ring from 0.5 to 0.88 of the radius, or 31
                // to 55 mm for a lamp of 62 mm.
                Lay(
                    Lay(lens, view, Disc(centre, radius * 0.88f), Finish.RedLed), view, Disc(centre, radius * 0.5f),
                    Finish.RedLens);
            }
        }
    }
}
