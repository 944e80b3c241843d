/*
 * Exercises unrelated tools one by one: linking of jump points, loading of names, the quit time
 * log, the level file, path choice and dragging a diamond. Most tests build a scene object with
 * the component, run frames so that it starts, and read its fields or the log. Errors are
 * collected with TakeErrors, so an expected one is compared by its text.
 */
using System.Text.Json.Nodes;
using Kerbside.Game.Core;
using Kerbside.Simulation.Paths;
using Kerbside.Simulation.Roads;
using Kerbside.Unused.Tools;

namespace Kerbside.Unused.Tests.Tools;

public sealed class ToolTests : EngineTest
{
    [Fact]
    public void JumpPointsAreLinkedByNumberAndALoneOneIsReported()
    {
        NavMeshFixer fixer = new SceneObject("Points").Add<NavMeshFixer>();
        // Number 1 is also the beginning of 12, so linking by prefix would pair the wrong points;
        // Other_in has no number and must get no link.
        string[] names = ["JumpPoint1_in", "JumpPoint12_in", "JumpPoint1_out", "Other_in"];
        SceneObject[] points = [.. names.Select(name => new SceneObject(name, fixer.Owner))];

        fixer.NavMeshPointAdd();
        fixer.NavMeshFix();
        // The second run must neither report the lone point again nor list its number twice.
        fixer.NavMeshFix();

        Assert.Equal(["Null JumpPoint12_out"], TakeErrors());
        Assert.Equal([points[2], null], fixer.Owner.GetAllInChildren<NavigationLink>().Select(link => link.End));
        Assert.Equal(["12"], fixer.navmeshDifferent);
    }

    /// <summary>
    /// An object without names is valid and gives an empty list without an error; only empty text
    /// is reported.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": ["Ada", "Bo"] }""", 2, null)]
    [InlineData("{}", 0, null)]
    [InlineData("", 0, "names.json is empty")]
    public void NamesAreLoaded(string text, int count, string? error)
    {
        Content.Register(ContentPaths.Names, () => text);
        NamesToList names = new SceneObject("Names").Add<NamesToList>();
        RunFrames();

        Assert.Equal((count, error), (names.nameList.Count, TakeErrors().SingleOrDefault()));
    }

    [Fact]
    public void TheTimeSinceTheLastQuitIsLoggedUnlessItIsUnreadable()
    {
        // Text that is no time must be passed over without a log entry or a failure.
        Preferences.SetString(PrefKeys.LastQuitTime, "yesterday");
        Clock.Calendar = () => new DateTime(2030, 1, 1);
        new SceneObject("First").Add<DataMaster>();
        RunFrames();
        Assert.Empty(Messages);

        // Quitting stores the calendar's current time, so it has to be reported before the clock
        // is moved on by two days for the second start.
        Machine.ReportQuitting();
        Clock.Calendar = () => new DateTime(2030, 1, 3);
        new SceneObject("Second").Add<DataMaster>();
        RunFrames();
        Assert.Contains("Difference: 2.00:00:00", Messages);
    }

    [Fact]
    public void TheLevelFileListsEveryLevelWithFiveOpenParts()
    {
        // A temporary folder of its own keeps the generated file away from real data. It is
        // deleted before the assertions, so a failed one leaves nothing behind.
        string folder = Directory.CreateTempSubdirectory("kerbside-levels").FullName;
        new SceneObject("Generator").Add(new LevelGenerator { folder = folder });
        RunFrames();
        string written = File.ReadAllText(Path.Combine(folder, LevelGenerator.FileName));
        JsonArray levels = JsonNode.Parse(written)!["LevelList"]!.AsArray();
        Directory.Delete(folder, recursive: true);

        Assert.Equal(42, levels.Count);
        Assert.Equal(("DriftX", 6), ((string?)levels[41]!["Name"], (int)levels[41]!["Level"]!));
        // Compared as raw text, so the names, the order and the form of the properties are fixed
        // as well.
        Assert.Equal("""{"Part":5,"IsCompleted":false}""", levels[41]!["Parts"]![4]!.ToJsonString());
    }

    /// <summary>
    /// The driver at 70 is on the first path, which runs from 0 to 80, but its start is 70 away and
    /// that of the second path, at 100, only 30. The second path is therefore chosen.
    /// </summary>
    [Fact]
    public void ADriverGetsThePathThatStartsNearestFromTheOnlyKeeper()
    {
        SceneObject paths = new("Paths");
        foreach (float start in new[] { 0f, 100f })
        {
            RoadLine line = new([Vector3.UnitX * start, Vector3.UnitX * (start + 80f)]);
            new SceneObject("Path", paths).Add(new CameraPath { Line = line });
        }

        new SceneObject("First").Add(new AIManagerOLD { _pathParents = paths });
        // A second manager must remove itself and leave the first one's paths in use, which is why
        // it is given none.
        AIManagerOLD second = new SceneObject("Second").Add<AIManagerOLD>();
        RunFrames(2);

        Assert.Same(paths.Children[1], AIManagerOLD.SelectPath(new SceneObject("Driver") { Position = Vector3.UnitX * 70f }));
        Assert.DoesNotContain(paths.Children, path => path.Shown);
        Assert.False(second.Exists());
    }

    [Fact]
    public void ADiamondFollowsThePointerThatTookHoldOfIt()
    {
        Camera camera = new SceneObject("Camera") { Position = new Vector3(0f, 0f, -6f) }.Add<Camera>();
        SceneObject diamond = new("Diamond");
        diamond.Add(new SphereCollider { Radius = 1f });
        diamond.Add<MoveDiamonds>();
        RunFrames(3);

        // The press has to hit the collider, as it decides which diamond follows the pointer
        // afterwards.
        InputQueue.PointerDown(Pixel(Vector3.Zero));
        RunFrames();
        InputQueue.PointerMove(Pixel(new Vector3(2f, 1f, 0f)));
        RunFrames();

        // The diamond moves in the plane at its own distance from the camera, so Z stays 0.
        Assert.True(Vector3.Distance(new Vector3(2f, 1f, 0f), diamond.Position) < 0.01f);

        Vector2 Pixel(Vector3 point) => camera.WorldToScreen(point).AsVector2();
    }
}
