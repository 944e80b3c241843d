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
        ["UIManagerMenu.Profile.cs"] = () => [UIManagerMenu.SpeedRecordTitle],
        ["UIManagerMenu.Settings.cs"] = () => [UIManagerMenu.SpeedRecordTitle],
        ["DriveModeMenuController.cs"] = () => [DriveModeMenuController.ModesHeading, DriveModeMenuController.ModesSubtitle],
        ["DriveModeMenuController.Missions.cs"] = () => ChallengeCatalog.Categories.Select(ChallengeCatalog.GetCategoryTitle),
        ["UIManagerGamePlay.Events.cs"] = () => LocaliserCalls.TextsOfFile("EventTitles.cs"),
        ["UIManagerGamePlay.Stunts.cs"] = () => LocaliserCalls.TextsOfFile("StuntGrade.cs"),
    };

    /// <summary>Builds the game's scenes to read their labels, so it needs a fresh engine.</summary>
    public static SortedSet<string> Collect()
    {
        GameContent.Register();
        Stage.Load(SceneNames.Boot);
        GameLoop.RunFrame(0f);
        List<string> texts = [.. LocaliserCalls.All.SelectMany(call => call.Texts)];
        foreach (string scene in Scenes)
        {
            texts.AddRange(LabelsOf(scene));
        }

        texts.AddRange(Templates.Select(Content.Require<SceneObject>).SelectMany(LabelsBelow));
        texts.AddRange(Variables.Values.SelectMany(values => values()));
        return new(texts.Select(text => text.Trim()).Where(text => text.Count(char.IsLetter) > 1), StringComparer.Ordinal);
    }

    private static IEnumerable<string> Tips() => DrivingTips.All.Select(tip => tip.Text);

    private static List<string> LabelsOf(string scene)
    {
        Stage.CancelLoads();
        Stage.Load(scene);
        GameLoop.RunFrame(0f);
        GameLoop.RunFrame(0f);

        // Two of the drive panel's cards exist only once it has been opened.
        UIManagerMenu.Instance.IfExists()?.DriveButtonCarSelect();
        return [.. Stage.AllRoots().SelectMany(LabelsBelow)];
    }

    private static IEnumerable<string> LabelsBelow(SceneObject root) =>
        from label in root.GetAllInChildren<Label>()
        let memory = label.Get<LocText>()
        where memory is not { skip: true }
        select memory?.original ?? label.Text;
}
