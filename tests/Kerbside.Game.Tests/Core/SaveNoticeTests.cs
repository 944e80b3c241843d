/*
 * Checks the notice shown while preferences cannot be written. The test puts a plain file where
 * the save folder should be, forces a write, and lets two notices of different width react over
 * the next frames. Removing the file and writing again must hide both.
 */
using Kerbside.Assets.Screens;
using Kerbside.Game.Core;

namespace Kerbside.Game.Tests.Core;

public sealed class SaveNoticeTests : EngineTest
{
    private readonly string place = Directory.CreateTempSubdirectory("kerbside-notice").FullName;

    private string Folder => Path.Combine(place, "Kerbside");

    public override void Dispose()
    {
        // Pending preferences are written out before the temporary directory is deleted, since
        // they may still point into it.
        Preferences.Flush();
        base.Dispose();
        Directory.Delete(place, recursive: true);
    }

    [Fact]
    public void TheNoticeStaysWhileSavesFailNamesWhatFitsOfTheFolderAndGoesWithTheProblem()
    {
        Canvas canvas = Kit.NewCanvas("Hud");
        SaveNotice wide = AddNotice(canvas, width: 2400f);
        SaveNotice narrow = AddNotice(canvas, width: 700f);
        // A file with the folder's name keeps the directory from being created, so the flush below
        // fails.
        File.WriteAllText(Folder, "in the way");
        Preferences.Open(Folder);
        Preferences.SetInt("Cash", 100);
        Preferences.Flush();
        RunFrames();

        Assert.True(wide.panel!.Shown && narrow.panel!.Shown);
        Assert.Equal($"The folder {Folder} cannot be written to.", wide.reason!.Text);
        // The narrow plate drops the start of the path and keeps its end, and the text may shrink
        // to no less than 85% of its size.
        Assert.StartsWith("The folder …/", narrow.reason!.Text);
        Assert.EndsWith("/Kerbside cannot be written to.", narrow.reason.Text);
        Assert.True(narrow.reason.FittedFontSize >= 0.85f * narrow.reason.FontSize, narrow.reason.Text);

        File.Delete(Folder);
        Preferences.Flush();
        RunFrames();

        Assert.False(wide.panel.Shown || narrow.panel.Shown);
    }

    private static SaveNotice AddNotice(Canvas canvas, float width)
    {
        SceneObject holder = canvas.AddBox("SaveNotice");
        // The plate starts hidden, so seeing it later proves that the notice itself showed it.
        SceneObject panel = holder.AddBox("Plate").Sized(width, 150f).Hidden();
        return holder.Add(new SaveNotice { panel = panel, reason = panel.AddText("", 30).Untranslated() });
    }
}
