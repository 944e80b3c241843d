using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Props;

namespace Kerbside.Assets.Regions;

/// <summary>
/// The vehicles that serve the airliners, drawn into the ground's own meshes so that a whole park of them costs no more draws.
/// Each stands on the plot's origin, faces +Z and is solid.
/// </summary>
internal static class GroundEquipment
{
    public const float CartPitch = 3.3f;

    private static readonly Color Livery = Color.Hex(0xF5B31B);
    private static readonly Color Service = Color.Hex(0xF2F3F0);
    private static readonly Color Stripe = Color.Hex(0x1565C0);

    /// <summary>A baggage tractor and its covered carts behind it; the middle of the train stands on the origin.</summary>
    public static void Train(Plot plot, int carts, Color curtains)
    {
        float length = 2.6f + (carts * CartPitch);
        Plot front = plot.At(Vector3.UnitZ * ((length / 2f) - 1.3f));
        Tractor(front);
        for (int cart = 1; cart <= carts; cart++)
        {
            Cart(front.At(Vector3.UnitZ * ((-cart * CartPitch) + 0.2f)), curtains);
        }

        plot.Solid(Vector3.Zero, new(1.7f, 2f, length));
    }

    /// <summary>A tractor and its trolleys, each under a container of the curved kind that fits a hold.</summary>
    public static void Dollies(Plot plot, int dollies)
    {
        float length = 2.6f + (dollies * CartPitch);
        Plot front = plot.At(Vector3.UnitZ * ((length / 2f) - 1.3f));
        Tractor(front);
        Vector2[] shell = [new(-0.78f, 0.52f), new(0.78f, 0.52f), new(0.78f, 1.62f), new(0.3f, 2.12f), new(-0.78f, 2.12f)];
        for (int dolly = 1; dolly <= dollies; dolly++)
        {
            Plot trolley = front.At(Vector3.UnitZ * ((-dolly * CartPitch) + 0.2f));
            Trolley(trolley, wheelbase: 1.8f, track: 1.3f);
            trolley.Paint(Reach.Mid, Palette.Steel, gloss: 0.5f).ExtrudeFront(shell, -1.2f, 1.2f);
        }

        plot.Solid(Vector3.Zero, new(1.7f, 2.2f, length));
    }

    /// <summary>A low truck whose belt rises at its front to a hold's door.</summary>
    public static void BeltLoader(Plot plot)
    {
        MeshBuilder pen = plot.Paint(Reach.Mid, Livery, gloss: 0.3f);
        pen.Box(new(0f, 0.6f, 0f), new(1.8f, 0.45f, 6f));
        pen.Cabin(new(-0.45f, 0.85f, -2.3f), new(0.9f, 1.1f, 1.1f), Palette.Iron, Livery);
        (Vector3 low, Vector3 high) = (new(0.3f, 1.05f, -3.3f), new(0.3f, 3.1f, 4.3f));
        pen.Paint(Palette.Rubber).Beam(low, high, 0.85f, 0.12f);
        MeshBuilder parts = plot.Paint(Reach.Near, Palette.Steel);
        var rail = new Vector3(0.45f, 0.3f, 0f);
        parts.Beam(low + rail, high + rail, 0.05f, 0.05f);
        parts.Beam(low + (rail with { X = -rail.X }), high + (rail with { X = -rail.X }), 0.05f, 0.05f);
        parts.Beam(new(0.3f, 0.8f, 1.4f), new(0.3f, 2.3f, 1.8f), 0.2f, 0.2f);
        Wheels(parts, 2.2f, track: 1.6f, radius: 0.35f);
        Wheels(parts, -2.2f, track: 1.6f, radius: 0.35f);
        plot.Solid(new(0f, 0f, 0.5f), new(1.9f, 1.5f, 7.6f));
    }

    /// <summary>A truck that carries a flight of stairs up to a cabin's door, which lies ahead of its cab.</summary>
    public static void StairsTruck(Plot plot)
    {
        const float Landing = 4.3f;
        const int Steps = 12;
        MeshBuilder pen = plot.Paint(Reach.Mid, Service, gloss: 0.4f);
        pen.Box(new(0f, 0.85f, 0f), new(2.1f, 0.5f, 6.6f));
        pen.BevelledBox(new(0f, 1.35f, 2.6f), new(2.1f, 0.9f, 1.5f), 0.15f);
        pen.Cabin(new(0f, 1.8f, 2.6f), new(2f, 0.9f, 1.4f), Palette.Iron, Service);
        pen.Paint(Stripe).Box(new(0f, 1f, 0f), new(2.12f, 0.16f, 6.62f), BoxFaces.Left | BoxFaces.Right);

        // The flight, its landing and the canopy over it; the steps and the rails only from near by.
        (Vector3 foot, Vector3 head) = (new(0f, 1.1f, -3.3f), new(0f, Landing, 1.6f));
        pen.Paint(Palette.Steel);
        pen.BothSides(() => pen.Beam(foot + (Vector3.UnitX * 0.6f), head + (Vector3.UnitX * 0.6f), 0.08f, 0.3f));
        pen.Box(new(0f, Landing, 2.1f), new(1.4f, 0.1f, 1.2f));
        pen.Paint(Service).Box(new(0f, Landing + 2.1f, 2.1f), new(1.5f, 0.08f, 1.4f));
        MeshBuilder parts = plot.Paint(Reach.Near, Palette.Steel);
        parts.BothSides(() =>
        {
            parts.Beam(foot + new Vector3(0.65f, 1f, 0f), head + new Vector3(0.65f, 1f, 0f), 0.05f, 0.05f);
            parts.Cylinder(new(0.65f, Landing, 2.4f), new(0.65f, Landing + 2.1f, 2.4f), 0.05f, sides: 4, capped: false);
        });
        for (int step = 1; step < Steps; step++)
        {
            parts.Box(Vector3.Lerp(foot, head, step / (float)Steps), new(1.2f, 0.05f, 0.3f));
        }

        Wheels(parts, 2.3f, track: 1.9f, radius: 0.42f);
        Wheels(parts, -2.3f, track: 1.9f, radius: 0.42f);
        plot.Solid(Vector3.Zero, new(2.2f, Landing, 6.8f));
    }

    /// <summary>A power unit on a trailer, with its cable coiled on top.</summary>
    public static void GroundPower(Plot plot)
    {
        MeshBuilder pen = plot.Paint(Reach.Mid, Service, gloss: 0.3f);
        pen.BevelledBox(new(0f, 0.95f, 0f), new(1.2f, 1f, 2f), 0.08f);
        pen.Paint(Palette.Iron).Box(new(0f, 0.95f, 1.01f), new(0.8f, 0.6f, 0.02f));
        MeshBuilder parts = plot.Paint(Reach.Near, Palette.Iron);
        parts.Beam(new(0f, 0.4f, 1f), new(0f, 0.3f, 1.9f), 0.08f, 0.08f);
        parts.Paint(Palette.Rubber).Torus(new(0f, 1.5f, -0.3f), 0.36f, 0.06f, segments: 10, sides: 4);
        Wheels(parts, 0.6f, track: 1.1f, radius: 0.28f);
        Wheels(parts, -0.6f, track: 1.1f, radius: 0.28f);
        plot.Solid(Vector3.Zero, new(1.3f, 1.6f, 2.1f));
    }

    /// <summary>A rigid tanker with an oval barrel and a hose reel at its back.</summary>
    public static void FuelBowser(Plot plot)
    {
        Vector2[] barrel = Outlines.Ellipse(new(0f, 2.05f), new(1.2f, 0.85f), 10);
        MeshBuilder pen = plot.Paint(Reach.Mid, Palette.Iron);
        pen.Box(new(0f, 0.95f, 0f), new(2f, 0.45f, 8.4f));
        pen.Paint(Palette.Red, gloss: 0.5f).BevelledBox(new(0f, 1.5f, 3.3f), new(2.4f, 1.5f, 1.9f), 0.15f);
        pen.Cabin(new(0f, 2.25f, 3.3f), new(2.3f, 0.95f, 1.8f), Palette.Red, Palette.Red);
        pen.Paint(Service, gloss: 0.5f).Loft([Section(-4f), Section(2.1f)]);
        pen.Paint(Palette.Red).Box(new(0f, 2.05f, -1f), new(2.42f, 0.3f, 6.1f), BoxFaces.Left | BoxFaces.Right);
        pen.Paint(Palette.Iron).Block(new(0f, 0.7f, -4.3f), new(2f, 1f, 0.5f));
        MeshBuilder parts = plot.Paint(Reach.Near, Palette.Rubber);
        parts.Cylinder(new(-0.5f, 1.2f, -4.6f), new(0.5f, 1.2f, -4.6f), 0.35f, sides: 8);
        parts.Headlamps(new(0.9f, 1.15f, 4.25f), 0.13f);
        foreach (float z in (float[])[3f, -2.1f, -3.3f])
        {
            Wheels(parts, z, track: 2.05f, radius: 0.52f);
        }

        plot.Solid(new(0f, 0f, -0.2f), new(2.5f, 3f, 9f));

        Vector3[] Section(float z) => [.. barrel.Select(point => new Vector3(point.X, point.Y, z))];
    }

    /// <summary>A flat, heavy tug that pushes an airliner back by its nose wheel, with its driver sunk in at one side.</summary>
    public static void PushbackTug(Plot plot)
    {
        MeshBuilder pen = plot.Paint(Reach.Mid, Livery, gloss: 0.3f);
        pen.BevelledBox(new(0f, 0.75f, 0f), new(2.7f, 0.9f, 5.6f), 0.2f);
        pen.Paint(Palette.Iron).Box(new(0f, 0.75f, 2.82f), new(2.5f, 0.5f, 0.06f));
        pen.Box(new(0f, 0.75f, -2.82f), new(2.5f, 0.5f, 0.06f));
        pen.Cabin(new(-0.65f, 1.2f, -1.4f), new(1.2f, 0.95f, 1.3f), Palette.Iron, Livery);
        MeshBuilder parts = plot.Paint(Reach.Near, Palette.Iron);
        parts.Headlamps(new(0.9f, 0.9f, 2.8f), 0.1f);
        Wheels(parts, 1.9f, track: 2.3f, radius: 0.55f);
        Wheels(parts, -1.9f, track: 2.3f, radius: 0.55f);
        plot.Solid(Vector3.Zero, new(2.8f, 1.6f, 5.7f));
    }

    /// <summary>
    /// A wall of curved steel slats along X that turns a jet's blast, which comes from +Z, up into the sky. Its struts
    /// stand on the side away from the blast.
    /// </summary>
    public static void BlastFence(Plot plot, float length)
    {
        const int Slats = 6;
        const float Height = 4.2f;
        MeshBuilder pen = plot.Paint(Reach.Far, Color.Hex(0xAEB5BA), gloss: 0.4f);
        for (int slat = 0; slat < Slats; slat++)
        {
            (Vector2 low, Vector2 high) = (Curve(slat / (float)Slats), Curve((slat + 0.82f) / Slats));
            pen.Paint(slat == Slats - 1 ? Palette.Red : Color.Hex(0xAEB5BA), gloss: 0.4f)
                .ExtrudeSide([low, high, high - new Vector2(0.08f, 0f), low - new Vector2(0.08f, 0f)], -length / 2f, length / 2f);
        }

        pen.Paint(Palette.Iron);
        for (float x = -length / 2f; x <= (length / 2f) + 0.01f; x += 4f)
        {
            Vector2 top = Curve(1f);
            pen.ExtrudeSide([new(-0.1f, 0f), top, top + new Vector2(-0.2f, -0.2f), new(-2.2f, 0f)], x - 0.08f, x + 0.08f);
        }

        plot.Solid(new(0f, 0f, -0.9f), new(length, Height, 2f));

        // The face, from its foot to its lip, curves back away from the blast.
        static Vector2 Curve(float share) => new(-1.6f * share * share, 0.3f + ((Height - 0.3f) * share));
    }

    /// <summary>Yellow wedges before and behind a wheel, which stands on the plot's origin.</summary>
    public static void Chocks(Plot plot, Vector3 wheel, float radius, float width)
    {
        MeshBuilder pen = plot.Paint(Reach.Near, Palette.Warning);
        foreach (int side in (int[])[-1, 1])
        {
            float face = wheel.Z + (side * (radius * 0.75f));
            pen.ExtrudeSide(
                [new(face, 0f), new(face + (side * 0.3f), 0f), new(face + (side * 0.05f), radius * 0.55f)],
                wheel.X - (width / 2f), wheel.X + (width / 2f));
        }
    }

    /// <summary>A tractor that pulls a train, standing on the plot's origin.</summary>
    private static void Tractor(Plot plot)
    {
        MeshBuilder pen = plot.Paint(Reach.Mid, Livery, gloss: 0.3f);
        pen.BevelledBox(new(0f, 0.7f, 0.35f), new(1.3f, 0.7f, 1.9f), 0.12f);
        pen.Cabin(new(0f, 1.05f, -0.55f), new(1.2f, 1f, 0.9f), Palette.Iron, Livery);
        MeshBuilder wheels = plot.Paint(Reach.Near, Palette.Rubber);
        Wheels(wheels, 0.75f, track: 1.1f, radius: 0.3f);
        Wheels(wheels, -0.75f, track: 1.1f, radius: 0.3f);
    }

    /// <summary>The low bed of a cart or a dolly on its four wheels, with the bar that pulls it from +Z.</summary>
    private static void Trolley(Plot plot, float wheelbase, float track)
    {
        plot.Paint(Reach.Mid, Palette.Iron).Box(new(0f, 0.45f, 0f), new(1.55f, 0.13f, 2.65f));
        MeshBuilder parts = plot.Paint(Reach.Near, Palette.Iron);
        parts.Beam(new(0f, 0.4f, 1.3f), new(0f, 0.35f, 2.1f), 0.08f, 0.08f);
        Wheels(parts, wheelbase / 2f, track, radius: 0.2f);
        Wheels(parts, -wheelbase / 2f, track, radius: 0.2f);
    }

    /// <summary>A covered cart of bags, open on one side, that stands on the plot's origin.</summary>
    private static void Cart(Plot plot, Color curtains)
    {
        Dice dice = plot.Dice;
        Trolley(plot, wheelbase: 1.9f, track: 1.25f);
        float open = dice.Pick([-1f, 1f]);
        MeshBuilder pen = plot.Paint(Reach.Mid, curtains);
        pen.Box(new(0f, 1.95f, 0f), new(1.6f, 0.1f, 2.8f));
        pen.Box(new(-0.71f * open, 1.2f, 0f), new(0.03f, 1.3f, 2.6f));
        pen.Paint(Palette.Steel).Box(new(0f, 1.2f, -1.31f), new(1.4f, 1.3f, 0.03f));
        MeshBuilder parts = plot.Paint(Reach.Near, Palette.Steel);
        foreach (Vector2 corner in Outlines.Rectangle(1.4f, 2.6f))
        {
            parts.Cylinder(corner.AtHeight(0.5f), corner.AtHeight(1.9f), 0.04f, sides: 3, capped: false);
        }

        for (int bag = 0; bag < 3; bag++)
        {
            parts.Paint(bag == 1 ? Palette.Iron : dice.Pick(Palette.Canvas))
                .Block(new(0.1f * open, 0.51f, (bag * 0.82f) - 0.82f), new(1f, dice.Range(0.4f, 0.9f), 0.75f));
        }
    }

    /// <summary>
    /// A pair of plain wheels, grey hubs on all but a trolley's: so many of these vehicles stand together that they are kept
    /// cheap.
    /// </summary>
    private static void Wheels(MeshBuilder pen, float z, float track, float radius)
    {
        const float SmallestHub = 0.25f;
        float width = radius * 0.7f;
        pen.BothSides(() =>
        {
            var inner = new Vector3((track - width) / 2f, radius, z);
            Vector3 face = inner + (Vector3.UnitX * width);
            pen.Paint(Palette.Rubber).Cylinder(inner, face, radius, sides: 6);
            if (radius > SmallestHub)
            {
                pen.Paint(Palette.Steel).Cylinder(face, face + (Vector3.UnitX * 0.02f), radius * 0.5f, sides: 4);
            }
        });
    }
}
