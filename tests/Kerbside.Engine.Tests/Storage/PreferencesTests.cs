/*
 * Checks that preferences survive restarts, damaged files, interrupted writes and failing disks.
 * Each test has a temporary folder of its own, and calling Preferences.Open on it again plays the
 * part of a restart. Flush forces a save, which goes through save.tmp to save.json while the save
 * before it stays as save.previous.json. Tests damage or block these files directly and then look
 * at what Preferences reads back.
 */
using System.Diagnostics;
using System.Globalization;

namespace Kerbside.Engine.Tests.Storage;

public sealed class PreferencesTests : EngineTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("kerbside-save").FullName;

    private string SavePath => Path.Combine(folder, "save.json");

    public override void Dispose()
    {
        // Pending changes are written first, so that no save is still due when the folder is
        // deleted.
        Preferences.Flush();
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void EveryKindSurvivesARestartInAnotherCulture()
    {
        var paint = new Color(0.1f, 0.2f, 0.3f, 1f);
        // Saving under a decimal comma and loading under a point catches numbers written in the
        // player's culture, where 0.7 would become "0,7".
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Preferences.Open(folder);
        Preferences.SetInt("Cash", 1500);
        Preferences.SetFloat("Volume", 0.7f);
        // A whole float must come back as a float and not as an integer, which Peek shows by
        // returning the value in its stored kind.
        Preferences.SetFloat("Whole", 1f);
        // JSON has no number for NaN, so this needs a form of its own.
        Preferences.SetFloat("Wild", float.NaN);
        Preferences.SetString("Name", "Zoë \"ไทย\"\n");
        Preferences.SetColor("Paint", paint);
        Preferences.Flush();

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Preferences.Open(folder);

        Assert.Equal(1500, Preferences.Peek("Cash"));
        Assert.Equal(0.7f, Preferences.Peek("Volume"));
        Assert.Equal(1f, Preferences.Peek("Whole"));
        Assert.Equal(float.NaN, Preferences.Peek("Wild"));
        Assert.Equal("Zoë \"ไทย\"\n", Preferences.Peek("Name"));
        Assert.Equal(paint, Preferences.GetColor("Paint"));
    }

    [Fact]
    public void WildValuesReadAsAbsentOrAreLimited()
    {
        Preferences.SetString("Text", "not Base64!");
        Preferences.SetFloat("Infinite", float.PositiveInfinity);
        Preferences.SetInt("Rich", int.MaxValue - 5);
        Preferences.SetColor("Paint", new Color(float.NaN, 1e30f, -4f, 1f));

        Assert.Equal(7, Preferences.GetInt("Text", 7));
        Assert.Equal(0.5f, Preferences.GetFloat("Infinite", 0.5f));
        // A value of another kind counts as absent: the integer "Rich" gives the default both as a
        // float and as a string.
        Assert.Equal(0f, Preferences.GetFloat("Rich"));
        Assert.Equal("Auto", Preferences.GetString("Rich", "Auto"));
        Assert.Equal(default, Preferences.GetColor("Text"));
        // Each channel is limited to 0 to 1, and NaN becomes 0.
        Assert.Equal(new Color(0f, 1f, 0f, 1f), Preferences.GetColor("Paint"));
        // Adding 100 to a value 5 below the maximum stops at the maximum instead of wrapping to a
        // negative balance.
        Assert.Equal(int.MaxValue, Preferences.AddInt("Rich", 100));
    }

    [Fact]
    public void AColourIsATypeByteAndFourLittleEndianFloats()
    {
        Preferences.SetColor("Paint", new Color(1f, 0f, 0.5f, 1f));

        byte[] bytes = Convert.FromBase64String(Preferences.GetString("Paint"));
        // The first byte is the type, and each float follows with its lowest byte first: 1 is
        // 3F800000 and so appears as 0000803F.
        Assert.Equal("000000803F000000000000003F0000803F", Convert.ToHexString(bytes));
    }

    [Fact]
    public void AChangeIsSavedWithoutBeingAsked()
    {
        Preferences.Open(folder);
        Preferences.SetInt("Cash", 4321);

        var patience = Stopwatch.StartNew();
        // Run moves game time on and the sleep gives the disk real time. The 30 s limit makes a
        // save that never comes fail the test instead of hanging it.
        while (!File.Exists(SavePath) && patience.Elapsed.TotalSeconds < 30)
        {
            Run(0.02f);
            Thread.Sleep(10);
        }

        Assert.Contains("4321", File.ReadAllText(SavePath));
    }

    /// <summary>
    /// The cases cover an empty file, valid JSON without the expected content, garbage, a file cut
    /// short, and a number too large for an integer.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("\0\0\u00ff garbage")]
    [InlineData("""{ "integers": { "Cash": 2""")]
    [InlineData("""{ "integers": { "Cash": 1e40 }, "floats": {}, "texts": {} }""")]
    public void ADamagedSaveIsSetAsideAndThePreviousOneTakesOver(string damage)
    {
        // The second save pushes the first aside, so 200 is in save.json and 100 in
        // save.previous.json.
        SaveCash(100, 200);
        File.WriteAllText(SavePath, damage);

        Preferences.Open(folder);
        Assert.Equal(100, Preferences.GetInt("Cash"));
        Assert.Contains(Messages, line => line.Contains("previous save takes over"));

        SaveCash(300);
        File.WriteAllText(SavePath, "damaged again");
        Preferences.Open(folder);
        Assert.Equal(damage, File.ReadAllText(Path.Combine(folder, "save.damaged-1.json")));
        // The damaged file was not allowed to become the previous save, so 100 is still there when
        // save.json is damaged a second time.
        Assert.Equal(100, Preferences.GetInt("Cash"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKillInTheMiddleOfAWriteKeepsTheLastGoodState(bool betweenTheRenames)
    {
        SaveCash(100, 200);
        // An unfinished temporary file must be ignored whether save.json is still there or has
        // just been renamed. Both cases hold 200 in the newest complete file.
        File.WriteAllText(Path.Combine(folder, "save.tmp"), """{ "integers": { "Ca""");
        if (betweenTheRenames)
        {
            File.Move(SavePath, Path.Combine(folder, "save.previous.json"), overwrite: true);
        }

        Preferences.Open(folder);

        Assert.Equal(200, Preferences.GetInt("Cash"));
    }

    /// <summary>Ways to keep the save from being written, each with the kind of failure that it is.</summary>
    public static TheoryData<string, SaveFailure> Obstacles()
    {
        TheoryData<string, SaveFailure> obstacles = new()
        {
            { "a file in place of the folder", SaveFailure.FolderNotWritable },
            { "a folder in place of the new file", SaveFailure.FolderNotWritable },
        };
        // On Linux each write to this device fails for lack of space. Systems without it run one
        // case fewer.
        if (File.Exists("/dev/full"))
        {
            obstacles.Add("a disk that is full", SaveFailure.DiskFull);
        }

        return obstacles;
    }

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void AFailingSaveIsReportedOnceLosesNothingAndClearsWhenASaveWorksAgain(string obstacle, SaveFailure kind)
    {
        SaveCash(100);
        string good = File.ReadAllText(SavePath);
        Action clear = Obstruct(obstacle);

        foreach (int balance in (int[])[200, 300])
        {
            Preferences.SetInt("Cash", balance);
            Preferences.Flush();
        }

        Assert.Equal((kind, folder), (Preferences.Problem?.Kind, Preferences.Problem?.Folder));
        // Two flushes fail, but the player's log gets one message.
        Assert.Single(Messages, line => line.Contains("cannot be saved"));
        Assert.Equal(300, Preferences.GetInt("Cash"));

        clear();
        // The file is still what the last good save wrote, so the failed attempts did not touch
        // it.
        Assert.Equal(good, File.ReadAllText(SavePath));
        var patience = Stopwatch.StartNew();
        // Nothing calls Flush here: the save must be tried again by itself as frames go by.
        while (Preferences.Problem is not null && patience.Elapsed.TotalSeconds < 30)
        {
            Run(0.02f);
            Thread.Sleep(10);
        }

        Assert.Null(Preferences.Problem);
        Preferences.Open(folder);
        Assert.Equal(300, Preferences.GetInt("Cash"));
    }

    [Fact]
    public void DeletingEverythingLeavesNoCopyBehind()
    {
        SaveCash(98765, 98766);
        // The next SaveCash opens this cut-off file and sets it aside, so balances are spread over
        // current, previous and damaged copies. All begin with 9876, which lets one search find
        // any that remain.
        File.WriteAllText(SavePath, """{ "integers": { "Cash": 98767""");
        SaveCash(98768);

        Preferences.DeleteAll();
        Preferences.Flush();

        Assert.All(Directory.GetFiles(folder), path => Assert.DoesNotContain("9876", File.ReadAllText(path)));
    }

    /// <summary>Puts the obstacle in the save's way, and gives what takes it away again.</summary>
    private Action Obstruct(string obstacle)
    {
        string temporary = Path.Combine(folder, "save.tmp");
        switch (obstacle)
        {
            case "a file in place of the folder":
                string away = folder + ".away";
                // The real folder is moved and not deleted, so that the good save can be put back.
                Directory.Move(folder, away);
                File.WriteAllText(folder, "");
                return () =>
                {
                    File.Delete(folder);
                    Directory.Move(away, folder);
                };
            case "a folder in place of the new file":
                Directory.CreateDirectory(temporary);
                return () => Directory.Delete(temporary);
            default:
                // The link lets the temporary file be opened as usual, and only writing to it
                // fails.
                File.CreateSymbolicLink(temporary, "/dev/full");
                return () => File.Delete(temporary);
        }
    }

    /// <summary>
    /// Flushing after each balance makes each one a save of its own, so the last lands in save.json
    /// and the one before it in save.previous.json.
    /// </summary>
    private void SaveCash(params int[] balances)
    {
        Preferences.Open(folder);
        foreach (int balance in balances)
        {
            Preferences.SetInt("Cash", balance);
            Preferences.Flush();
        }
    }
}
