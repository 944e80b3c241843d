/*
 * Puts together the inside of a club as one piece of scenery, with its origin at the door and +Z
 * leading in. Make runs the steps in turn: the shell and the doorway, the furniture against the
 * walls, the light rig, the wall dressing and the people, and then whatever the club itself adds
 * through its decorate action. The constants are the shared frame: the furniture, the lights and
 * the clubs measure from them, so moving a wall moves what stands against it. A club differs only
 * by its ClubStyle, its floor panels and that action.
 */
using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;
using Kerbside.Assets.People;
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;
using Kerbside.Game.World;
using Kerbside.Simulation.Crowds;
using Kerbside.Simulation.Walking;

namespace Kerbside.Assets.Regions;

/// <summary>The room that both clubs share, seen from the door: the dance floor in the middle and the stage behind it.</summary>
internal static class ClubRoom
{
    public const float Half = (ClubPlan.Width / 2f) - 0.05f;
    public const float Back = ClubPlan.Depth - 0.05f;
    public const float Ceiling = ClubPlan.Height - 1f;
    /// <summary>
    /// The floor lies 3 cm above the door's zero. Plots for furniture are raised by this much, so
    /// that inside them height 0 is the floor.
    /// </summary>
    public const float Floor = 0.03f;
    public const float StageHeight = 0.9f;

    public static readonly Vector3 DanceFloor = new(0f, Floor, 18f);

    /// <summary>
    /// The front wall is 0.2 thick and centred here, so its outer face lies exactly at the end of
    /// the passage.
    /// </summary>
    private const float Front = ClubPlan.PassageDepth + 0.1f;
    private const float DoorHeight = ClubPlan.DoorHeight;
    /// <summary>
    /// Dancers 0 to 2 are on stage and the floor takes 3 to 16, so Townsfolk.Dancers needs at least
    /// 17 entries. Change this together with ClubFurniture.Stage.
    /// </summary>
    private const int OnStage = 3;
    private const int OnFloor = 14;
    private const int WalkersInLane = 2;

    /// <param name="panels">The parts of the dance floor that flash in turn, around <see cref="DanceFloor"/>.</param>
    public static Scenery Make(ClubStyle style, Mesh[] panels, Action<Plot> decorate)
    {
        var scenery = new Scenery();
        scenery.Add(style.Plan.Door, plot =>
        {
            Shell(plot, style);
            Doorway(plot, style);
            ClubFurniture.Stage(plot.At(new(0f, Floor, Back), 180f), style);
            // For a bar on the right, x is +Half and the heading -90, which turns its front to the
            // left, into the room. The booths flip both signs and so take the opposite wall.
            ClubFurniture.Bar(plot.At(new(style.BarSide * Half, Floor, 17f), style.BarSide * -90f), style);
            // Three booths, at 10, 16 and 22.
            for (float z = 10f; z < 25f; z += 6f)
            {
                ClubFurniture.Booth(plot.At(new(-style.BarSide * Half, Floor, z), style.BarSide * 90f), style);
            }

            ClubLights.Rig(plot.At(DanceFloor), style, panels);
            Dress(plot, style);
            Crowd(plot);
            Walkers(plot);
            decorate(plot);
            plot.Put(new Prop("Atmosphere", room => Atmosphere(room, style)));
        });
        return scenery;
    }

    private static void Shell(Plot plot, ClubStyle style)
    {
        const float Depth = Back - Front;
        const float Middle = (Back + Front) / 2f;
        Vector3 up = Vector3.UnitY * Ceiling;
        MeshBuilder pen = plot.Paint(Reach.Near, style.Wall * 0.6f, gloss: 0.45f);
        pen.Floor(Outlines.Between(-Half, Front, Half, Back), Floor);
        // The minus sign makes the ceiling show its underside; with +X and +Z a panel shows its
        // top, as paint on the ground does.
        pen.Paint(style.Wall * 0.4f).Panel(new(0f, Ceiling, Middle), Vector3.UnitX * -2f * Half, Vector3.UnitZ * Depth);
        pen.Paint(style.Wall).Panel(new(0f, Ceiling / 2f, Back), Vector3.UnitX * 2f * Half, up);
        pen.BothSides(() =>
        {
            pen.Paint(style.Wall).Panel(new(Half, Ceiling / 2f, Middle), Vector3.UnitZ * -Depth, up);
            // Dress repeats this start and step to fit its padding between the pillars, so the two
            // loops must change together.
            for (float z = Front + 1.9f; z < Back; z += 3f)
            {
                pen.Paint(style.Wall * 0.7f).Block(new(Half - 0.15f, 0f, z), new(0.3f, Ceiling, 0.6f));
                pen.Paint(style.Neons[1], glow: 1.6f).Block(new(Half - 0.32f, 4.2f, z), new(0.06f, 3.4f, 0.1f));
            }

            pen.Paint(style.Neons[0], glow: 2f).Box(new(Half - 0.35f, Ceiling - 0.8f, Middle), new(0.1f, 0.12f, Depth));
        });
    }

    private static void Doorway(Plot plot, ClubStyle style)
    {
        const float HalfDoor = ClubPlan.DoorWidth / 2f;
        foreach (int side in (int[])[-1, 1])
        {
            // Each half of the wall runs from the door's edge to the side wall: its centre is the
            // mean of the two and its width their difference. The lintel below closes the gap
            // above the door.
            plot.SolidBlock(
                Reach.Near, style.Wall, new(side * (Half + HalfDoor) / 2f, 0f, Front), new(Half - HalfDoor, Ceiling, 0.2f));
            plot.Neon(style.Neons[0]).Block(new(side * (HalfDoor + 0.1f), 0f, Front + 0.15f), new(0.12f, DoorHeight, 0.1f));
            plot.Hang(style.Plan.Name, new(side * 8.5f, 4.6f, Front + 0.15f), 180f, width: 7f);

            // Pillars either side of the signs, as along the other walls.
            foreach (float x in (float[])[3.9f, 13.3f])
            {
                plot.Paint(Reach.Near, style.Wall * 0.7f).Block(new(side * x, 0f, Front + 0.25f), new(0.6f, Ceiling, 0.3f));
                plot.Paint(Reach.Near, style.Neons[1], glow: 1.6f)
                    .Block(new(side * x, 4.2f, Front + 0.42f), new(0.1f, 3.4f, 0.06f));
            }
        }

        plot.SolidBlock(Reach.Near, style.Wall, new(0f, DoorHeight, Front), new(ClubPlan.DoorWidth, Ceiling - DoorHeight, 0.2f));
        plot.Hang("EXIT", new(0f, DoorHeight + 0.5f, Front + 0.15f), 180f, width: 2.2f);
        plot.Neon(ClubPlan.Velvet, glow: 0.35f)
            .Panel(new(0f, DoorHeight / 2f, Front - 0.9f), Vector3.UnitX * -ClubPlan.DoorWidth, Vector3.UnitY * DoorHeight);
        plot.Guest(Motions.Idle, new(2.6f, Floor, Front + 1f), 0f);
        // The gate is set 0.4 nearer the room than the velvet, so one who leaves comes to it
        // before the curtain.
        plot.Put(Gates.Across(style.ExitCommand, new(ClubPlan.DoorWidth, DoorHeight, 0.6f)), Vector3.UnitZ * (Front - 0.5f));
        plot.Put(new Prop("Arrival", arrival => arrival.Add<PositionSender>()), new(0f, Floor, Front + 4.6f));
    }

    /// <summary>Panels along the walls, a runner from the door, and tables for those who have come to talk.</summary>
    private static void Dress(Plot plot, ClubStyle style)
    {
        const float HalfDoor = ClubPlan.DoorWidth / 2f;
        // The wall's inner face is 0.1 in front of its middle, and Dado wants that face at z = 0.
        Plot door = plot.At(new(0f, Floor, Front + 0.1f));
        ClubWalls.Dado(door, style, -Half, -HalfDoor - 0.3f);
        ClubWalls.Dado(door, style, HalfDoor + 0.3f, Half);
        foreach (int side in (int[])[-1, 1])
        {
            // One bay between each pair of pillars. Along the wall its own x runs with the room on the right and against it
            // on the left.
            Plot wall = plot.At(new(side * Half, Floor, 0f), side * -90f);
            for (float z = Front + 1.9f; z + 3f < Back; z += 3f)
            {
                (float a, float b) = (side * (z + 0.3f), side * (z + 2.7f));
                // On the left both ends are negative and change order: z = 5 gives -5.3 and -7.7.
                // Dado needs the smaller first, or its widths would turn negative.
                ClubWalls.Dado(wall, style, MathF.Min(a, b), MathF.Max(a, b));
            }
        }

        // The runner ends at z = 11.7, a little short of the tiles that Pulse lays from about
        // 12.45.
        ClubWalls.Runner(plot.At(new(0f, Floor, 0f)), style, Front + 0.2f, DanceFloor.Z - 6.3f);
        foreach (Vector3 spot in (Vector3[])[new(-5.2f, Floor, 8.6f), new(5.6f, Floor, 9.4f)])
        {
            ClubWalls.StandingTable(plot.At(spot), style);
            plot.Guest(Motions.Talking, spot + new Vector3(0.55f, 0f, -0.55f), 315f);
        }
    }

    private static void Crowd(Plot plot)
    {
        // The turns of a sunflower keep the dancers evenly apart.
        for (int i = 1; i <= OnFloor; i++)
        {
            // The root gives each dancer the same share of the area: the first stands 1.35 from
            // the middle and the fourteenth about 5.05, still inside the truss.
            plot.Dancer(
                i + OnStage - 1, DanceFloor + (Vectors.FromHeading(i * Outlines.GoldenAngle) * 1.35f * MathF.Sqrt(i)),
                plot.Dice.Range(0f, 360f));
        }
    }

    /// <summary>Two lanes beside the floor, up one side and down the other, for those on their way to the bar and back.</summary>
    private static void Walkers(Plot plot)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // The last point repeats the first, which closes the loop. The points are turned into
            // world positions because the prop below stands at the world's origin and not in the
            // room.
            Vector3[] lane =
            [
                .. ((Vector2[])[new(10.3f, 11f), new(10.3f, 22.4f), new(8.7f, 22.4f), new(8.7f, 11f), new(10.3f, 11f)])
                    .Select(point => plot.ToWorld(new(side * point.X, Floor, point.Y)).Position),
            ];
            plot.Elsewhere(default).Put(new Prop("Lane", root =>
            {
                var path = root.Add(
                    new WalkPath { routes = [lane, lane], loop = true, walkers = Citizens.PedestrianTemplates() });
                for (int i = 0; i < WalkersInLane; i++)
                {
                    SceneObject person = Chance.Pick(path.walkers).Spawn(root);
                    // Indices 0 and 2 start the two walkers on the opposite long sides of the
                    // loop, so they head in opposite directions.
                    path.Place(person, route: 0, index: i * 2, along: 0.3f, forward: true, walkSpeed: 1.1f, runSpeed: 3f);
                }
            }));
        }
    }

    private static void Atmosphere(SceneObject room, ClubStyle style)
    {
        room.Add(new RoomMusic { clip = SoundPaths.Clip(SoundPaths.ClubMusic) });
        room.Add(new IndoorView { metres = 42f });
        room.Add(new RoomLighting
        {
            FromAbove = Color.Lerp(Color.Grey(0.5f), style.Neons[1], 0.25f),
            FromWalls = Color.Lerp(Color.Grey(0.5f), style.Neons[0], 0.22f),
            FromFloor = style.Neons[0] * 0.5f,
        });
    }
}
