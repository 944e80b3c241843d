/*
 * Builds simple wheel meshes for traffic, and works out where they go and which way they face.
 * Disc and Spoked model a visible face on one side only, so a caller places a mesh at each point
 * from Hubs and turns it with Facing.
 */
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Cars;

/// <summary>The cheap wheels of traffic, one metre across like the player's.</summary>
internal static class PlainWheels
{
    private const float Wall = Tyres.Width / 2;
    private const float RimRadius = 0.34f;
    private const int SpokedSides = 14;
    private const int Spokes = 5;

    /// <summary>
    /// A lazy query, left then right for each axle, that is worked out again on every enumeration.
    /// </summary>
    public static IEnumerable<Vector3> Hubs(CarShape shape) =>
        from axle in shape.Axles
        from side in (float[])[-1, 1]
        select new Vector3(side * shape.Track / 2, shape.WheelRadius, axle);

    /// <summary>
    /// Wheels at positive X are turned half round, so that their only face points outwards.
    /// </summary>
    public static Quaternion Facing(Vector3 hub) => Rotations.Yaw(hub.X > 0 ? 180 : 0);

    public static Mesh Disc(int sides)
    {
        var pen = new MeshBuilder();
        using (pen.OnAxle())
        {
            pen.In(Finish.Rubber).Lathe([new(0.5f, -Wall), new(0.5f, Wall)], sides);
            pen.Floor(Outlines.Circle(0.5f, sides), Wall);
            // Raised slightly above the tyre's side so that the two flat faces do not share a
            // plane and flicker.
            pen.In(Finish.Steel).Floor(Outlines.Circle(RimRadius * 0.9f, sides), Wall + 0.015f);
        }

        return pen.ToMesh();
    }

    public static Mesh Spoked()
    {
        var pen = new MeshBuilder { CreaseAngle = 70 };
        using (pen.OnAxle())
        {
            pen.In(Finish.Rubber).Lathe([new(0.5f, -Wall), new(0.5f, Wall * 0.8f), new(RimRadius, Wall * 1.1f)], SpokedSides);
            pen.In(Finish.Steel with { Color = Color.Hex(0xC9CDD4) }).Floor(
                Outlines.Circle(RimRadius, SpokedSides), Wall * 1.1f);
            // The gaps between spokes are dark kites laid just above the steel, not holes in it.
            pen.Around(Vector3.UnitY, Spokes, () =>
                pen.In(Finish.Void).Floor(
                    [new(0, 0.08f), new(0.12f, 0.26f), new(0, 0.3f), new(-0.12f, 0.26f)], Wall * 1.1f + 0.005f));
        }

        return pen.ToMesh();
    }
}
