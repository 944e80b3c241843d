using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Assets.Map;

/// <summary>Sorts small props into the squares of a grid, each of which exists only while the player is near.</summary>
public sealed class DetailAreas(SceneObject parent)
{
    private const float CellMetres = 80f;

    /// <summary>How far outside a square the player is when its contents appear.</summary>
    private const float LeadMetres = 110f;

    private readonly Dictionary<Vector2, SceneObject> areas = [];

    public SceneObject[] All => [.. areas.Values];

    /// <summary>The object that holds the details around a point.</summary>
    public SceneObject ContentsAt(Vector3 point)
    {
        Vector2 centre = Vector2.Round(point.XZ() / CellMetres) * CellMetres;
        if (!areas.TryGetValue(centre, out SceneObject? area))
        {
            areas[centre] = area =
                new SceneObject("DetailArea", parent) { Tag = Tags.DetailArea, Position = centre.AtHeight(0f) };
            area.Add(new BoxCollider { IsTrigger = true });
            area.Add(new DetailAreaProperties { colliderSize = CellMetres + (2f * LeadMetres) });
            return new SceneObject("Details", area) { Shown = false };
        }

        return area.Children[0];
    }
}
