/*
 * Turns the finished content of one map square into scene objects. Build makes a "Tile" object
 * under the parent, puts the meshes, ground and posts on it as components, and gives boxes and
 * props child objects of their own. It reads the arrays without changing them, so it can run again
 * for another scene. Lamps and Occluders are carried here but not used by Build.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;

namespace Kerbside.Assets.Map;

/// <summary>One finished square of scenery: pure data that any number of scenes can be built from.</summary>
internal sealed record SceneryTile(
    (Mesh Mesh, Material Material, Reach Reach)[] Meshes,
    (CollisionMesh Mesh, Surface Surface)[] Grounds,
    (Place Foot, Vector3 Size)[] Boxes,
    (Vector3 Foot, float Radius)[] Posts,
    Lamp[] Lamps,
    Occluder[] Occluders,
    PlacedProp[] Props)
{
    private const float PostHeight = 6f;
    private const float WallFriction = 0.15f;
    private const float GroundFriction = 0.6f;

    public void Build(SceneObject parent, Func<PlacedProp, SceneObject?>? shelve)
    {
        var tile = new SceneObject("Tile", parent) { Tag = Tags.Ground };
        foreach ((Mesh mesh, Material material, Reach reach) in Meshes)
        {
            ShadowMode shadows = MapMaterials.CastsShadows(material) ? ShadowMode.On : ShadowMode.Off;
            tile.Add(new MeshView { Mesh = mesh, Material = material, DrawDistance = (int)reach, Shadows = shadows });
        }

        foreach ((CollisionMesh mesh, Surface surface) in Grounds)
        {
            float friction = surface == Surface.Metal ? WallFriction : GroundFriction;
            tile.Add(new MeshCollider { Mesh = mesh, Surface = surface, Friction = friction });
        }

        foreach ((Vector3 foot, float radius) in Posts)
        {
            // The centre is 2 up, less than half of PostHeight, so the capsule reaches below its
            // foot.
            tile.Add(new CapsuleCollider { Centre = foot + (Vector3.UnitY * 2f), Radius = radius, Height = PostHeight });
        }

        foreach ((Place foot, Vector3 size) in Boxes)
        {
            foot.NewObject("Solid", tile).Add(Colliders.StandingBox(size, WallFriction));
        }

        foreach (PlacedProp placed in Props)
        {
            // Without a shelve function, or when it returns null, the prop hangs under the tile.
            // Place and scale are set before Dress runs.
            SceneObject prop = placed.Place.NewObject(placed.Prop.Name, shelve?.Invoke(placed) ?? tile);
            prop.LocalScale = new Vector3(placed.Scale);
            placed.Prop.Dress(prop);
        }
    }
}
