/*
 * Checks when trigger zones report a body coming and going, and what rays and spheres find in a
 * scene. The trigger tests read the words that a Diary logs, on the zone, on the body or on both.
 * The ray test queries a stack of shapes without running a step, so the crate hangs where it was
 * put.
 */
namespace Kerbside.Engine.Tests.Physics;

public sealed class TriggerAndRayTests : PhysicsTest
{
    [Fact]
    public void ABodyWithSeveralCollidersEntersAndLeavesOnceAndBothSidesHear()
    {
        Diary zone = Block(new Vector3(5, 0, 0), Vector3.One, trigger: true).Add<Diary>();
        Body crate = Crate(Vector3.Zero);
        // The sphere rides 1 m ahead as a second collider of the same body. It reaches the zone
        // first and the box leaves last, yet one enter and one exit are expected.
        new SceneObject("Nose", crate.Owner) { LocalPosition = Vector3.UnitX }.Add<SphereCollider>();
        // A disabled component still hears trigger events.
        Diary visitor = crate.Owner.Add(new Diary { Enabled = false });
        (crate.UseGravity, crate.Velocity) = (false, new Vector3(10, 0, 0));
        Run(1);
        Assert.Equal(["enter", "exit"], zone.Entries);
        Assert.Equal(["enter", "exit"], visitor.Entries);
    }

    [Fact]
    public void TriggersThatMoveGrowHideOrGoAreNoticedByAKinematicBody()
    {
        Body crate = Crate(Vector3.Zero);
        crate.IsKinematic = true;
        Diary diary = crate.Owner.Add<Diary>();
        var holder = new SceneObject("Holder");
        SceneObject zone = Block(new Vector3(20, 0, 0), Vector3.One, trigger: true);
        zone.SetParent(holder);
        Run(2);
        (Action Change, string Entry)[] changes =
        [
            (() => holder.Position = new Vector3(-20, 0, 0), "enter"),
            (zone.Hide, "exit"),
            (zone.Show, "enter"),
            (() => crate.Owner.Position = new Vector3(0, 9, 0), "exit"),
            (() => zone.Get<BoxCollider>()!.Size = new Vector3(30), "enter"),
            (zone.Destroy, "exit"),
        ];
        // The order matters, as each change starts from the state the last one left. Moving the
        // holder brings the zone from X = 20 onto the crate, the crate then escapes to a height of
        // 9, and a zone 30 wide reaches 15 up to catch it again.
        foreach ((Action change, string entry) in changes)
        {
            diary.Entries.Clear();
            change();
            Run(0.1f);
            Assert.Equal([entry], diary.Entries);
        }
    }

    [Fact]
    public void RaysFindTheNearestSolidOnTheirLayers()
    {
        SceneObject floor = TiledFloor();
        // The scale makes the tiles 4 m wide and the floor 200 m, so X = 80 lies on it, exactly at
        // a corner where several triangles meet.
        floor.LocalScale = new Vector3(2, 1, 2);
        Block(new Vector3(80, 8, 0), Vector3.One, trigger: true);
        Block(new Vector3(80, 6, 0), Vector3.One).Layer = Layers.IgnoreRaycast;
        Body crate = Crate(new Vector3(80, 3, 0));
        var above = new Vector3(80, 10, 0);

        // Going down from 10, the ray passes the trigger and the block on the ignored layer, meets
        // the crate's top at 3.5 and then the floor, which counts once despite the shared corner.
        Assert.Equal([6.5f, 10f], Rays.CastAll(above, -Vector3.UnitY, 20).Select(hit => MathF.Round(hit.Distance, 3)));
        Assert.True(Rays.Cast(above, -Vector3.UnitY, 20, out RayHit onCorner, ignore: crate));
        Assert.Equal((floor, Vector3.UnitY), (onCorner.Collider.Owner, onCorner.Normal));
        Assert.True(Rays.Cast(above, -Vector3.UnitY, 20, out RayHit skipped, Layers.AllMask));
        // With all layers the block's top at 6.5 is hit, while the trigger above it is still
        // passed over.
        Assert.Equal(3.5f, skipped.Distance, 0.001f);
        Assert.False(Rays.Cast(above, -Vector3.UnitY, 6, out _));

        Assert.True(Rays.CastSphere(above + new Vector3(0.7f, 0, 0), 0.25f, -Vector3.UnitY, 20, out RayHit thick));
        Assert.Equal(crate, thick.Collider.Body);
        // The sphere's centre passes 0.2 m outside the crate's edge. It touches when √(0.25² -
        // 0.2²) = 0.15 m above the top, at a height of 3.65.
        Assert.Equal(6.35f, thick.Distance, 0.02f);
        // This point is at least 1 m from any tile edge, so only the inside of a triangle can be
        // touched.
        Assert.True(Rays.OverlapSphere(new Vector3(3, 0.4f, 3), 0.5f));
        Assert.False(Rays.OverlapSphere(new Vector3(3, 0.6f, 3), 0.5f));
    }
}
