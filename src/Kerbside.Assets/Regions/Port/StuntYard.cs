/*
 * Lays out a stunt course on tarmac in the port region. Add places the pieces by world position
 * and heading; RegionDraft.At reads the ground height there and hands a drawing callback its own
 * plot, so the methods below work in local coordinates. No clearing is passed, so At claims no
 * land for them.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using static Kerbside.Assets.Regions.Compass;

namespace Kerbside.Assets.Regions;

/// <summary>An emptied yard, where the dockers have built jumps over and on to the containers.</summary>
internal static class StuntYard
{
    public static void Add(RegionDraft port)
    {
        port.At(-1750f, -665f, East, Ground);
        port.At(-1715f, -665f, West, Leap);
        port.At(-1810f, -698f, East, RoofRun);
        port.At(-1700f, -632f, West, plot => Ramps.TableTop(plot, width: 9f, height: 2.6f, deck: 26f));
        port.At(-1805f, -665f, West, Arch);
        port.At(-1815f, -632f, East, plot => Skittles(plot, Breakables.Barrel));
        port.At(-1670f, -690f, East, plot => Skittles(plot, Breakables.Crate));
    }

    private static void Ground(Plot plot)
    {
        plot.Tarmac(0f, 0f, 104f, 196f);
        // The bound of 91 lets in the dash at z = 90: 19 dashes a line, 10 apart and 5 long,
        // inside the tarmac's half depth of 98.
        for (float z = -90f; z < 91f; z += 10f)
        {
            plot.Marking(Palette.Warning, -6f, z, 0.35f, 5f);
            plot.Marking(Palette.Warning, 6f, z, 0.35f, 5f);
        }

        // The side multiplies x and z alike, which turns the layout half round instead of
        // mirroring it: the masts stand at (18, 55) and (-18, -55).
        foreach (int side in (int[])[-1, 1])
        {
            Yard.FloodMast(plot.At(new(side * 18f, 0f, side * 55f)));
            Boundaries.Barriers(plot.At(new(side * 17f, 0f, side * -10f)), count: 12);
            Containers.Stacks(plot.At(new(side * 47f, 0f, side * 62f)), rows: 2, bays: 4, lowest: 1, highest: 3);
            Containers.Stacks(plot.At(new(side * 47f, 0f, side * -40f)), rows: 2, bays: 3, lowest: 1, highest: 2);
        }
    }

    private static void Leap(Plot plot)
    {
        Ramps.Kicker(plot, width: 8f, length: 16f, height: 4.2f, diamonds: 12);
        Containers.Stacks(plot.At(Vector3.UnitZ * 30f, East), rows: 6, bays: 1, lowest: 1, highest: 1);
    }

    private static void RoofRun(Plot plot)
    {
        // Ramp, roofs and diamonds share this height, so the stacks below must stay two high for
        // the ramp to meet them.
        const float Top = Containers.Height * 2f;
        Ramps.Kicker(plot, width: 10f, length: 26f, height: Top, diamonds: 0);
        Containers.Stacks(plot.At(Vector3.UnitZ * 56.5f), rows: 4, bays: 5, lowest: 2, highest: 2);
        plot.Diamonds(Pickups.Row(new(0f, Top, 30f), Vector3.UnitZ * 6f, count: 10));
    }

    /// <summary>Containers laid across two stacks, to drive under.</summary>
    private static void Arch(Plot plot)
    {
        const int Tiers = 3;
        Containers.Stacks(plot.At(Vector3.UnitX * -6f), rows: 1, bays: 1, Tiers, Tiers);
        Containers.Stacks(plot.At(Vector3.UnitX * 6f), rows: 1, bays: 1, Tiers, Tiers);
        MeshBuilder pen = plot.At(Vector3.UnitY * Tiers * Containers.Height, East).Pen(Containers.Material, Reach.Far);
        // Subtracting 2 centres the five containers: their offsets run from -2 to 2 widths.
        for (int line = 0; line < 5; line++)
        {
            Containers.Draw(pen, Vector3.UnitX * (line - 2) * Containers.Width, line);
        }

        plot.Solid(Vector3.UnitY * Tiers * Containers.Height, new(Containers.Length, Containers.Height, Containers.Length));
        plot.Cash(Pickups.Row(new(0f, 0f, -8f), Vector3.UnitZ * 4f, count: 5));
    }

    /// <summary>
    /// The plot starts at terrain height, so the skittles are raised to stand on the tarmac.
    /// </summary>
    private static void Skittles(Plot plot, Prop skittle) =>
        Breakables.Skittles(plot.At(Vector3.UnitY * Yard.TarmacHeight), rows: 4, spacing: new(1.6f, 1.5f), skittle);
}
