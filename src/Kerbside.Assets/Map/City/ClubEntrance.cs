/*
 * Builds the street front of a club from boxes, signs, lights and people, all in the frame of one
 * plot. Add calls one method for each part, and these set out their pieces from shared constants,
 * so sign, canopy, portal and ropes meet only while those agree. Face is the plane of the wall,
 * and what stands nearer the street has a smaller z. Many paired pieces are drawn once through
 * BothSides, while posters, posts and ropes are placed side by side in loops. Doors and Queue draw
 * from the plot's dice, so their order affects which posters and people come up.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Assets.People;
using Kerbside.Simulation.Crowds;
using Kerbside.Simulation.Walking;

namespace Kerbside.Assets.Map;

/// <summary>
/// A club's face to the street: piers and neon over a polished plinth, a sign ringed with bulbs, a canopy lit from
/// below, open glass doors, a carpet between rope lines and a short queue. The street is towards -Z.
/// </summary>
internal static class ClubEntrance
{
    private const float HalfDoor = ClubPlan.DoorWidth / 2f;
    private const float DoorHeight = ClubPlan.DoorHeight;
    private const float HalfFront = (ClubPlan.Width / 2f) + 0.4f;
    private const float Face = -0.2f;
    private const float SignHeight = 7.2f;
    private const float SignHalfWidth = 6.5f;
    /// <summary>
    /// The board is 13 by 3.26 m, close to the 4 to 1 of the small name on the canopy (1.8 by 0.45
    /// m); the two halves have to change together or the name is stretched.
    /// </summary>
    private const float SignHalfHeight = 1.63f;
    private const float CanopyHeight = 3.9f;
    private const float CanopyDepth = 3f;
    private const float CanopyHalfWidth = 3.8f;
    private const float CarpetHalfWidth = 1.6f;
    private const float CarpetStart = -4.3f;
    private const float RopeHalfWidth = 2.05f;
    private const float BulbSpacing = 0.45f;
    /// <summary>
    /// The cornice is 0.5 m high from here, so it ends 0.1 m above the front's own height.
    /// </summary>
    private const float CorniceHeight = ClubPlan.Height - 0.4f;

    private static readonly Color Granite = Color.Hex(0x17141F);
    private static readonly Color Brass = Color.Hex(0xD9A94A);
    /// <summary>
    /// Distances from the middle of the front, mirrored to the other side. They must rise, because
    /// bays are measured from each one to the next.
    /// </summary>
    private static readonly float[] Piers = [4.6f, 9.6f, 16.1f];
    /// <summary>
    /// Listed from the door outwards: each rope starts at the post before it.
    /// </summary>
    private static readonly float[] RopePosts = [-0.8f, -2.1f, -3.4f];

    public static void Add(Plot plot, string name, Color neon, Color wall)
    {
        Facade(plot, neon, wall);
        Sign(plot, name, neon);
        Canopy(plot, name, neon);
        Doors(plot, neon);
        Carpet(plot);
        RopeLine(plot);
        Queue(plot);
        plot.Light(new Vector3(0f, 4f, -3f), radius: 15f, neon, intensity: 1.2f);
        plot.Light(new Vector3(0f, CanopyHeight, -1.5f), radius: 6f, Palette.Lamplight, intensity: 1.3f);
    }

    /// <summary>Piers stand proud of the wall; between them neon lines climb from a plinth of polished stone.</summary>
    private static void Facade(Plot plot, Color neon, Color wall)
    {
        MeshBuilder pen = plot.Paint(Reach.Far, wall * 1.45f, gloss: 0.3f);
        pen.BothSides(() =>
        {
            // Set again here because the action ends with neon paint, which the second side would
            // otherwise start with.
            pen.Paint(wall * 1.45f, gloss: 0.3f);
            foreach (float x in Piers)
            {
                pen.Box(new Vector3(x, ClubPlan.Height / 2f, Face - 0.15f), new Vector3(0.6f, ClubPlan.Height, 0.3f));
            }

            const float PlinthFrom = HalfDoor + 0.5f;
            const float PlinthMiddle = (PlinthFrom + HalfFront) / 2f;
            const float PlinthLength = HalfFront - PlinthFrom;
            pen.Paint(Granite, gloss: 0.8f)
                .Box(new Vector3(PlinthMiddle, 0.4f, Face - 0.08f), new Vector3(PlinthLength, 0.8f, 0.16f));
            pen.Paint(neon, glow: 0.8f, nightGlow: 2.4f)
                .Box(new Vector3(PlinthMiddle, 0.85f, Face - 0.1f), new Vector3(PlinthLength, 0.06f, 0.06f));
        });

        // Dark glass in the bays, which gives the sky back by day, under a steel cornice with a line of neon.
        MeshBuilder glass = plot.Paint(Reach.Far, Cladding(neon), gloss: 0.9f);
        glass.BothSides(() =>
        {
            glass.Paint(Cladding(neon), gloss: 0.9f);
            // The first edge is the side of the portal and the others are the middles of piers,
            // which is why 0.3 m, half a pier, comes off at each pier but not at the portal. The
            // second bay thus runs from 4.9 to 9.3.
            float[] edges = [HalfDoor + 0.5f, .. Piers];
            for (int bay = 0; bay < edges.Length - 1; bay++)
            {
                float from = edges[bay] + (bay == 0 ? 0f : 0.3f);
                float to = edges[bay + 1] - 0.3f;
                // By the door the glass starts above the lintel and leaves the wall below for the
                // poster boxes; elsewhere it starts just over the plinth's neon, which ends at
                // 0.88.
                float bottom = bay == 0 ? DoorHeight + 0.5f : 0.95f;
                glass.Box(new Vector3((from + to) / 2f, (bottom + CorniceHeight) / 2f, Face - 0.01f),
                    new Vector3(to - from, CorniceHeight - bottom, 0.02f), BoxFaces.Back);
            }
        });
        MeshBuilder cornice = plot.Paint(Reach.Far, Palette.Steel * 0.55f, gloss: 0.7f);
        cornice.Box(new Vector3(0f, CorniceHeight + 0.25f, Face - 0.2f), new Vector3(HalfFront * 2f, 0.5f, 0.4f),
            BoxFaces.Back | BoxFaces.Bottom | BoxFaces.Top);
        // At 0.42 m out the line sits on the front of the cornice, which is 0.4 m deep.
        cornice.Paint(neon, glow: 0.9f, nightGlow: 2.6f)
            .Box(new Vector3(0f, CorniceHeight + 0.08f, Face - 0.42f), new Vector3(HalfFront * 2f, 0.06f, 0.05f));

        // Three lines in each bay between the piers, fading from the club's colour to violet towards the corners.
        MeshBuilder lines = plot.Paint(Reach.Mid, neon);
        lines.BothSides(() =>
        {
            for (int bay = 0; bay < Piers.Length - 1; bay++)
            {
                float middle = (Piers[bay] + Piers[bay + 1]) / 2f;
                lines.Paint(Color.Lerp(neon, Palette.Violet, bay * 0.6f), glow: 0.7f, nightGlow: 2.2f);
                for (int line = -1; line <= 1; line++)
                {
                    float top = 8.8f - (MathF.Abs(line) * 0.8f);
                    lines.Box(new Vector3(middle + (line * 0.5f), (1.3f + top) / 2f, Face - 0.04f),
                        new Vector3(0.07f, top - 1.3f, 0.07f), BoxFaces.Back | BoxFaces.Left | BoxFaces.Right);
                }
            }
        });
    }

    private static Color Cladding(Color neon) => Color.Lerp(Palette.Glass * 0.5f, neon, 0.06f);

    /// <summary>The name on a dark box, framed in neon and ringed by bulbs that read from the far end of the street.</summary>
    private static void Sign(Plot plot, string name, Color neon)
    {
        // Just clear of the dark box, whose face is 0.4 m out, so that the name, frame and bulbs
        // are not buried in it.
        const float Front = Face - 0.42f;
        plot.Paint(Reach.Far, Granite, gloss: 0.6f).Box(
            new Vector3(0f, SignHeight, Face - 0.2f), new Vector3((SignHalfWidth * 2f) + 1.2f, (SignHalfHeight * 2f) + 1f, 0.4f));
        plot.Hang(SignSheet.Board(name), new Vector3(0f, SignHeight, Front - 0.01f), width: SignHalfWidth * 2f,
            height: SignHalfHeight * 2f, Reach.Mid);

        MeshBuilder frame = plot.Paint(Reach.Mid, neon, glow: 1f, nightGlow: 2.8f);
        foreach (int side in (int[])[-1, 1])
        {
            // The extra 0.34 m carries each bar to the outer edge of the bars it meets (0.12 +
            // 0.05 m on each side), which closes the corners.
            frame.Box(new Vector3(0f, SignHeight + (side * (SignHalfHeight + 0.12f)), Front - 0.03f),
                new Vector3((SignHalfWidth * 2f) + 0.34f, 0.1f, 0.06f));
            frame.Box(new Vector3(side * (SignHalfWidth + 0.12f), SignHeight, Front - 0.03f),
                new Vector3(0.1f, (SignHalfHeight * 2f) + 0.34f, 0.06f));
        }

        MeshBuilder bulbs = plot.Paint(Reach.Mid, Palette.Lamplight);
        // At 6.92 m out and 1.99 m up the ring lies on the dark margin between the frame and the
        // edge of the box, which is at 7.1 and 2.13 m.
        const float Across = SignHalfWidth + 0.42f;
        const float Up = SignHalfHeight + 0.36f;
        int count = 0;
        for (float x = -Across; x <= Across + 0.01f; x += BulbSpacing)
        {
            Bulb(new Vector3(x, SignHeight + Up, Front));
            Bulb(new Vector3(x, SignHeight - Up, Front));
        }

        // Starts one spacing in and stops short of the top, since the rows at top and bottom are
        // already drawn; that leaves 8 bulbs a side.
        for (float y = -Up + BulbSpacing; y < Up - 0.1f; y += BulbSpacing)
        {
            Bulb(new Vector3(-Across, SignHeight + y, Front));
            Bulb(new Vector3(Across, SignHeight + y, Front));
        }

        // Every third bulb a little dimmer, so that the ring looks alive rather than painted on.
        void Bulb(Vector3 centre)
        {
            // Arguments run from left to right, so glow tests the count before the increment and
            // nightGlow the count after it. For the first bulb these are 0 and 1, which both pick
            // the dim value; swapping the arguments would part them.
            bulbs.Paint(Palette.Lamplight, glow: count++ % 3 == 0 ? 0.6f : 1.2f, nightGlow: count % 3 == 1 ? 1.8f : 3.2f);
            bulbs.Box(centre, new Vector3(0.12f, 0.12f, 0.06f), BoxFaces.Back | BoxFaces.Top | BoxFaces.Bottom);
        }
    }

    /// <summary>A slab on tie rods with the name on its fascia and a warm ceiling of light over the carpet.</summary>
    private static void Canopy(Plot plot, string name, Color neon)
    {
        const float Middle = Face - (CanopyDepth / 2f);
        const float Fascia = Face - CanopyDepth;
        MeshBuilder pen = plot.Paint(Reach.Mid, Palette.Iron, gloss: 0.4f);
        pen.Box(new Vector3(0f, CanopyHeight + 0.15f, Middle), new Vector3(CanopyHalfWidth * 2f, 0.3f, CanopyDepth));
        pen.Box(new Vector3(0f, CanopyHeight + 0.1f, Fascia), new Vector3((CanopyHalfWidth * 2f) + 0.2f, 0.6f, 0.14f));
        pen.Paint(Palette.Steel, gloss: 0.8f);
        // The rods rise from the top of the slab to y = 4.97 on the wall, just under the sign box,
        // which ends at 5.07.
        pen.BothSides(() => pen.Cylinder(new Vector3(CanopyHalfWidth - 0.3f, CanopyHeight + 0.3f, Fascia + 0.1f),
            new Vector3(CanopyHalfWidth - 0.3f, SignHeight - SignHalfHeight - 0.6f, Face), 0.035f, sides: 5));

        pen.Paint(neon, glow: 0.9f, nightGlow: 2.6f);
        foreach (float y in (float[])[CanopyHeight - 0.17f, CanopyHeight + 0.37f])
        {
            pen.Box(new Vector3(0f, y, Fascia - 0.08f), new Vector3((CanopyHalfWidth * 2f) + 0.24f, 0.06f, 0.05f));
        }

        pen.Paint(Palette.Lamplight * 0.8f, glow: 0.5f, nightGlow: 1.4f).Box(
            new Vector3(0f, CanopyHeight - 0.005f, Middle), new Vector3((CanopyHalfWidth * 2f) - 0.6f, 0.01f, CanopyDepth - 0.5f),
            BoxFaces.Bottom);
        pen.Paint(Color.White, glow: 1.4f, nightGlow: 3f);
        // Gives 5 rows of 2 lamps, at x = -2.8 to 2.8; the limit of 3 keeps the last row in spite
        // of rounding.
        for (float x = -2.8f; x < 3f; x += 1.4f)
        {
            foreach (float z in (float[])[Middle - 0.6f, Middle + 0.6f])
            {
                // The lamps reach down to 3.87 m, below the glowing ceiling at 3.89, which would
                // otherwise hide them.
                pen.Box(new Vector3(x, CanopyHeight - 0.02f, z), new Vector3(0.18f, 0.02f, 0.18f), BoxFaces.Bottom);
            }
        }

        plot.Hang(
            SignSheet.Board(name), new Vector3(0f, CanopyHeight + 0.1f, Fascia - 0.08f), width: 1.8f, height: 0.45f, Reach.Mid);
    }

    /// <summary>A steel portal, neon in its reveals, and a pair of glass doors held open against the passage walls.</summary>
    private static void Doors(Plot plot, Color neon)
    {
        MeshBuilder pen = plot.Paint(Reach.Mid, Palette.Steel, gloss: 0.7f);
        pen.Box(new Vector3(0f, DoorHeight + 0.25f, Face - 0.15f), new Vector3(ClubPlan.DoorWidth + 1f, 0.5f, 0.3f));
        pen.BothSides(() =>
        {
            pen.Paint(Palette.Steel, gloss: 0.7f)
                .Box(new Vector3(HalfDoor + 0.25f, DoorHeight / 2f, Face - 0.15f), new Vector3(0.5f, DoorHeight, 0.3f));
            pen.Paint(neon, glow: 1f, nightGlow: 2.8f)
                .Box(new Vector3(HalfDoor + 0.04f, DoorHeight / 2f, Face - 0.32f), new Vector3(0.08f, DoorHeight, 0.06f));

            // The open leaf: a frame, dark glass and a push bar.
            const float Leaf = 1.4f;
            // The hinge is behind the wall and the leaf runs along +Z from 0.3 to 1.7 m, so it
            // stands open into the passage.
            var hinge = new Vector3(HalfDoor - 0.04f, 0f, 0.3f);
            pen.Paint(Palette.Iron, gloss: 0.6f).Box(hinge + new Vector3(0f, 1.5f, Leaf / 2f), new Vector3(0.05f, 3f, Leaf));
            // Slightly thicker than the frame and moved 0.01 m towards the middle, so the glass
            // shows 0.015 m proud on the passage side.
            pen.Paint(Palette.Glass * 0.6f, gloss: 1f)
                .Box(hinge + new Vector3(-0.01f, 1.55f, Leaf / 2f), new Vector3(0.06f, 2.5f, Leaf - 0.24f));
            pen.Paint(Palette.Steel, gloss: 0.9f).Cylinder(
                hinge + new Vector3(-0.1f, 1.05f, 0.25f), hinge + new Vector3(-0.1f, 1.05f, Leaf - 0.15f), 0.025f, sides: 5);
        });

        // A light box each side of the door with tonight's posters.
        foreach (int side in (int[])[-1, 1])
        {
            var centre = new Vector3(side * 3.25f, 1.75f, Face - 0.06f);
            plot.Paint(Reach.Near, Palette.Steel, gloss: 0.7f).Box(centre, new Vector3(2f, 1.06f, 0.12f));
            // Each side draws its own poster; the 0.07 m puts it 0.01 m in front of the box.
            plot.Hang(SignSheet.AnyPoster(plot.Dice), centre - new Vector3(0f, 0f, 0.07f), width: 1.84f, height: 0.92f);
        }
    }

    /// <summary>Raised a little over the pavement, with a darker border and brass edges, from the kerb to the curtain.</summary>
    private static void Carpet(Plot plot)
    {
        const float End = ClubPlan.PassageDepth;
        const float Length = End - CarpetStart;
        const float Middle = (End + CarpetStart) / 2f;
        MeshBuilder pen = plot.Paint(Reach.Near, ClubPlan.Velvet, gloss: 0.1f, nightGlow: 0.2f);
        // Drawn without side faces: the brass edges, 0.01 m higher, cover them.
        pen.Box(new Vector3(0f, 0.015f, Middle), new Vector3(CarpetHalfWidth * 2f, 0.03f, Length), BoxFaces.Top | BoxFaces.Back);
        pen.Paint(ClubPlan.Velvet * 0.55f);
        // The border's top is 2 mm above the velvet, so the two surfaces do not fall in one plane
        // and flicker.
        pen.BothSides(() => pen.Box(
            new Vector3(CarpetHalfWidth - 0.25f, 0.031f, Middle), new Vector3(0.12f, 0.002f, Length), BoxFaces.Top));
        // The 2.82 m is the distance between the outer edges of the two long strips (1.35 + 0.06 m
        // each side), so the border closes at its corners.
        pen.Box(new Vector3(0f, 0.031f, CarpetStart + 0.25f), new Vector3((CarpetHalfWidth * 2f) - 0.38f, 0.002f, 0.12f),
            BoxFaces.Top);

        pen.Paint(Brass, gloss: 0.9f);
        pen.BothSides(() => pen.Box(new Vector3(CarpetHalfWidth + 0.03f, 0.02f, Middle), new Vector3(0.06f, 0.04f, Length),
            BoxFaces.Top | BoxFaces.Right | BoxFaces.Back));
        pen.Box(new Vector3(0f, 0.02f, CarpetStart - 0.03f), new Vector3((CarpetHalfWidth * 2f) + 0.12f, 0.04f, 0.06f),
            BoxFaces.Top | BoxFaces.Back);
    }

    /// <summary>Brass posts either side of the carpet, with velvet ropes that sag between them.</summary>
    private static void RopeLine(Plot plot)
    {
        const float RopeHeight = 0.9f;
        const float Sag = 0.2f;
        MeshBuilder pen = plot.Paint(Reach.Near, Brass, gloss: 0.9f);
        foreach (int side in (int[])[-1, 1])
        {
            for (int i = 0; i < RopePosts.Length; i++)
            {
                var foot = new Vector3(side * RopeHalfWidth, 0f, RopePosts[i]);
                // Moves the pen for the post alone; the ropes below are given in the plot's own
                // coordinates, so the shift has to end first.
                using (pen.At(foot))
                {
                    pen.Paint(Brass, gloss: 0.9f).Lathe(
                    [
                        new(0.19f, 0f), new(0.19f, 0.03f), new(0.05f, 0.07f), new(0.028f, 0.12f), new(0.028f, 0.9f),
                        new(0.055f, 0.94f), new(0.05f, 1f), new(0f, 1.03f),
                    ], sides: 8);
                }

                plot.Post(foot, 0.12f);
                // The first rope is tied to the outer front edge of the portal, the others to the
                // post before.
                Vector3 from = i == 0
                    ? new Vector3(side * (HalfDoor + 0.5f), RopeHeight, Face - 0.3f)
                    : new Vector3(side * RopeHalfWidth, RopeHeight, RopePosts[i - 1]);
                Vector3 to = foot with { Y = RopeHeight };
                pen.Paint(ClubPlan.Velvet, gloss: 0.3f).Tube(
                    [.. Enumerable.Range(0, 7).Select(step => Sagging(from, to, step / 6f))], 0.03f, sides: 5);
            }
        }

        // The product 4 * along * (1 - along) is 0 at both ends and 1 halfway, so a rope keeps its
        // ends at 0.9 m and hangs to 0.7 m in the middle.
        static Vector3 Sagging(Vector3 from, Vector3 to, float along) =>
            Vector3.Lerp(from, to, along) - (Vector3.UnitY * Sag * 4f * along * (1f - along));
    }

    /// <summary>A doorman by the rope, and a few waiting on the far side of it.</summary>
    private static void Queue(Plot plot)
    {
        // All four people stand outside the ropes, which are 2.05 m from the middle, so the carpet
        // stays clear.
        Person(Motions.Idle, new Vector3(RopeHalfWidth + 0.6f, 0f, -0.7f), 200f);
        Person(Motions.Talking, new Vector3(-RopeHalfWidth - 0.6f, 0f, -1.1f), 20f);
        Person(Motions.Idle, new Vector3(-RopeHalfWidth - 0.7f, 0f, -2f), 10f);
        Person(Motions.Talking, new Vector3(-RopeHalfWidth - 0.9f, 0f, -2.8f), 160f);

        void Person(string state, Vector3 position, float heading)
        {
            // Picked here rather than inside the prop's function, so that the look is settled
            // while the plot is drawn and stays the same whenever that function runs.
            Look look = plot.Dice.Pick(Townsfolk.Pedestrians);
            plot.Put(new Prop("Waiting", spot => Citizens.AddStanding(spot, look, state, Place.Of(spot)).Add<GiveWay>()),
                position, heading);
        }
    }
}
