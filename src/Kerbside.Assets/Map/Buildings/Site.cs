namespace Kerbside.Assets.Map;

/// <summary>The land a building has, in metres. Its front lies on z = 0 of its plot and the street is towards -Z.</summary>
public sealed record Site(float Width, float Depth)
{
    /// <summary>False inside a block, where nobody sees the ground floor.</summary>
    public bool OnStreet { get; init; } = true;

    /// <summary>The sides that also stand on a street: -1 for the left, 1 for the right.</summary>
    public int[] StreetSides { get; init; } = [];

    /// <summary>The edges of the outline that stand on a street, counted anticlockwise from the front.</summary>
    public int[] ShopWalls => OnStreet ? [0, .. StreetSides.Select(side => 2 - side)] : [];

    public Vector2[] Outline => Walls.Plan(Width, Depth);
}
