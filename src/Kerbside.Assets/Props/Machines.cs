/*
 * Builds working vehicles as models, mostly from boxes and side outlines given as Z and height,
 * with the shared wheels, tracks and cabins of MachineParts. Lorry is a factory: it draws cab,
 * chassis and axles, then moves the pen onto the trailer and lets the caller's callback draw the
 * load. Tanker is made that way, while the other models draw themselves whole.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Props;

/// <summary>Working vehicles of farm, quarry and dock.</summary>
public static class Machines
{
    /// <summary>
    /// Has to be initialised before Tanker, which passes its value to Lorry while the static
    /// initialisers run from top to bottom.
    /// </summary>
    private static readonly Color Yellow = Color.Hex(0xF5B31B);

    public static Model Tractor { get; } = new(pen =>
    {
        Color red = Color.Hex(0xCF2F26);
        pen.Axle(-1f, track: 2f, radius: 0.98f, width: 0.62f, Palette.Trim, lugs: 14);
        pen.Axle(1.55f, track: 1.75f, radius: 0.58f, width: 0.38f, Palette.Trim, lugs: 10);

        // Chassis, grille, front weight and exhaust.
        pen.Paint(Palette.Iron).Box(new(0f, 0.85f, 0.35f), new(0.85f, 0.7f, 3.7f));
        pen.Box(new(0f, 1.45f, 2.21f), new(0.72f, 0.6f, 0.06f));
        pen.Box(new(0f, 0.75f, 2.4f), new(0.9f, 0.35f, 0.45f));
        pen.Cylinder(new(0.4f, 1.8f, 0.55f), new(0.4f, 3.05f, 0.55f), 0.07f, sides: 6);

        // Bonnet, body and mudguards.
        pen.Paint(red, gloss: 0.6f).BevelledBox(new(0f, 1.5f, 1.1f), new(1.05f, 0.85f, 2.2f), 0.16f);
        pen.Box(new(0f, 1.45f, -0.8f), new(1.4f, 0.7f, 1.6f));
        // The rear axle's Z and wheel radius, repeated from the call above. Change them together,
        // or the mudguards will no longer sit around the wheels.
        var hub = new Vector2(-1f, 0.98f);
        // The second arc runs backwards so that the two join into one closed band. Its radius of
        // 1.08 leaves about 0.1 of air over the wheel.
        Vector2[] mudguard = [.. Outlines.Arc(hub, new(1.16f), 25f, 165f, 5), .. Outlines.Arc(hub, new(1.08f), 165f, 25f, 5)];
        pen.BothSides(() => pen.ExtrudeSide(mudguard, 0.66f, 1.34f));
        pen.Cabin(new(0f, 1.8f, -0.8f), new(1.45f, 1.15f, 1.6f), Palette.Iron, Palette.Trim);
        pen.Headlamps(new(0.24f, 1.62f, 2.22f), 0.1f);
    });

    public static Model Bulldozer { get; } = new(pen =>
    {
        pen.Crawlers(track: 2.5f, length: 4.6f, height: 1.15f, width: 0.7f, Yellow);

        // The engine house and the deck under the cab.
        pen.Paint(Yellow, gloss: 0.4f).BevelledBox(new(0f, 1.6f, 0.75f), new(1.7f, 1.5f, 2.7f), 0.14f);
        pen.BevelledBox(new(0f, 1.55f, -1.2f), new(2.5f, 0.85f, 2.1f), 0.1f);

        // The blade with its arms, cutting edge and rams.
        Vector2[] blade = [new(3.5f, 0f), new(3.05f, 0.5f), new(3f, 1.1f), new(3.3f, 1.8f), new(2.8f, 1.5f), new(2.75f, 0.2f)];
        pen.ExtrudeSide(blade, -2.05f, 2.05f);
        // The arms run at 1.75, outside the belts, which end at 1.6, and reach into the back of
        // the blade.
        pen.BothSides(() => pen.Beam(new(1.75f, 0.6f, 0f), new(1.75f, 0.6f, 2.9f), 0.2f, 0.3f));
        pen.Paint(Palette.Steel, gloss: 0.7f, metal: 0.7f).Box(new(0f, 0.1f, 3.4f), new(4.15f, 0.2f, 0.3f));
        pen.BothSides(() => pen.Cylinder(new(0.95f, 2.3f, 1.6f), new(0.95f, 1.2f, 2.9f), 0.09f, sides: 6));

        // Exhaust, side vents and the ripper at the back.
        pen.Paint(Palette.Iron).Cylinder(new(0.45f, 2.3f, 0.9f), new(0.45f, 3.5f, 0.9f), 0.1f, sides: 6);
        // One box passes right through the engine house. Being 0.04 wider, it shows 0.02 on either
        // flank, and those two faces are the vents.
        pen.Box(new(0f, 1.8f, 0.9f), new(1.74f, 0.55f, 1.5f));
        Vector2[] ripper = [new(-2.2f, 1.4f), new(-3.2f, 1.2f), new(-2.8f, 0.1f), new(-2.85f, 0.9f), new(-2.2f, 1f)];
        pen.BothSides(() => pen.ExtrudeSide(ripper, 0.4f, 0.6f));
        // The foot is 0.025 below the deck's top at 1.975, which leaves no gap under the cabin.
        pen.Cabin(new(0f, 1.95f, -1.1f), new(1.9f, 1.35f, 1.7f), Palette.Iron, Yellow);
        pen.Headlamps(new(0.55f, 2.15f, 2.1f), 0.13f);
    });

    /// <summary>A quarry dump truck as tall as a house.</summary>
    public static Model Hauler { get; } = new(
        pen =>
        {
            pen.Axle(3.3f, track: 5.8f, radius: 1.9f, width: 1.3f, Yellow, lugs: 16);
            pen.Axle(-3f, track: 5f, radius: 1.9f, width: 2.4f, Yellow, lugs: 16);

            // Chassis and grille.
            pen.Paint(Palette.Iron).Box(new(0f, 2.4f, 0.4f), new(3.4f, 2f, 10.6f));
            pen.Box(new(0f, 2.9f, 6f), new(2.7f, 2f, 0.1f));

            // Engine house, deck and bumper.
            pen.Paint(Yellow, gloss: 0.4f).Box(new(0f, 2.8f, 5f), new(3.5f, 2.8f, 2f));
            pen.Box(new(0f, 4.2f, 4f), new(7f, 0.35f, 4f));
            pen.Box(new(0f, 1.4f, 6f), new(6.4f, 0.55f, 0.6f));

            // The tipping body: ribbed flanks, and a bed that reaches over the cab.
            Vector2[] flank = [new(-7f, 5.6f), new(-6.6f, 4.8f), new(1.4f, 3.7f), new(2.3f, 6.9f), new(-6.4f, 6.7f)];
            pen.BothSides(() =>
            {
                pen.ExtrudeSide(flank, 3.2f, 3.5f);
                // Four ribs, at -5, -3.2, -1.4 and 0.4. The 0.135 follows the slope of the flank's
                // lower edge, which falls 1.1 over a length of 8, so the feet stay just above that
                // edge.
                for (float z = -5f; z < 1f; z += 1.8f)
                {
                    pen.Beam(new(3.55f, 3.95f - (z * 0.135f), z), new(3.55f, 6.7f, z + 0.4f), 0.3f, 0.3f);
                }
            });
            // A thin closed outline: along the underside to the front at 6.2, then back over the
            // top. Its half width of 3.3 overlaps the flanks, which begin at 3.2, so the corners
            // have no gap.
            Vector2[] bed =
            [
                new(-6.8f, 4.8f), new(1.4f, 3.7f), new(2.3f, 6.6f), new(6.2f, 6.8f), new(6.2f, 7.1f), new(2f, 7f),
                new(1.1f, 4.1f),
            ];
            pen.ExtrudeSide(bed, -3.3f, 3.3f);

            // The stair across the nose, and the handrail.
            pen.Paint(Palette.Trim).Beam(new(2.9f, 1.6f, 6.3f), new(-1.4f, 4.3f, 6.3f), 0.5f, 0.14f);
            pen.Beam(new(-3.4f, 5.3f, 5.95f), new(3.4f, 5.3f, 5.95f), 0.08f, 0.08f);
            // Stands on the deck, whose top is at 4.375. The roof ends at about 6.31, below the
            // bed's overhang at 6.6 and more, so a much taller cabin would poke through.
            pen.Cabin(new(-2.1f, 4.4f, 4.3f), new(2.4f, 1.8f, 2.4f), Yellow, Yellow);
            pen.Headlamps(new(2.5f, 1.45f, 6.3f), 0.2f);

            // The load of rock.
            pen.Smooth = false;
            // The new paint also ends the lamps' glow. The rock's half width of 3.1 keeps it
            // inside the flanks, and its top at 7.7 heaps it above them.
            pen.Paint(Color.Hex(0x8C7B68)).Ellipsoid(new(0f, 6.1f, -2.2f), new(3.1f, 1.6f, 3.9f), sides: 7);
        },
        new Bulk(new(0f, 0f, 0.3f), new(7.1f, 7f, 11.6f)));

    public static Model Tanker { get; } = Lorry(Yellow, pen =>
    {
        // The axis is as high as the radius, so the tank just touches the bed.
        pen.Paint(Palette.White, gloss: 0.7f).Cylinder(new(0f, 1.2f, -6f), new(0f, 1.2f, 6f), 1.2f, sides: 10);
        // The band is 0.03 larger than the tank to show on top of it, and needs no caps because
        // the tank fills it.
        pen.Paint(Palette.Red).Cylinder(new(0f, 1.2f, -1f), new(0f, 1.2f, 1f), 1.23f, sides: 10, capped: false);
    });

    public static Model Forklift { get; } = new(pen =>
    {
        pen.Axle(0.6f, track: 1.2f, radius: 0.38f, width: 0.3f, Palette.Steel);
        pen.Axle(-0.9f, track: 1.2f, radius: 0.32f, width: 0.26f, Palette.Steel);
        pen.Paint(Palette.Orange, gloss: 0.4f).BevelledBox(new(0f, 0.75f, -0.3f), new(1.25f, 0.9f, 2.3f), 0.15f);
        // The foot at 1.2 is the top of the body, 0.75 plus half of 0.9. Keep the two in step.
        pen.Cabin(new(0f, 1.2f, -0.05f), new(1.15f, 1.05f, 1.3f), Palette.Iron, Palette.Iron);

        // Mast and forks.
        pen.BothSides(() =>
        {
            pen.Block(new(0.4f, 0.1f, 1.1f), new(0.12f, 2.9f, 0.14f));
            pen.Block(new(0.3f, 0.2f, 1.75f), new(0.12f, 0.06f, 1.3f));
        });
    });

    /// <summary>A lorry whose flat trailer carries whatever is drawn on it, with the middle of its bed as the origin.</summary>
    public static Model Lorry(Color paint, Action<MeshBuilder> load) => new(
        pen =>
        {
            foreach (float z in (float[])[6.6f, 3.2f, -4.6f, -6f])
            {
                pen.Axle(z, track: 2.15f, radius: 0.52f, width: 0.4f, Palette.Steel);
            }

            // Chassis, grille and cab.
            pen.Paint(Palette.Iron).Box(new(0f, 1f, 0f), new(2.1f, 0.5f, 15.4f));
            pen.Box(new(0f, 1.5f, 7.81f), new(1.6f, 0.7f, 0.06f));
            pen.Paint(paint, gloss: 0.6f).BevelledBox(new(0f, 1.45f, 6.6f), new(2.45f, 1.5f, 2.4f), 0.15f);
            pen.Cabin(new(0f, 2.15f, 6.6f), new(2.35f, 1f, 2.25f), paint, paint);
            pen.Headlamps(new(0.98f, 1.1f, 7.8f), 0.14f);
            // The chassis is centred at 1 and 0.5 thick, so its top is at 1.25 and a load's height
            // 0 is the bed itself. The cab's back is at 5.4, which leaves a load 6.8 of room ahead
            // of this origin. The scope puts the pen back afterwards.
            using (pen.At(new Vector3(0f, 1.25f, -1.4f)))
            {
                // The pen still holds the headlamps' glowing paint here, so a load has to start
                // with Paint, as Tanker's does.
                load(pen);
            }
        },
        new Bulk(Vector3.Zero, new(2.5f, 3.6f, 15.6f)));
}
