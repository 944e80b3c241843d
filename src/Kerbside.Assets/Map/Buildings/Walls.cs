using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Map;

/// <summary>The pieces that every building is made of. Outlines are ground plans (x, z) that run anticlockwise.</summary>
public static class Walls
{
    /// <summary>How far walls reach under the ground, so that a building on a slope shows no gap.</summary>
    public const float Footing = 3f;

    /// <summary>The shaders tell buildings and walls apart by these steps in the texture coordinates.</summary>
    public const float SeedStep = 64f;

    private const int Seeds = 24;
    private const float ShadeAtFoot = 0.88f;

    private static readonly Color RoofFelt = Color.Hex(0x77787C);

    /// <summary>The plan of a building whose front lies on z = 0.</summary>
    public static Vector2[] Plan(float width, float depth) => Outlines.Between(-width / 2f, 0f, width / 2f, depth);

    /// <summary>Raises walls with rows of windows and gives the height of their top.</summary>
    public static float Storeys(
        this Plot plot, Vector2[] outline, WallStyle style, float bottom, int storeys, float storeyHeight,
        Reach reach = Reach.Horizon)
    {
        MeshBuilder pen = plot.Pen(style.Material, reach);
        float top = bottom + (storeys * storeyHeight);
        float u = plot.Dice.Range(0, Seeds) * SeedStep;
        for (int i = 0; i < outline.Length; i++)
        {
            (Vector2 left, Vector2 right) = (outline[i], outline[(i + 1) % outline.Length]);
            Vector3 normal = new(right.Y - left.Y, 0f, left.X - right.X);
            float bays = Math.Clamp(MathF.Round(Vector2.Distance(left, right) / style.Bay), 1f, SeedStep - 1f);
            float v = i * SeedStep;
            pen.Extra = (style.BlankWalls.Contains(i) ? style.Blank : style).Numbers;
            pen.Color = style.Color * ShadeAtFoot;
            int first = pen.Vertex(left.AtHeight(bottom), normal, new Vector2(u, v));
            pen.Vertex(right.AtHeight(bottom), normal, new Vector2(u + bays, v));
            pen.Color = style.Color;
            pen.Vertex(right.AtHeight(top), normal, new Vector2(u + bays, v + storeys));
            pen.Vertex(left.AtHeight(top), normal, new Vector2(u, v + storeys));
            pen.Triangle(first, first + 3, first + 2);
            pen.Triangle(first, first + 2, first + 1);
        }

        return top;
    }

    /// <summary>A blank wall from under the ground up to a height.</summary>
    public static void Plinth(this Plot plot, Vector2[] outline, WallStyle style, float top, Reach reach = Reach.Far)
    {
        plot.Storeys(outline, style.Blank, -Footing, storeys: 2, (top + Footing) / 2f, reach);
    }

    /// <summary>A ground floor with windows in those walls that get no shops.</summary>
    public static void GroundFloor(this Plot plot, Site site, WallStyle style, float top)
    {
        WallStyle windows = style with { BlankWalls = site.ShopWalls, Sill = 0.14f, Lintel = 0.7f };
        plot.Storeys(site.Outline, windows, -Footing, storeys: 2, (top + Footing) / 2f, Reach.Far);
    }

    /// <summary>A band that stands out all round the building, with its top at a height.</summary>
    public static void Ledge(this Plot plot, Vector2[] outline, Color color, float top, float height, float overhang, Reach reach)
    {
        plot.Paint(reach, color).Extrude(Outlines.Grown(outline, overhang), top - height, top);
    }

    /// <summary>A flat roof with a cornice under it.</summary>
    public static void FlatRoof(this Plot plot, Vector2[] outline, Color trim, float height)
    {
        plot.Paint(Reach.Horizon, RoofFelt * plot.Dice.Range(0.85f, 1.2f)).Floor(outline, height);
        plot.Ledge(outline, trim, height - 0.08f, height: 0.45f, overhang: 0.55f, Reach.Mid);
        plot.Ledge(outline, trim * 0.9f, height - 0.53f, height: 0.3f, overhang: 0.25f, Reach.Near);
    }

    /// <summary>A pitched roof over a rectangle around the origin, with its ridge along X.</summary>
    /// <param name="hip">How far the ridge stops short of each end; 0 gives gables.</param>
    public static void PitchedRoof(
        this Plot plot, Vector2 size, float rise, Color tiles, Color gable, float hip = 0f, Reach reach = Reach.Far)
    {
        const float Overhang = 0.5f;
        (float x, float z) = ((size.X / 2f) + (Overhang / 2f), (size.Y / 2f) + Overhang);
        MeshBuilder pen = plot.Pen(MapMaterials.Paving, reach);
        pen.Color = tiles;
        pen.Extra = new Vector4(0.45f, 0.55f, 0.5f, 0f);
        pen.Around(Vector3.UnitY, 2, () =>
        {
            pen.Polygon([new(-x, 0f, -z), new(hip - x, rise, 0f), new(x - hip, rise, 0f), new(x, 0f, -z)]);
            if (hip > 0f)
            {
                pen.Polygon([new(x, 0f, -z), new(x - hip, rise, 0f), new(x, 0f, z)]);
            }
        });
        if (hip <= 0f)
        {
            MeshBuilder ends = plot.Paint(reach, gable);
            float wall = size.X / 2f;
            ends.BothSides(() => ends.Triangle(new Vector3(wall, 0f, -z), new Vector3(wall, rise, 0f), new Vector3(wall, 0f, z)));
        }

        plot.Paint(Reach.Near, Palette.Trim)
            .Box(new Vector3(0f, -0.11f, 0f), new Vector3(x * 2f, 0.22f, z * 2f), BoxFaces.Sides | BoxFaces.Bottom);
    }

    /// <summary>Makes a building whose front lies on z = 0 solid and opaque.</summary>
    /// <param name="rounding">How far its corners are cut back.</param>
    public static void SolidBuilding(this Plot plot, float width, float depth, float height, float rounding = 0f)
    {
        (Vector3 foot, Vector3 size) = (new Vector3(0f, -Footing, depth / 2f), new Vector3(width, height + Footing, depth));
        plot.Solid(foot, size);
        plot.Opaque(foot, size - new Vector3(rounding, 0f, rounding));
    }
}
