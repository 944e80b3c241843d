/*
 * Models add-on parts for fast and open-wheeled cars, from bonnet scoops to side pods. Each method
 * takes its positions from shape, hull or seating, often through OnDeck, OnRoof or OnFlank, and
 * builds lofts, blocks and pipes with the shared pen, so the constructor has to set those fields
 * first. Z grows towards the nose, so whatever runs backwards is subtracted. Side pipes, wing end
 * plates and side pods are modelled on the right and mirrored by pen.BothSides, while parts on the
 * centre line are written whole.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Cars;

// Scoops, bare engines and the parts of an open-wheeled car.
internal sealed partial class Bodywork
{
    private void AddBonnetScoop() => Scoop(OnDeck(0, shape.FrontAxle + 0.02f), new Vector3(0.26f, 0.075f, 0.62f), Finish.Hood);

    private void AddRoofScoop() => Scoop(OnRoof(0, shape.RoofFront - 0.28f), new Vector3(0.15f, 0.06f, 0.55f), Finish.Roof);

    /// <summary>
    /// A hump with a dark mouth that fades out backwards. Its size is half its width, its height and its length.
    /// </summary>
    private void Scoop(Vector3 foot, Vector3 size, Finish finish)
    {
        // X counts in half widths and Y in heights. The outer points lie 0.4 below the foot, so
        // the skirt sinks into a curved panel and leaves no gap.
        Vector2[] section =
            [new(-1.15f, -0.4f), new(-0.95f, 0.7f), new(-0.7f, 1), new(0.7f, 1), new(0.95f, 0.7f), new(1.15f, -0.4f)];
        // The hump peaks at 1.2 of its height, 35% of the way back, and ends at 0.2. For the
        // bonnet scoop's 0.075 that is 9 cm and 1.5 cm.
        pen.In(finish).Loft([Ring(1, 1, 0), Ring(1, 1.2f, 0.35f), Ring(0.9f, 0.9f, 0.7f), Ring(0.7f, 0.2f, 1)]);
        // The negative offset puts the mouth 0.6% of the length ahead of the first ring, about 4
        // mm on the bonnet, so the two surfaces do not coincide. Reversing the points turns the
        // polygon to face forwards.
        pen.In(Finish.Void).Polygon([.. Ring(0.84f, 0.78f, -0.006f).Reverse()]);

        Vector3[] Ring(float width, float height, float back) =>
            Array.ConvertAll(section, point => foot + new Vector3(point.X * width, point.Y * height, -back) * size);
    }

    private void AddBlower()
    {
        // Max keeps the foot at least 0.55 m ahead of the cowl. With the axle at 1.2 and the cowl
        // at 0.4, it lies at 0.95 and not at 0.7.
        Vector3 foot = OnDeck(0, MathF.Max(shape.FrontAxle - 0.5f, shape.Cowl + 0.55f)) with { X = 0 };
        Block(Finish.Steel, foot + new Vector3(0, 0.02f, 0), new(0.28f, 0.12f, 0.44f), 0.04f);
        Block(Finish.Chrome, foot + new Vector3(0, 0.125f, 0.02f), new(0.32f, 0.1f, 0.36f), 0.04f);
        Block(Finish.Rubber, foot + new Vector3(0, 0.01f, 0.24f), new(0.14f, 0.13f, 0.04f), 0.02f);
        foreach (float x in (float[])[-0.09f, 0, 0.09f])
        {
            Vector3 mouth = foot + new Vector3(x, 0.125f, 0.19f);
            Pipe(new Finish(Color.Hex(0xC8201E), 0.6f), 0.036f, mouth, mouth + new Vector3(0, 0, 0.02f));
        }
    }

    private void AddSidePipes() => pen.BothSides(() =>
    {
        float y = shape.Sill + 0.03f;
        float x = hull.ShoulderAt(seating.DoorFront) + 0.12f;
        // The pipe fits between the arches: it starts 0.2 m behind the front one and ends 0.12 m
        // ahead of the rear one.
        float start = shape.FrontAxle - shape.ArchRadius - 0.2f;
        Pipe(Finish.Chrome, 0.046f, new(x, y, start), new(x, y, shape.RearAxle + shape.ArchRadius + 0.12f));
        for (int header = 0; header < (shape.Snout < 1 ? 4 : 0); header++)
        {
            // Ports are 14 cm apart and joints 13 cm, so each header leaves the flank 0.37 to 0.4
            // m ahead of where it meets the pipe, and slopes backwards.
            Vector3 port = OnFlank(start + 0.4f - header * 0.14f, shape.Deck.Nose - 0.2f);
            Vector3 joint = new(x, y, start - header * 0.13f);
            Vector3 elbow = new(float.Lerp(port.X, x, 0.6f), port.Y - 0.08f, port.Z - 0.16f);
            Pipe(Finish.Chrome, 0.026f, [.. Splines.Through([port, elbow, joint], IsFull ? 3 : 1)]);
        }
    });

    /// <summary>Wishbones to the wheels that the body does not cover.</summary>
    private void AddOpenAxles()
    {
        foreach (float axle in shape.Axles.Where(axle => !hull.Covers(axle)))
        {
            // Two struts start above the wheel's centre and two below. Heights shrink to 80% at
            // the hub, so the upper pair drops from 9 to 7.2 cm and meets in one point.
            foreach (Vector2 root in (Vector2[])[new(0.2f, 0.09f), new(-0.26f, 0.09f), new(0.2f, -0.08f), new(-0.26f, -0.08f)])
            {
                var hub = new Vector3(shape.Track / 2 - 0.08f, shape.WheelRadius + root.Y * 0.8f, axle);
                Pipe(Brightwork, 0.015f, new(0.1f, shape.WheelRadius + root.Y, axle + root.X), hub);
            }
        }
    }

    private void AddRacerParts()
    {
        float span = shape.Size.X * 0.44f;
        // Blade spans both halves by itself, so it stays outside BothSides. At the tips this plane
        // covers 0.13 to 0.53 m behind the nose and the flap 0.30 to 0.50, both inside the end
        // plate's 0.10 to 0.54.
        Blade(Finish.Black, 0.4f, 0.03f, 0.03f, share => new(span * share, shape.Sill, shape.Nose + 0.03f - 0.16f * share));
        Blade(
            Finish.Roof, 0.2f, 0.025f, 0.07f,
            share => new(span * share, shape.Sill + 0.05f, shape.Nose - 0.16f - 0.14f * share));
        Vector2[] plate = [new(-0.1f, -0.02f), new(-0.2f, 0.1f), new(-0.54f, 0.17f), new(-0.54f, -0.02f)];
        pen.BothSides(() =>
        {
            pen.In(Finish.Paint).ExtrudeSide(
                Outlines.Placed(plate, new(shape.Nose, shape.Sill), Vector2.One), span, span + 0.015f);
            AddSidePod();
        });

        // The air box behind the driver's head runs down into the engine cover.
        Vector2[] section =
            [new(-1, 0), new(-0.55f, 0.55f), new(-0.3f, 0.92f), new(0, 1), new(0.3f, 0.92f), new(0.55f, 0.55f), new(1, 0)];
        float deck = shape.Deck.Belt - 0.03f;
        // Measured from the deck, so that the top stands 0.2 m above the cabin height however high
        // the belt is.
        float height = shape.Cabin.Height + 0.2f - deck;
        pen.In(Finish.Roof).Loft([Ring(0.28f, 1, 0), Ring(0.3f, 1, 0.3f), Ring(0.24f, 0.62f, 0.9f), Ring(0.08f, 0.1f, 1.6f)]);
        Pipe(Finish.Void, 0.065f, new(0, deck + height * 0.8f, seating.Back), new(0, deck + height * 0.8f, seating.Back + 0.01f));

        Vector3[] Ring(float width, float share, float back) =>
            Array.ConvertAll(
                section, point => new Vector3(point.X * width, deck + point.Y * height * share, seating.Back - back));
    }

    /// <summary>A radiator pod on a black floor, which sweeps in and down before the rear wheel.</summary>
    private void AddSidePod()
    {
        float front = seating.Eye.Z + 0.6f;
        float rear = shape.RearAxle + shape.WheelRadius + 0.06f;
        Vector2[] section =
            Outlines.Rounded([new(0, 0), new(0.7f, 0), new(1, 0.6f), new(0.94f, 1), new(0, 1.06f)], 0.25f, IsFull ? 3 : 1);
        // float.Lerp does not clamp, so the last ring, at 1.25, lies a quarter of the pod's length
        // behind rear. It is only 0.1 m wide there, from x 0.28 to 0.38.
        pen.In(Finish.Paint).Loft(
            [Ring(0.48f, 0.42f, 0), Ring(0.54f, 0.45f, 0.2f), Ring(0.46f, 0.38f, 0.65f), Ring(0.1f, 0.2f, 1.25f)]);
        Vector2[] mouth = Outlines.Rounded(Outlines.Between(0.44f, shape.Sill + 0.22f, 0.7f, shape.Sill + 0.39f), 0.04f, 2);
        pen.In(Finish.Void).ExtrudeFront(mouth, front, front + Layer);
        Vector2[] floor = [new(0.2f, front + 0.7f), new(0.86f, front + 0.1f), new(0.86f, rear), new(0.2f, rear - 0.6f)];
        pen.In(Finish.Black).Extrude(floor, shape.Sill - 0.02f, shape.Sill + 0.01f);

        Vector3[] Ring(float width, float height, float back) => Array.ConvertAll(
            section, point => new Vector3(0.28f + point.X * width, shape.Sill + point.Y * height, float.Lerp(front, rear, back)));
    }
}
