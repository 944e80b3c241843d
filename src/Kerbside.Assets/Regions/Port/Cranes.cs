/*
 * Builds two kinds of crane from shared parts: Portal makes the legs and the top frame, and
 * Trolley hangs a moving carriage with a container from it. Quayside adds braces, stays and a
 * boom, while Gantry needs no more than the two. In both, half is the distance from the middle to
 * the legs along X and gauge the same along Z, so the real spans are twice these values.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Props;
using Kerbside.Game.World;

namespace Kerbside.Assets.Regions;

/// <summary>The cranes of the port, each with a trolley that carries a container to and fro along Z.</summary>
internal static class Cranes
{
    private const float Leg = 1.5f;

    /// <summary>A quay crane that stands astride the road, with its boom over the ship at +Z.</summary>
    public static void Quayside(Plot plot, Color paint)
    {
        const float Girder = 38f;
        const float Half = 9f;
        const float Gauge = 14f;
        // The apex stands 3 units inside the legs on the +Z side, where the boom reaches out
        // furthest.
        var apex = new Vector3(0f, 60f, Gauge - 3f);
        Portal(plot, paint, Half, Gauge, Girder);
        MeshBuilder pen = plot.Paint(Reach.Horizon, paint, gloss: 0.3f);

        // Braces and the A-frame, then the boom that hangs from it on stays.
        pen.BothSides(() =>
        {
            // The colour is set again inside the callback because the callback ends with white,
            // which would otherwise carry over to the braces of the second side.
            pen.Paint(paint).Beam(new(Half, 14f, -Gauge), new(Half, 14f, Gauge), Leg * 0.8f, Leg * 1.2f);
            pen.Beam(new(Half, 14f, -Gauge), new(Half, Girder, Gauge), 0.8f, 0.8f);
            pen.Beam(new(Half, Girder, Gauge), apex, 1f, 1f);
            pen.Beam(new(Half, Girder, -Gauge), apex, 0.7f, 0.7f);
            pen.Paint(Palette.White).Beam(new(2.6f, Girder, -32f), new(2.6f, Girder, 72f), 1.1f, 2.2f);
            foreach (float z in (float[])[-31f, 42f, 68f])
            {
                pen.Cylinder(apex, new(2.6f, Girder + 1f, z), 0.22f, sides: 3, capped: false);
            }
        });

        // The machine house, the end of the boom, and the lamps.
        pen.Block(new(0f, Girder + 1.1f, -21f), new(9f, 5f, 14f));
        pen.Paint(paint).Box(new(0f, Girder, 72f), new(7f, 2.4f, 1.6f));
        pen.Paint(Palette.Red, nightGlow: 8f).Box(apex + Vector3.UnitY, new(1f));
        pen.Paint(Palette.Lamplight, nightGlow: 6f);
        // Gives five lamps, at -10, 9, 28, 47 and 66.
        for (float z = -10f; z < 70f; z += 19f)
        {
            pen.Box(new(0f, Girder - 0.8f, z), new(4.2f, 0.5f, 1f));
        }

        plot.Flood(Vector3.UnitZ * 8f, radius: 40f);
        Trolley(plot, new(0f, Girder - 1.5f, -4f), drop: plot.Dice.Range(11f, 15f), travel: 54f);
    }

    /// <summary>A gantry that stands astride a block of stacks.</summary>
    public static void Gantry(Plot plot)
    {
        const float Girder = 21f;
        const float Half = 7.5f;
        const float Gauge = 12.5f;
        Portal(plot, Palette.Warning, Half, Gauge, Girder);
        // The carriage runs from -9.5 to 9.5, which stops it 3 units short of the legs at either
        // end. Its load hangs down to 22 - 6 - 2.6 = 13.4, above a stack of four containers at
        // 10.4.
        Trolley(plot, new(0f, Girder + 1f, 3f - Gauge), drop: 6f, travel: (Gauge * 2f) - 6f);
    }

    private static void Portal(Plot plot, Color paint, float half, float gauge, float height)
    {
        // One pass makes the legs and crossbeam of one end. The same sign also picks the side of
        // one long girder, so two passes close the frame.
        foreach (int end in (int[])[-1, 1])
        {
            MeshBuilder pen = plot.Paint(Reach.Horizon, paint, gloss: 0.3f);
            pen.BothSides(() => pen.Box(new(half, height / 2f, end * gauge), new(Leg, height, Leg), BoxFaces.Sides));
            pen.Box(new(0f, height, end * gauge), new((half * 2f) + Leg, Leg * 1.1f, Leg * 1.1f));
            pen.Box(new(end * half, height, 0f), new(Leg * 0.9f, Leg * 1.2f, gauge * 2f));
            // This low beam spans the whole width at each end, so the way through the portal runs
            // along X, between the ends.
            plot.SolidBlock(Reach.Far, paint * 0.9f, new(0f, 1.1f, end * gauge), new((half * 2f) + 4f, 1.3f, Leg * 1.2f));
            foreach (int side in (int[])[-1, 1])
            {
                plot.SolidBlock(Reach.Mid, Palette.Iron, new(side * half, 0f, end * gauge), new(5f, 1.1f, Leg * 1.1f));
            }
        }
    }

    private static void Trolley(Plot plot, Vector3 start, float drop, float travel)
    {
        // Frame and load are separate meshes because they use different materials.
        var frame = new MeshBuilder();
        frame.Paint(Palette.Iron).Box(Vector3.Zero, new(14f, 0.8f, 3.4f));
        frame.Cabin(new(4f, -2.6f, -2.6f), new(2.4f, 2.2f, 2.4f), Palette.White, Palette.White);

        // The spreader on its cables.
        frame.Paint(Palette.Warning).Box(new(0f, 0.25f - drop, 0f), new(Containers.Length, 0.5f, 2f));
        frame.Paint(Palette.Iron)
            .BothSides(() => frame.Cylinder(new(3f, 0f, 0f), new(4.5f, -drop, 0f), 0.1f, sides: 3, capped: false));
        var load = new MeshBuilder();
        // Containers lie along Z, so the load is turned to lie under the spreader, which is as
        // long as a container along X. Its foot is one container height below the drop, which
        // brings its roof up against the spreader.
        using (load.At(Vector3.Zero, yaw: 90f))
        {
            Containers.Draw(load, Vector3.UnitY * (-drop - Containers.Height), plot.Dice.Range(0, 7));
        }

        (Mesh frameMesh, Mesh loadMesh, float seconds) = (frame.ToMesh(), load.ToMesh(), plot.Dice.Range(7f, 12f));
        // The meshes and the travel time are settled before this, so Dress rolls no dice and just
        // attaches them.
        plot.Put(new Prop("Trolley", Dress), start);

        void Dress(SceneObject rail)
        {
            // The mover sits on a child of the rail, so the rail keeps the place given by start
            // while the carriage travels.
            var trolley = new SceneObject("Carriage", rail);
            trolley.Add(new MeshView { Mesh = frameMesh, Material = MapMaterials.Solid, DrawDistance = (int)Reach.Far });
            trolley.Add(new MeshView { Mesh = loadMesh, Material = Containers.Material, DrawDistance = (int)Reach.Far });
            trolley.Add(new PlatformMover { moveDistance = Vector3.UnitZ * travel, movingTime = seconds });
            trolley.Add(new MeshShadowEditor { editCastingShadows = true });
        }
    }
}
