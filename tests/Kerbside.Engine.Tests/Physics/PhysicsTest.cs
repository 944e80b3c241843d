/*
 * Supplies the blocks, crates, floor and event log that the physics tests build their scenes from.
 */
namespace Kerbside.Engine.Tests.Physics;

public abstract class PhysicsTest : EngineTest
{
    protected static SceneObject Block(Vector3 position, Vector3 size, bool trigger = false)
    {
        var block = new SceneObject("Block") { Position = position };
        block.Add(new BoxCollider { Size = size, IsTrigger = trigger });
        return block;
    }

    /// <summary>
    /// The mass of 10 kg is part of what callers count on, since they work out speeds from forces
    /// and impulses.
    /// </summary>
    protected static Body Crate(Vector3 position, float friction = 0.6f)
    {
        var crate = new SceneObject("Crate") { Position = position };
        crate.Add(new BoxCollider { Friction = friction });
        return crate.Add(new Body { Mass = 10 });
    }

    /// <summary>A level square of 2 m tiles, 100 m across, about the origin.</summary>
    protected static SceneObject TiledFloor()
    {
        // Fifty tiles need 51 corners along each side, at -50, -48 and so on up to 50. A corner's
        // index is its row times 51 plus its column.
        const int Side = 51;
        Vector3[] corners =
            [.. Enumerable.Range(0, Side * Side).Select(i => new Vector3(i % Side * 2 - 50, 0, i / Side * 2 - 50))];
        // The last column and the last row start no tile, because they have no neighbour beyond
        // them. Each other corner gives two triangles, wound so that their normals point up.
        int[] indices =
        [
            .. Enumerable.Range(0, Side * (Side - 1)).Where(i => i % Side < Side - 1)
                .SelectMany(i => new[] { i, i + Side, i + 1, i + 1, i + Side, i + Side + 1 }),
        ];
        var floor = new SceneObject("Floor");
        floor.Add(new MeshCollider { Mesh = new CollisionMesh(corners, indices) });
        return floor;
    }

    /// <summary>
    /// Logs each contact callback as one word in the order they arrive, so that a test can compare
    /// the whole sequence and catch repeats.
    /// </summary>
    protected sealed class Diary : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Entries { get; } = [];

        /// <summary>
        /// Keeps the greatest impact speed over all hits, and is 0 until the first.
        /// </summary>
        public float HardestHit { get; private set; }

        public void OnTriggerEnter(Collider other) => Entries.Add("enter");

        public void OnTriggerExit(Collider other) => Entries.Add("exit");

        public void OnCollisionEnter(in Collision collision)
        {
            Entries.Add("hit");
            HardestHit = MathF.Max(HardestHit, collision.ImpactSpeed);
        }

        public void OnCollisionExit(Collider other) => Entries.Add("part");
    }
}
