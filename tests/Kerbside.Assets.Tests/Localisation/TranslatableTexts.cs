using Kerbside.Assets.Screens;
using Kerbside.Game.Core;
using Kerbside.Game.Garage;
using Kerbside.Simulation.Services;

namespace Kerbside.Assets.Tests.Localisation;

/// <summary>
/// Every English text that the localiser can be asked for: those of the screens, of the code, and of its lists.
/// </summary>
internal static class TranslatableTexts
{
    private static readonly string[] Scenes = [SceneNames.Splash, SceneNames.Menu, SceneNames.Game];

    private static readonly string[] Templates =
        [ContentPaths.DriveModeMenu, ServicePanel.InterstitialPath, ServicePanel.ConsentPath, ServicePanel.ReviewPath];

    /// <summary>For each file that passes the localiser a variable, the texts that the variable can hold.</summary>
    public static Dictionary<string, Func<IEnumerable<string>>> Variables { get; } = new()
    {
        ["LoaderScreen.cs"] = Tips,
        ["ServicePanels.cs"] = Tips,
        ["WorkshopScreen.cs"] = () => ["BODY", "HOOD", "ROOF", "RIMS", "CALIPERS"],
        ["UIManagerMenu.Showroom.cs"] = () =>
            UIManagerMenu.Instance.menuCarNames.Select(id => TheManager.StockOf(id)!.carType.ToUpperInvariant()),
        ["UIManagerMenu.Characters.cs"] = () =>
            CharacterCatalog.CreateRecords().SelectMany(person => (string[])[person.birthDate, person.biography]),
        ["UIManagerMenu.Profile.cs"] = () => UIManagerMenu.TickerTitles,
        ["UIManagerMenu.Settings.cs"] = () => [UIManagerMenu.SpeedRecordTitle],
        ["DriveModeMenuController.cs"] = () => [DriveModeMenuController.ModesHeading, DriveModeMenuController.ModesSubtitle],
        ["DriveModeMenuController.Missions.cs"] = () => ChallengeCatalog.Categories.Select(ChallengeCatalog.GetCategoryTitle),
        ["UIManagerGamePlay.Events.cs"] = () => LocaliserCalls.TextsOfFile("EventTitles.cs"),
        ["UIManagerGamePlay.Stunts.cs"] = () => LocaliserCalls.TextsOfFile("StuntGrade.cs"),
    };

    /// <summary>Builds the game's scenes to read their labels, so it needs a fresh engine.</summary>
    public static SortedSet<string> Collect()
    {
        List<string> texts = [.. LocaliserCalls.All.SelectMany(call => call.Texts)];
        texts.AddRange(LabelsByScene().SelectMany(labels => labels).Select(EnglishOf));
        texts.AddRange(Templates.Select(Content.Require<SceneObject>).SelectMany(LabelsBelow).Select(EnglishOf));
        texts.AddRange(Variables.Values.SelectMany(values => values()));
        return new(texts.Select(text => text.Trim()).Where(text => text.Count(char.IsLetter) > 1), StringComparer.Ordinal);
    }

    /// <summary>Loads each scene in turn, and gives its translated labels while it is loaded.</summary>
    public static IEnumerable<List<Label>> LabelsByScene()
    {
        GameContent.Register();
        Stage.Load(SceneNames.Boot);
        GameLoop.RunFrame(0f);
        foreach (string scene in Scenes)
        {
            Stage.CancelLoads();
            Stage.Load(scene);
            GameLoop.RunFrame(0f);
            GameLoop.RunFrame(0f);

            // The drive panel mounts its menu and words its swipe hint only once it has been opened.
            UIManagerMenu.Instance.IfExists()?.DriveButtonCarSelect();
            yield return [.. Stage.AllRoots().SelectMany(LabelsBelow)];
        }
    }

    private static IEnumerable<string> Tips() => DrivingTips.All.Select(tip => tip.Text);

    private static string EnglishOf(Label label) => label.Get<LocText>()?.original ?? label.Text;

    private static IEnumerable<Label> LabelsBelow(SceneObject root) =>
        root.GetAllInChildren<Label>().Where(label => label.Get<LocText>() is not { skip: true });
}
