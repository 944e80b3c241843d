using Kerbside.Assets.Map;
using Kerbside.Assets.Modelling;

namespace Kerbside.Assets.Props;

/// <summary>A solid part of a model: a box that stands on its foot.</summary>
public readonly record struct Bulk(Vector3 Foot, Vector3 Size);

/// <summary>A thing that is drawn once and shown anywhere. It stands on its origin and faces +Z.</summary>
/// <param name="bulks">Its solid parts; without any, it is as solid as if it were shrink-wrapped.</param>
public sealed class Model(Action<MeshBuilder> draw, params Bulk[] bulks)
{
    private const int WrapSides = 12;
    private const float WallFriction = 0.4f;

    private readonly Lazy<Mesh> mesh = new(() => MeshBuilder.Make(draw));

    private Vector3[]? hull;

    public Mesh Mesh => mesh.Value;

    public MeshView Show(SceneObject owner, float drawDistance = float.PositiveInfinity) =>
        owner.Add(new MeshView { Mesh = Mesh, Material = MapMaterials.Solid, DrawDistance = drawDistance });

    public void Harden(SceneObject owner)
    {
        foreach ((Vector3 foot, Vector3 size) in bulks)
        {
            owner.Add(new BoxCollider { Centre = foot + (Vector3.UnitY * size.Y / 2f), Size = size, Friction = WallFriction });
        }

        if (bulks.Length == 0)
        {
            owner.Add(new HullCollider { Points = hull ??= Outermost() });
        }
    }

    /// <summary>Parks a solid copy on a plot.</summary>
    public void Park(Plot plot, Vector3 position, float yaw, Reach reach = Reach.Mid)
    {
        plot.Put(Parked(reach, Quaternion.Identity), position, yaw);
    }

    /// <summary>Parks a solid copy on the bare ground, leaning as that does.</summary>
    public void ParkOnSlope(Plot plot, float x, float z, float yaw, Reach reach = Reach.Mid)
    {
        Plot spot = plot.At(plot.OnGround(x, z), yaw);
        Vector3 half = Mesh.Bounds.Size / 2f;
        Vector3 along = spot.OnGround(0f, half.Z) - spot.OnGround(0f, -half.Z);
        Vector3 across = spot.OnGround(half.X, 0f) - spot.OnGround(-half.X, 0f);
        spot.Put(Parked(reach, Rotations.Look(along, Vector3.Cross(along, across))));
    }

    private Prop Parked(Reach reach, Quaternion lean)
    {
        // Drawn now, in the background, and not in the frame that a gate builds the scene in.
        _ = Mesh;
        return new Prop("Parked", parked =>
        {
            parked.LocalRotation *= lean;
            Show(parked, (int)reach);
            Harden(parked);
        });
    }

    private Vector3[] Outermost()
    {
        Vector3 size = Mesh.Bounds.Size;
        return
        [
            .. (from side in Enumerable.Range(0, WrapSides)
                from rise in (float[])[-6f, -1f, -0.3f, 0.3f, 1f, 6f]
                let outward = (Vectors.FromHeading(15f + (side * 360f / WrapSides)) + (Vector3.UnitY * rise)) / size
                select Mesh.Positions.MaxBy(point => Vector3.Dot(point, outward))).Distinct(),
        ];
    }
}
