using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Props;
using static Kerbside.Assets.Regions.Compass;

namespace Kerbside.Assets.Regions;

/// <summary>
/// The open ground that the sheds and the yards leave: goods waiting on pallets beside the tanks, empty containers stacked
/// by the fence and a reach stacker at work among them, under lighting towers.
/// </summary>
internal static class Laydown
{
    private static readonly Color Yellow = Color.Hex(0xF5B31B);

    public static void Add(RegionDraft port)
    {
        // Between the tanks and the silos.
        Stacks(port, -1745f, -540f, North, rows: 2, bays: 3, lowest: 1, highest: 3);
        port.Goods(-1728f, -560f, rows: 4, columns: 6);
        port.Goods(-1728f, -503f, rows: 6, columns: 5);
        port.OnFreeGround(-1725f, -538f, West, new(4f, 5f), plot => Machines.Forklift.Park(plot, Vector3.Zero, 15f, Reach.Near));
        port.OnFreeGround(-1733f, -575f, North, new(4f, 4f), Yard.LightTower);
        port.OnFreeGround(-1757f, -528f, North, new(1f, 92f), plot => YardGoods.Bollards(plot.At(Vector3.UnitZ * -45f), 90f, 3f));

        // Along the eastern fence, south of the gate.
        port.OnFreeGround(-1360f, -735f, West, new(14f, 16f), ReachStacker);
        Stacks(port, -1362f, -790f, North, rows: 2, bays: 2, lowest: 2, highest: 5);
        Stacks(port, -1360f, -680f, North, rows: 3, bays: 2, lowest: 1, highest: 4);
        port.OnFreeGround(-1362f, -762f, North, new(4f, 17f), plot => Port.Lorries[0].Park(plot, Vector3.Zero, 0f));
        port.Goods(-1362f, -832f, rows: 4, columns: 5);
        port.OnFreeGround(-1356f, -652f, South, new(4f, 4f), Yard.LightTower);
        port.OnFreeGround(-1360f, -860f, North, new(4f, 4f), Yard.LightTower);

        // In the corner behind the offices.
        Stacks(port, -1362f, -480f, North, rows: 3, bays: 2, lowest: 1, highest: 4);
        Stacks(port, -1380f, -420f, East, rows: 3, bays: 2, lowest: 2, highest: 3);
        port.OnFreeGround(-1395f, -448f, East, new(4f, 4f), Yard.LightTower);
        port.Goods(-1360f, -442f, rows: 4, columns: 4);
    }

    /// <summary>Empty containers stacked on free ground, in rows across the heading and bays along it.</summary>
    private static void Stacks(RegionDraft port, float x, float z, float heading, int rows, int bays, int lowest, int highest)
    {
        var size = new Vector2((rows * Containers.Width) + 1f, (bays * Containers.Length) + 1f);
        port.OnFreeGround(x, z, heading, size, plot => Containers.Stacks(plot, rows, bays, lowest, highest));
    }

    /// <summary>A reach stacker facing +Z, holding a container across its front on a raised boom.</summary>
    private static void ReachStacker(Plot plot)
    {
        const float Lift = 4.6f;
        const float Outreach = 6.4f;
        MeshBuilder parts = plot.Paint(Reach.Near, Palette.Lamplight);
        parts.Axle(2.6f, track: 2.9f, radius: 0.85f, width: 0.7f, Palette.Steel);
        parts.Axle(-3.1f, track: 2.6f, radius: 0.7f, width: 0.55f, Palette.Steel);
        parts.Headlamps(new(0.9f, 1.7f, 3.85f), 0.12f);
        MeshBuilder pen = plot.Paint(Reach.Mid, Yellow, gloss: 0.4f);
        pen.Box(new(0f, 1.35f, -0.2f), new(2.3f, 1.1f, 8f));
        pen.BevelledBox(new(0f, 1.7f, -4.3f), new(3f, 1.8f, 1.3f), 0.2f);
        pen.Cabin(new(-0.7f, 1.9f, -1.6f), new(1.4f, 1.8f, 1.6f), Palette.Iron, Yellow);

        // The boom from its pivot over the back axle, and the spreader across its head.
        pen.Paint(Yellow, gloss: 0.4f).Beam(new(0f, 2.4f, -3.4f), new(0f, Lift + 3.2f, Outreach), 0.75f, 0.9f);
        pen.Paint(Palette.Iron).Beam(new(0f, 2.2f, 0.6f), new(0f, 4.8f, 1.8f), 0.3f, 0.3f);
        pen.Box(new(0f, Lift + 2.75f, Outreach), new(11f, 0.35f, 0.6f));
        pen.Paint(Palette.Warning).Box(new(0f, Lift + 2.95f, Outreach), new(2f, 0.5f, 0.9f));
        Containers.Draw(plot.At(new(0f, Lift, Outreach), 90f).Pen(Containers.Material, Reach.Mid), Vector3.Zero, line: 3);

        plot.Solid(new(0f, 0f, -0.5f), new(3f, 3.8f, 9.5f));
        plot.At(new(0f, Lift, Outreach), 90f).Solid(Vector3.Zero, new(Containers.Width, Containers.Height, Containers.Length));
    }
}
