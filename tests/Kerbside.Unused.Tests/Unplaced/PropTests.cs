/*
 * Places small props in an otherwise empty scene and checks what each does after some simulated
 * time or a direct call. At creates the object that carries a component, and several props often
 * share one test because they do not affect each other. Some act as soon as they are added and are
 * checked before a frame has run, others need frames to start.
 */
using Kerbside.Game.Core;
using Kerbside.Game.World;
using Kerbside.Unused.Unplaced;

namespace Kerbside.Unused.Tests.Unplaced;

public sealed class PropTests : EngineTest
{
    [Fact]
    public void AMeshMadeSolidAndUnseenCatchesADropArea()
    {
        SceneObject floor = At(default);
        MeshView view = new SceneObject("Slab", floor).Add(new MeshView { Mesh = Shapes.Cube });
        floor.Add<MeshColliderAdder>();
        floor.Add<DisableMeshRendererInChildren>();
        // Placed slightly off centre but still above the slab, so that it can only come to rest on
        // the mesh collider.
        SceneObject area = At(new Vector3(0.1f, 6f, 0.2f)).Add<DropArea>().Owner;

        Run(10.5f);

        Assert.False(view.Enabled);
        // The cube reaches half a unit above its centre at 0, and that is where the falling area
        // must stop, although the mesh is no longer drawn.
        Assert.Equal(0.5f, area.Position.Y, 0.01f);
    }

    [Fact]
    public void SmallMoversDriftPushAndFaceTheCamera()
    {
        At(new Vector3(50f, 0f, 0f)).Add<Camera>();
        SceneObject drifter = At(default).Add(new Movement { movementVector = Vector3.UnitZ * 3f }).Owner;
        SceneObject near = At(default).Add<LookAtCameraDistance>().Owner;
        SceneObject far = At(new Vector3(-200f, 0f, 0f)).Add<LookAtCameraDistance>().Owner;
        // Without gravity the body's speed comes from the booster alone.
        Body car = At(default).Add<BoxCollider>().Owner.Add(new Body { Mass = 5000f, UseGravity = false });
        At(default).Add(new SpeedBooster { carRigidbody = car });

        Run(2f);

        Assert.Equal(6f, drifter.Position.Z, 0.1f);
        Assert.Equal(20f, car.Velocity.Z, 1f);
        // The near object is 50 from the camera and turns to it, along positive X; the far one is
        // 250 away, beyond its range, and keeps its angle.
        Assert.Equal((90f, 0f), (MathF.Round(near.Angles.Y), far.Angles.Y));
    }

    [Fact]
    public void KeptObjectsOutliveTheirSceneAndSpawnedOnesStandInPlace()
    {
        // The template removes itself after a second, which also proves that the spawned copies
        // run their own components.
        Content.RegisterTemplate(ContentPaths.Misc + "Icon", icon => icon.Add(new TimedDestroyer { time = 1f }));
        SceneObject shop = At(Vector3.UnitX).Add(new ShopIconSpawner { iconNameToSpawn = "Icon" }).Owner;
        shop.Add(new InstantiatorAwake { prefab = Content.Require<SceneObject>(ContentPaths.Misc + "Icon") });
        Assert.Equal([Vector3.UnitX, Vector3.UnitX], shop.Children.Select(icon => icon.Position));
        Run(1.1f);
        Assert.Empty(shop.Children);

        Component[] kept =
            [At(default).Add<DontDestroyer>(), At(default).Add<TrafficDisableCollider>(), At(default).Add<GridLoadCollider>()];
        // A second keeper of the same kind must give way to the first, even though its kind
        // outlives a change of stage.
        DontDestroyer second = At(default).Add<DontDestroyer>();
        Stage.Register("Next", () => { });
        // Loading another stage clears the ordinary objects, such as the shop, and so separates
        // them from the kept ones.
        Stage.Load("Next");
        RunFrames(3);

        Assert.All(kept, part => Assert.True(part.Exists()));
        Assert.False(second.Exists() || shop.Exists());
    }

    [Fact]
    public void AStationsNoticeClosesOnlyBehindAVisitor()
    {
        PoliceDepartmentInManager desk = At(default).Add(new PoliceDepartmentInManager { canvas = At(default) });
        Collider passer = At(default).Add<BoxCollider>();

        desk.OnTriggerExit(passer);
        Assert.True(desk.canvas!.Shown);
        // Only the player's tag counts: the same collider left the notice open a moment ago.
        passer.Owner.Tag = Tags.Player;
        desk.OnTriggerExit(passer);
        Assert.False(desk.canvas.Shown);
    }

    [Fact]
    public void HiddenObjectsAndDoorsShowOnRequestThoughSomeAreGone()
    {
        (SceneObject gone, SceneObject door) = (At(default), At(default));
        // The list holds an empty entry and one that is destroyed before the first frame; both
        // must be skipped so that the door after them is still handled.
        HitchHikerShowHideTrigger trigger = At(default).Add(new HitchHikerShowHideTrigger { garage = [null, gone, door] });
        gone.DestroyNow();
        RunFrames();
        Assert.False(door.Shown);

        trigger.SetActive(true);
        Assert.True(door.Shown);
        PoliceDepartmentManager.PoliceDoorOpenClose(door, open: false);
        Assert.False(door.Shown);
    }

    [Fact]
    public void StandInsTakeOverWithDistance()
    {
        SceneObject standIn = Content.MakeTemplate("StandIn", root => root.Add(new MeshView { Mesh = Shapes.Cube }));
        SceneObject thing = At(Vector3.UnitX).Add(new MeshView { Mesh = Shapes.Cube }).Owner;
        DetailGroup group = thing.Add<DetailGroup>();
        thing.Add(new SetLODs { group = group, Lod1 = standIn, Lod2 = standIn });

        RunFrames();

        Assert.Equal([0, 1, 2, -1], new[] { 2f, 4f, 20f, 50f }.Select(group.LevelAt));
        Assert.Equal(2, thing.Children.Count(child => child.Position == thing.Position));
    }

    private static SceneObject At(Vector3 position) => new("Prop") { Position = position };
}
