/*
 * Checks the life of objects, components, routines and scenes as frames go by. Most tests attach a
 * Recorder, which writes the name of each callback to the shared list of calls, and then compare
 * that list after running frames. The scene tests register a builder under a name, load it through
 * Stage and look at what exists afterwards.
 */
namespace Kerbside.Engine.Tests.Scenes;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void CallbacksComeInOrderAndDestructionWaitsForTheEndOfTheFrame()
    {
        SceneObject thing = new("Thing");
        Recorder recorder = thing.Add(new Recorder(calls));
        thing.Destroy();
        Assert.True(recorder.Exists());

        // This is longer than one physics step of 0.02 s but shorter than two, so exactly one
        // "step" is expected.
        GameLoop.RunFrame(0.025f);

        // Although destruction was asked for before the first frame, the object still lives
        // through that whole frame.
        Assert.Equal(["create", "enable", "start", "step", "frame", "late", "disable", "destroy"], calls);
        Assert.False(thing.Exists() || recorder.Exists());
    }

    [Fact]
    public void HidingAParentEndsRoutinesButDisablingAComponentDoesNot()
    {
        SceneObject parent = new("Parent");
        Recorder recorder = new SceneObject("Child", parent).Add(new Recorder(calls));
        Routine routine = recorder.StartRoutine(Forever());
        Routine delayed = recorder.After(1f, () => calls.Add("delayed"));

        recorder.Enabled = false;
        RunFrames(3);
        Assert.False(routine.IsDone);
        Assert.DoesNotContain("frame", calls);

        parent.Hide();
        // Hiding the parent ends the child's routine at once, with no frame in between.
        Assert.True(routine.IsDone);
        RunUntil(() => delayed.IsDone);
        // A delayed call outlives the hiding that ended the routine, and still runs its action.
        Assert.Contains("delayed", calls);
    }

    [Fact]
    public void AFailingCallbackIsLoggedOnceAndTheFrameGoesOn()
    {
        new SceneObject("Broken", new SceneObject("Street")).Add<Thrower>();
        new SceneObject("Fine").Add(new Recorder(calls));

        RunFrames(3);

        // The callback throws in a loop of three frames but leaves one message, which names the
        // object by its path.
        Assert.Contains("Street/Broken", Assert.Single(TakeErrors()));
        Assert.Equal(3, calls.Count(call => call == "frame"));
    }

    [Fact]
    public void AHeldLoadKeepsItsSceneAsleepAndThenReplacesAllButKeptObjects()
    {
        SceneObject old = new("Old");
        SceneObject kept = new("Kept");
        Stage.Keep(kept);
        Stage.Register("Next", Build);

        SceneLoad load = Stage.LoadAsync("Next");
        load.Held = true;
        RunFrames(5);
        // The held scene is already built, but its components have had no callback, not even
        // "create".
        Assert.Equal(SceneLoad.BuiltProgress, load.Progress);
        Assert.Empty(calls);

        load.Held = false;
        // Releasing the hold lets a single frame swap the scenes: "Old" goes, and "Kept" stays
        // because of Stage.Keep.
        RunFrames();
        Assert.Equal("Next", Stage.Active.Name);
        Assert.Equal(["create", "enable", "start"], calls);
        Assert.Equal((false, true), (old.Exists(), kept.Exists()));

        IEnumerable<float> Build()
        {
            new SceneObject("First").Add(new Recorder(calls));
            yield return 0.5f;
        }
    }

    [Fact]
    public void WhatALoadMakesAheadServesOneLoadAndGoesWithItsScene()
    {
        // Weak references count what was made without keeping it alive, which would defeat the
        // collection check below.
        var made = new List<WeakReference<int[]>>();
        // The outer function is the part that can be made ahead, and the lock lets it run on
        // another thread. The function it returns creates the objects when the scene is loaded.
        Stage.Register("Region", () =>
        {
            int[] tiles = new int[1000];
            lock (made)
            {
                made.Add(new WeakReference<int[]>(tiles));
            }

            return () => new SceneObject("Tiles").Add(new Holder(tiles));
        });

        Stage.Prepare("Region");
        Stage.Prepare("Region");
        Stage.Load("Region", LoadMode.Beside);
        RunFrames();
        Stage.Prepare("Region");
        // The second Prepare finds the first one's work and the third comes while the scene is
        // loaded, so neither makes anything more.
        Assert.Single(made);
        Assert.False(Stage.IsPrepared("Region"));

        Stage.Unload("Region");
        RunFrames();
        GC.Collect();
        // The array can be collected only if neither the stage nor the destroyed Holder is still
        // reachable.
        Assert.False(made[0].TryGetTarget(out _), "The unloaded scene is still held.");

        // A scene that nothing made ahead is made by its load.
        Stage.Prepare("Region");
        Stage.Forget("Region");
        Assert.False(Stage.IsPrepared("Region"));
        Stage.Load("Region", LoadMode.Beside);
        RunFrames();
        Assert.NotNull(Stage.FindFirst<Holder>());
    }

    private static IEnumerator<Wait> Forever()
    {
        yield return Wait.Until(() => false);
    }

    /// <summary>
    /// Ties the array's life to a component, so that it should go when the scene does.
    /// </summary>
    private sealed class Holder(int[] tiles) : Component
    {
        public int[] Tiles { get; } = tiles;
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnStep() => calls.Add("step");

        protected override void OnFrame() => calls.Add("frame");

        protected override void OnLateFrame() => calls.Add("late");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
