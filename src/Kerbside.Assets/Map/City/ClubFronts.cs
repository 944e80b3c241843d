using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>The clubs from outside: hollow halls with a lit entrance and a passage that leads in.</summary>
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
                ClubEntrance.Add(plot, club.Name, neon, Wall);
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

        // The passage's ceiling and its curtain.
        MeshBuilder pen = plot.Paint(Reach.Near, Wall * 0.5f);
        pen.Box(new Vector3(0f, DoorHeight + 0.1f, ClubPlan.PassageDepth / 2f),
            new Vector3(ClubPlan.DoorWidth, 0.2f, ClubPlan.PassageDepth));
        pen.Paint(ClubPlan.Velvet, glow: 0.35f);
        pen.Panel(new Vector3(0f, DoorHeight / 2f, ClubPlan.PassageDepth), Vector3.UnitX * ClubPlan.DoorWidth,
            Vector3.UnitY * DoorHeight);
    }
}
