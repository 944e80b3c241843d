/*
 * Dresses the four sides of the garage hall through one Wall object each, and returns the sign's
 * mesh view to the caller. The four builders share a sequence: lights first, then wall surfaces
 * and columns, then the props from WorkshopProps and LoungeProps, and Finish last. Positions are
 * in the wall's own frame, with x along the wall, y up and negative z towards the room, so a
 * builder works the same whatever its heading. AddSign and AddWindow fill two sections of the sign
 * wall only.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Assets.Screens;
using static Kerbside.Assets.Garage.GarageFinish;
using static Kerbside.Assets.Garage.GarageRoom;

namespace Kerbside.Assets.Garage;

/// <summary>What stands where along the garage's four walls.</summary>
internal static class GarageWalls
{
    /// <summary>Metres: the height of the sign's middle, below the balances at the top of the first view.</summary>
    private const float SignHeight = 3.3f;

    /// <summary>Builds the walls, and gives back the sign, which the camera's turning fades.</summary>
    public static MeshView Build(SceneObject room)
    {
        // Walls at headings 0 and 180 stand HalfDepth from the middle and so run HalfWidth to each
        // side; the other two are the reverse. A builder's Stretch limits must match: 11 to each
        // side here, 9.5 for the door and tyre walls.
        MeshView sign = BuildSignWall(new Wall(room, "SignWall", heading: 0f, HalfDepth));
        BuildDoorWall(new Wall(room, "DoorWall", heading: 90f, HalfWidth));
        BuildLoungeWall(new Wall(room, "LoungeWall", heading: 180f, HalfDepth));
        BuildTyreWall(new Wall(room, "TyreWall", heading: 270f, HalfWidth));
        return sign;
    }

    /// <summary>The backdrop of the first picture: the workbench, the lit sign and the window on the city.</summary>
    private static MeshView BuildSignWall(Wall wall)
    {
        wall.Light(new Vector3(0f, 0f, 0f), new Vector3(7f, 3.4f, 3f), Cyan * 0.9f);
        wall.Light(new Vector3(0f, SignHeight, 0f), new Vector3(4.2f, 1.5f, 2f), Color.Grey(0.5f));
        wall.Light(new Vector3(-7.4f, 1.2f, -0.5f), new Vector3(4f, 2f, 4f), WarmLight * 0.5f);
        wall.Light(new Vector3(7.6f, 1.4f, -1f), new Vector3(4.5f, 3f, 4f), Color.Grey(0.45f));
        wall.Light(new Vector3(-4.4f, 2.2f, 0f), new Vector3(1.4f, 4f, 1f), Cyan * 0.6f);
        wall.Light(new Vector3(4.4f, 2.2f, 0f), new Vector3(1.4f, 4f, 1f), Cyan * 0.6f);
        // Three sections share the 22 metres without a gap: plain wall from -11 to -4.4, the sign
        // to 4.4 and the window to 11. The columns stand on the two seams, so a change to 4.4 must
        // be made in all of these calls.
        wall.Stretch(-HalfWidth, -4.4f);
        MeshView sign = AddSign(wall, halfWidth: 4.4f);
        AddWindow(wall, 4.4f, HalfWidth);
        wall.Columns(Cyan, -4.4f, 4.4f);

        wall.Stand(WorkshopProps.Workbench, -7.1f, 0.45f);
        wall.Stand(WorkshopProps.Lockers, -9.9f, 0.3f);
        wall.Stand(WorkshopProps.ToolChest, -4.7f, 2.2f, yaw: -18f);
        wall.Stand(pen => WorkshopProps.TyreStack(pen, 4), 5.3f, 1.5f);
        wall.Stand(pen => WorkshopProps.TyreStack(pen, 2), 6.05f, 1.9f);
        wall.Stand(pen => WorkshopProps.Drum(pen, Blue), 8.6f, 0.6f);
        wall.Stand(pen => WorkshopProps.Drum(pen, Yellow), 9.3f, 0.8f);
        wall.Stand(WorkshopProps.Cone, 7.2f, 2.7f);
        wall.Stand(LoungeProps.Plant, 10.2f, 0.8f);
        wall.Finish();
        return sign;
    }

    /// <summary>
    /// The wall surface runs unbroken from end to end, and the roller door is a prop standing just
    /// in front of it rather than an opening. The columns at 4.4 to either side separate it from
    /// the shelves.
    /// </summary>
    private static void BuildDoorWall(Wall wall)
    {
        wall.Downlights(-7f, -2f, 2f, 7f);
        wall.Light(new Vector3(-7f, 0.8f, -1f), new Vector3(3f, 2.5f, 3f), WarmLight * 0.4f);
        wall.Light(new Vector3(7f, 0.8f, -1f), new Vector3(3f, 2.5f, 3f), WarmLight * 0.4f);
        wall.Stretch(-HalfDepth, HalfDepth);
        wall.Stand(WorkshopProps.RollerDoor, 0f, 0.06f);
        wall.Columns(Color.White, -4.4f, 4.4f);
        wall.Stand(WorkshopProps.Shelves, -6.6f, 0.4f);
        wall.Stand(WorkshopProps.Shelves, 6.6f, 0.4f);
        wall.Stand(WorkshopProps.Cone, -3.5f, 1.3f);
        wall.Stand(WorkshopProps.Cone, 3.6f, 1.1f);
        wall.Finish();
    }

    private static void BuildLoungeWall(Wall wall)
    {
        wall.Downlights(-8f, 8f);
        wall.Light(new Vector3(0f, 1.2f, -0.4f), new Vector3(7f, 4f, 4f), Color.Hex(0xFF8FA0) * 0.65f);
        wall.Stretch(-HalfWidth, HalfWidth);
        wall.Columns(Pink, -5f, 5f);
        Sprite[] posters = [DriveArt.Wanted, DriveArt.FreeRoam, DriveArt.Challenges, DriveArt.NoTraffic];
        // Subtracting 1.5, half of the last index, centres the row: the four posters hang at -3,
        // -1, 1 and 3. Another poster would need a new offset.
        for (int i = 0; i < posters.Length; i++)
        {
            Vector3 centre = new((i - 1.5f) * 2f, 2.6f, -0.04f);
            wall.Pen.Paint(Color.Black).Box(centre, new Vector3(1.62f, 1.9f, 0.06f));
            // The black frame's front is at z -0.07, so the picture at -0.09 hangs 2 cm before it
            // and is not hidden by it. Grey tones down the self-lit picture.
            Hang(wall.Root, posters[i], centre with { Z = -0.09f }, width: 1.5f, pixels: 192).Color = Color.Grey(0.8f);
        }

        wall.Stand(LoungeProps.Sofa, -1.7f, 0.6f);
        wall.Stand(LoungeProps.Sofa, 1.7f, 0.6f);
        wall.Stand(LoungeProps.Plant, -4f, 0.7f);
        wall.Stand(LoungeProps.Plant, 4f, 0.7f);
        wall.Stand(pen => LoungeProps.DrinksMachine(pen, Red), -7.2f, 0.45f);
        wall.Stand(pen => LoungeProps.DrinksMachine(pen, Blue), -8.5f, 0.45f);
        wall.Stand(LoungeProps.TrophyShelf, 8f, 0.3f);
        wall.Finish();
    }

    private static void BuildTyreWall(Wall wall)
    {
        wall.Downlights(-7f, -2.2f, 2.2f, 7f);
        wall.Light(new Vector3(0f, 1f, -1f), new Vector3(9f, 2.5f, 3f), WarmLight * 0.4f);
        wall.Stretch(-HalfDepth, HalfDepth);
        wall.Columns(Color.White, -4.4f, 4.4f);
        wall.Stand(WorkshopProps.TyreRack, -1.9f, 0.45f);
        wall.Stand(WorkshopProps.TyreRack, 1.9f, 0.45f);
        wall.Stand(WorkshopProps.Shelves, 6.4f, 0.4f);
        wall.Stand(WorkshopProps.ToolChest, -5.8f, 0.5f);
        wall.Stand(pen => WorkshopProps.Drum(pen, Red), -7.3f, 0.5f);
        wall.Stand(pen => WorkshopProps.TyreStack(pen, 5), -8.2f, 0.7f);
        wall.Finish();
    }

    /// <summary>The game's name on a slatted panel that is lit from its foot.</summary>
    private static MeshView AddSign(Wall wall, float halfWidth)
    {
        const float Pitch = 0.275f;
        wall.Face(Navy * 1.3f, -halfWidth, 0f, halfWidth, Height);
        // Slats cover three quarters of each pitch, leaving navy gaps of about 7 cm. The 8.8
        // metres hold 32 of them; stopping 0.1 short keeps rounding in the repeated addition from
        // starting one more at the right edge.
        for (float x = -halfWidth; x < halfWidth - 0.1f; x += Pitch)
        {
            wall.Face(Color.Hex(0x34608C), x, 0.1f, x + (0.75f * Pitch), Height, z: -0.06f);
        }

        wall.Pen.Paint(Cyan, glow: 5f).Block(new Vector3(0f, 0.04f, -0.1f), new Vector3(2f * halfWidth, 0.05f, 0.05f));
        Material sign = Hang(wall.Root, Logo.Wordmark, new Vector3(0f, SignHeight, -0.2f), width: 5f, pixels: 700);
        sign.Set(ShaderProperty.Intensity, 2f).Blend = BlendMode.Alpha;
        // Hang returns only the material, but the caller needs the mesh view. Hang names its new
        // object after the picture, so the lookup by that name finds it; it must come after Hang.
        return wall.Root.Child(Logo.Wordmark.Name)!.Require<MeshView>();
    }

    /// <summary>The sky behind the towers is the real one, at the hour of the last drive.</summary>
    private static void AddWindow(Wall wall, float left, float right)
    {
        const float Sill = 1.2f;
        const float Lintel = 4.2f;
        const int Panes = 5;
        MeshBuilder pen = wall.Pen;
        wall.Dado(left, right);
        wall.Face(Concrete, left, Lintel, right, Height);
        pen.Paint(Steel);
        // Five panes need six uprights, hence the inclusive limit. The cast matters: whole-number
        // division would put all but the last bar at the left end. From 4.4 to 11 they stand 1.32
        // metres apart.
        for (int bar = 0; bar <= Panes; bar++)
        {
            pen.Block(
                new Vector3(float.Lerp(left, right, (float)bar / Panes), Sill, 0f), new Vector3(0.08f, Lintel - Sill, 0.14f));
        }

        foreach (float y in (ReadOnlySpan<float>)[Sill, 3.3f, Lintel])
        {
            pen.Beam(new Vector3(left, y, 0f), new Vector3(right, y, 0f), 0.16f, 0.08f);
        }

        // The picture hangs 4 metres behind the wall, so it shifts against the bars as the camera
        // turns. At 20 metres wide it spans x 3 to 23, reaching past both edges of the window so
        // that slanting views still meet it. Alpha blending lets the sky through.
        Hang(wall.Root, DriveArt.Towers, new Vector3(right + 2f, 2.2f, 4f), width: 20f, pixels: 1280).Blend = BlendMode.Alpha;
    }
}
