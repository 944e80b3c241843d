using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>The clubs from outside: hollow halls with a neon front and a passage that leads in.</summary>
internal static class ClubFronts
{
    private const float Thickness = 0.4f;
    private const float DoorHeight = ClubPlan.DoorHeight;
    private const float HalfDoor = ClubPlan.DoorWidth / 2f;
    private const float HalfWidth = ClubPlan.Width / 2f;

    private static readonly Color Wall = Color.Hex(0x2E2A45);

    private static readonly (ClubPlan Club, Color Neon)[] Clubs =
        [(WorldPlan.Club1, Palette.Pink), (WorldPlan.Club2, Color.Hex(0x45F5C8))];

    public static void Add(CityDraft city)
    {
        foreach ((ClubPlan club, Color neon) in Clubs)
        {
            city.Land.Claim(new Lot(club.Door, ClubPlan.Width + 1f, ClubPlan.Depth + 0.5f));
            city.Fabric.Add(club.Door, plot =>
            {
                Hall(plot);
                Front(plot, club.Name, neon);
                plot.Put(Gates.Across(club.EnterCommand, new Vector3(ClubPlan.DoorWidth, DoorHeight, 1f)), Vector3.UnitZ * 2f);
            });
        }
    }

    /// <summary>The walls stand just outside the room, so that the club's own scene can line it.</summary>
    private static void Hall(Plot plot)
    {
        const float Wing = HalfWidth + Thickness - HalfDoor;
        const float Height = ClubPlan.Height + Thickness;

        // On each side the front beside the door, the flank and the wall of the passage.
        foreach (int side in (int[])[-1, 1])
        {
            plot.SolidBlock(Reach.Far, Wall, new Vector3(side * (HalfDoor + (Wing / 2f)), -0.4f, 0f),
                new Vector3(Wing, Height + 0.4f, Thickness));
            var flank = new Vector3(side * (HalfWidth + (Thickness / 2f)), -0.4f, ClubPlan.Depth / 2f);
            plot.SolidBlock(Reach.Far, Wall, flank, new Vector3(Thickness, Height + 0.4f, ClubPlan.Depth));
            var passage = new Vector3(side * (HalfDoor + (Thickness / 2f)), 0f, ClubPlan.PassageDepth / 2f);
            plot.SolidBlock(Reach.Near, Wall * 0.6f, passage, new Vector3(Thickness, DoorHeight, ClubPlan.PassageDepth));
        }

        // The back, the wall over the door and the roof.
        plot.SolidBlock(Reach.Far, Wall, new Vector3(0f, -0.4f, ClubPlan.Depth + (Thickness / 2f)),
            new Vector3(ClubPlan.Width, Height + 0.4f, Thickness));
        plot.SolidBlock(
            Reach.Far, Wall, Vector3.UnitY * DoorHeight, new Vector3(ClubPlan.DoorWidth, Height - DoorHeight, Thickness));
        plot.SolidBlock(Reach.Far, Wall, new Vector3(0f, Height, ClubPlan.Depth / 2f),
            new Vector3(ClubPlan.Width + 1.4f, 0.6f, ClubPlan.Depth + 1.4f));
        plot.Ground().Floor(Walls.Plan(ClubPlan.Width, ClubPlan.Depth), 0f);

        // The passage's ceiling, its curtain and its carpet.
        MeshBuilder pen = plot.Paint(Reach.Near, Wall * 0.5f);
        pen.Box(new Vector3(0f, DoorHeight + 0.1f, ClubPlan.PassageDepth / 2f),
            new Vector3(ClubPlan.DoorWidth, 0.2f, ClubPlan.PassageDepth));
        pen.Paint(ClubPlan.Velvet, glow: 0.35f);
        pen.Panel(new Vector3(0f, DoorHeight / 2f, ClubPlan.PassageDepth), Vector3.UnitX * ClubPlan.DoorWidth,
            Vector3.UnitY * DoorHeight);
        pen.Floor(Outlines.Between(-HalfDoor, -4f, HalfDoor, ClubPlan.PassageDepth), 0.02f);
    }

    private static void Front(Plot plot, string name, Color neon)
    {
        plot.Hang(SignSheet.Board(name), new Vector3(0f, 7.2f, -0.45f), width: 13f, height: 3.25f, Reach.Mid);

        // The canopy, and neon round it, along the eaves and beside the door.
        MeshBuilder pen = plot.Paint(Reach.Mid, Palette.Iron);
        pen.Box(new Vector3(0f, DoorHeight + 0.6f, -1.6f), new Vector3(8f, 0.5f, 3f));
        pen.Paint(neon, glow: 0.9f, nightGlow: 2.5f)
            .Box(new Vector3(0f, DoorHeight + 0.6f, -1.6f), new Vector3(8.1f, 0.14f, 3.1f), BoxFaces.Sides);
        pen.Box(new Vector3(0f, ClubPlan.Height, -0.25f), new Vector3(ClubPlan.Width, 0.18f, 0.12f));
        pen.BothSides(() =>
        {
            pen.Paint(neon, glow: 0.9f, nightGlow: 2.5f)
                .Box(new Vector3(HalfDoor + 0.1f, DoorHeight / 2f, -0.25f), new Vector3(0.14f, DoorHeight, 0.12f));
            for (int bar = 0; bar < 6; bar++)
            {
                float height = 3f + (5.5f * MathF.Abs(Maths.Sin(40f + (bar * 65f))));
                pen.Paint(Color.Lerp(neon, Palette.Violet, bar / 5f), glow: 0.7f, nightGlow: 2.2f);
                pen.Block(new Vector3(7.8f + (bar * 1.45f), 0.5f, -0.25f), new Vector3(0.4f, height, 0.12f));
            }
        });
        plot.Light(new Vector3(0f, 4f, -3f), radius: 15f, neon, intensity: 1.2f);
    }
}
