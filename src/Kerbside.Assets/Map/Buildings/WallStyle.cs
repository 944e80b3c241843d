namespace Kerbside.Assets.Map;

/// <summary>The pattern that the facade shader draws on a wall.</summary>
public enum Cladding
{
    Render,
    Brick,
    Shutters,
    Boards,
}

/// <summary>How a wall looks. Its windows are drawn by the shader, one to each bay of each storey.</summary>
/// <param name="Bay">Metres from one window to the next.</param>
/// <param name="Window">The share of a bay that is glass; 0 for a blank wall.</param>
/// <param name="Sill">Where the glass begins, as a share of the storey.</param>
/// <param name="Lintel">Where the glass ends, as a share of the storey.</param>
public sealed record WallStyle(
    Color Color,
    Cladding Cladding = Cladding.Render,
    float Bay = 3.1f,
    float Window = 0.46f,
    float Sill = 0.26f,
    float Lintel = 0.8f)
{
    /// <summary>The wall is all glass of its colour, between frames of this brightness.</summary>
    public float? GlassFrame { get; init; }

    /// <summary>The edges of the outline, by number, that have no windows.</summary>
    public int[] BlankWalls { get; init; } = [];

    public WallStyle Blank => this with { Window = 0f };

    internal Material Material => GlassFrame is null ? MapMaterials.Facade : MapMaterials.CurtainWall;

    internal Vector4 Numbers => new(Window / 2f, Sill, Lintel, GlassFrame ?? (float)Cladding);
}
