using Kerbside.Assets.Modelling;
using static Kerbside.Assets.Garage.GarageFinish;

namespace Kerbside.Assets.Garage;

/// <summary>
/// One wall and what stands before it, built as seen from the room: x to the right, the wall at z = 0 and the room at negative z.
/// Its lamps are painted into the vertex colours of whatever is added after them.
/// </summary>
internal sealed class Wall
{
    private const float CellMetres = 0.55f;
    private const float DadoHeight = 1.2f;
    private const float UnlitShare = 0.62f;

    private static readonly Vector3 TowardsLight = new(-0.06f, 0.32f, -0.2f);

    private readonly List<(Vector3 Place, Vector3 Reach, Color Color)> pools = [];

    public Wall(SceneObject room, string name, float heading, float distance)
    {
        Root = new SceneObject(name, room)
        {
            Position = Vectors.FromHeading(heading) * distance,
            Rotation = Rotations.Yaw(heading),
        };
        Pen.Shade =
            (place, normal) => Pen.Extra.Z > 0f ? Color.White : LightAt(place) * (0.72f + Vector3.Dot(normal, TowardsLight));
    }

    public SceneObject Root { get; }

    public MeshBuilder Pen { get; } = new();

    /// <summary>A pool of light that fades to nothing at its reach along each axis.</summary>
    public void Light(Vector3 place, Vector3 reach, Color color) => pools.Add((place, reach, color));

    /// <summary>Lamps under the ceiling that wash down the wall.</summary>
    public void Downlights(params float[] places)
    {
        foreach (float x in places)
        {
            Light(new Vector3(x, 3.9f, -0.2f), new Vector3(1.7f, 3.6f, 3f), WarmLight * 0.7f);
            Pen.Paint(Steel).Box(new Vector3(x, 4.62f, -0.15f), new Vector3(0.7f, 0.12f, 0.3f));
            Pen.Paint(WarmLight, glow: 3f).Box(new Vector3(x, 4.53f, -0.15f), new Vector3(0.6f, 0.06f, 0.24f));
        }
    }

    /// <summary>A stretch of wall from floor to ceiling: dark below a stripe, and concrete above it.</summary>
    public void Stretch(float left, float right)
    {
        Dado(left, right);
        Face(Concrete, left, DadoHeight, right, GarageRoom.Height);
    }

    public void Dado(float left, float right)
    {
        Face(Navy * 1.5f, left, 0f, right, DadoHeight - 0.12f);
        Face(Red, left, DadoHeight - 0.12f, right, DadoHeight);
    }

    /// <summary>A rectangle cut into cells that are small enough to carry the painted light.</summary>
    public void Face(Color color, float left, float bottom, float right, float top, float z = 0f)
    {
        Vector2 size = new(right - left, top - bottom);
        (int columns, int rows) = ((int)MathF.Ceiling(size.X / CellMetres), (int)MathF.Ceiling(size.Y / CellMetres));
        Vector2 cell = size / new Vector2(columns, rows);
        Pen.Paint(color);
        for (int index = 0; index < columns * rows; index++)
        {
            Vector3 centre = new(left + (((index % columns) + 0.5f) * cell.X), bottom + (((index / columns) + 0.5f) * cell.Y), z);
            Pen.Panel(centre, Vector3.UnitX * cell.X, Vector3.UnitY * cell.Y);
        }
    }

    /// <summary>Steel columns, each with a strip of light down its face.</summary>
    public void Columns(Color strip, params float[] places)
    {
        foreach (float x in places)
        {
            Pen.Paint(Steel).Block(new Vector3(x, 0f, -0.25f), new Vector3(0.5f, GarageRoom.Height, 0.5f));
            Pen.Paint(strip, glow: 5f).Block(new Vector3(x, 0.25f, -0.51f), new Vector3(0.07f, 4.4f, 0.03f));
        }
    }

    /// <summary>Stands a prop on the floor, some metres out from the wall.</summary>
    public void Stand(Action<MeshBuilder> prop, float x, float outwards, float yaw = 0f)
    {
        using MeshBuilder.Scope scope = Pen.At(new Vector3(x, 0f, -outwards), yaw);
        prop(Pen);
    }

    public void Finish() => Show(Root, Pen);

    private Color LightAt(Vector3 place)
    {
        Vector4 light = new Vector4(0.92f, 0.97f, 1.12f, 0f) * UnlitShare * float.Lerp(0.75f, 1f, Maths.Clamp01(place.Y));
        foreach ((Vector3 centre, Vector3 reach, Color color) in pools)
        {
            float strength = Maths.Clamp01(1f - ((place - centre) / reach).LengthSquared());
            light += color.ToVector() * strength * strength;
        }

        return Color.From(light).WithAlpha(1f);
    }
}
