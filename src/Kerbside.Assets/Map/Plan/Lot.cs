
namespace Kerbside.Assets.Map;

/// <summary>A rectangle of land. Its place is the middle of its front edge and faces into it.</summary>
public readonly record struct Lot(Place Front, float Width, float Depth)
{
    public Vector2 Centre => Front.Moved(forward: Depth / 2f).Position.XZ();

    public static Lot Around(Vector2 centre, float width, float depth, float heading = 0f) =>
        new Lot(new Place(centre.AtHeight(0f), heading).Moved(forward: -depth / 2f), width, depth);

    /// <summary>A point of the lot: -1 to 1 from left to right, 0 to 1 from front to back.</summary>
    public Vector2 PointAt(float across, float back) => Front.Moved(across * Width / 2f, 0f, back * Depth).Position.XZ();
}
