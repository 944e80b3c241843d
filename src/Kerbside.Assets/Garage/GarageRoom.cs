using Kerbside.Assets.Modelling;
using static Kerbside.Assets.Garage.GarageFinish;

namespace Kerbside.Assets.Garage;

/// <summary>The hall in which the cars are shown: a polished floor, four furnished walls and a ceiling of light tubes.</summary>
internal static class GarageRoom
{
    // Metres. The car stands at the origin, and the camera first looks along +Z.
    public const float HalfWidth = 11f;
    public const float HalfDepth = 9.5f;
    public const float Height = 5.4f;

    private const float StageRadius = 3.5f;
    private const float HexagonSide = 1.1f;

    /// <summary>Builds the hall, and gives back the sign on its back wall.</summary>
    public static MeshView Build()
    {
        var room = new SceneObject("Room");
        room.Add(new RoomLighting
        {
            FromAbove = Color.Hex(0xB4BCCC),
            FromWalls = Color.Hex(0x8890A4),
            FromFloor = Color.Hex(0x404A60),
        });
        room.Add(new BoxCollider { Centre = -Vector3.UnitY, Size = new Vector3(2f * HalfWidth, 2f, 2f * HalfDepth) });

        var polish = new Material("Floor", Surfaces.Polished);
        new SceneObject("FloorMirror", room).Add(new FloorMirror(polish));
        Show(new SceneObject("Floor", room), Floor(), polish);
        Show(new SceneObject("Ceiling", room), Ceiling());
        Show(new SceneObject("StageLights", room), StageLights());
        return GarageWalls.Build(room);
    }

    /// <summary>Brightest under the car and fading towards the walls, so that the eye goes to the middle.</summary>
    private static MeshBuilder Floor()
    {
        var pen = new MeshBuilder
        {
            Shade = (place, _) => Color.Grey(float.Lerp(1f, 0.42f, Maths.SmoothStep(1.5f, 10f, place.Length()))),
        };
        Ring(pen.Paint(Color.Hex(0x4A566C)), 0f, 2f, StageRadius - 0.3f);
        Ring(pen.Paint(Color.Hex(0x1C222C)), StageRadius - 0.3f, StageRadius + 0.12f);

        // The floor's shader reads the gloss as "draw the joints between tiles".
        Ring(pen.Paint(Color.Hex(0x3A465C), gloss: 1f), StageRadius + 0.12f, 5f, 6.5f, 8f, 10f, 15f);

        pen.Paint(Yellow);
        pen.BothSides(() => pen.Floor(Outlines.Between(7.5f, -7f, 7.62f, 7f), 0.004f));
        pen.Floor(Outlines.Between(-7.62f, 7f, 7.62f, 7.12f), 0.004f);
        pen.Floor(Outlines.Between(-7.62f, -7.12f, 7.62f, -7f), 0.004f);
        return pen;
    }

    private static MeshBuilder StageLights()
    {
        var pen = new MeshBuilder();
        using (pen.At(new Vector3(0f, 0.004f, 0f)))
        {
            Ring(pen.Paint(Cyan, glow: 3f), StageRadius - 0.04f, StageRadius + 0.02f);
            pen.Paint(Color.Hex(0x9FB4C8), glow: 0.2f);
            pen.Around(Vector3.UnitY, 48,
                () => pen.Floor(Outlines.Between(-0.015f, StageRadius - 0.25f, 0.015f, StageRadius - 0.12f), 0f));
        }

        return pen;
    }

    /// <summary>The honeycomb of tubes is seldom seen itself: it is there to be mirrored in the paint.</summary>
    private static MeshBuilder Ceiling()
    {
        var pen = new MeshBuilder();
        pen.Paint(Color.Hex(0x1A2130))
            .Box(new Vector3(0f, Height + 0.1f, 0f), new Vector3(2f * HalfWidth, 0.2f, 2f * HalfDepth));
        for (float x = -9f; x <= 9f; x += 3.6f)
        {
            pen.Paint(Steel)
                .Beam(new Vector3(x, Height - 0.12f, -HalfDepth), new Vector3(x, Height - 0.12f, HalfDepth), 0.2f, 0.24f);
        }

        pen.Paint(Color.White, glow: 3f);
        using (pen.At(new Vector3(0f, Height - 0.4f, 0f)))
        {
            pen.Around(Vector3.UnitY, 6, () =>
            {
                Vector3 centre = new(0f, 0f, HexagonSide * MathF.Sqrt(3f));
                for (float angle = -90f; angle < 210f; angle += 60f)
                {
                    Vector3 from = centre + (Vectors.FromHeading(angle) * HexagonSide);
                    pen.Beam(from, centre + (Vectors.FromHeading(angle + 60f) * HexagonSide), 0.12f, 0.05f);
                }
            });
            pen.Paint(Color.White, glow: 1.6f);
            pen.Around(Vector3.UnitY, 4, () => pen.Box(new Vector3(0f, 0f, 5.6f), new Vector3(9f, 0.08f, 1.1f)));
        }

        return pen;
    }

    /// <summary>A level band through the given radii, from the inside out.</summary>
    private static void Ring(MeshBuilder pen, params float[] radii) =>
        pen.Lathe([.. radii.OrderDescending().Select(radius => new Vector2(radius, 0f))], sides: 72);
}
