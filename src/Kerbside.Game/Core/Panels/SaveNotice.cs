namespace Kerbside.Game.Core;

/// <summary>
/// Tells the player, for as long as it lasts, that progress is not being kept, and why. It stands on an object that
/// stays shown and shows or hides its panel; the store goes on trying, so the panel goes when a save works again.
/// </summary>
public sealed class SaveNotice : Component
{
    /// <summary>A reason that would shrink below this share of its size names less of its folder.</summary>
    private const float SmallestShare = 0.85f;

    private const string Elided = "…";

    public SceneObject? panel;
    public Label? reason;

    private SaveProblem? shownProblem;
    private string? shownLanguage;

    /// <summary>The reason in the current language, naming as much of the folder as the caller takes.</summary>
    private static string ReasonFor(SaveProblem problem, string folder) => problem.Kind switch
    {
        SaveFailure.DiskFull => Loc.Format($"The disk that holds {folder} is full."),
        SaveFailure.FolderNotWritable => Loc.Format($"The folder {folder} cannot be written to."),
        _ => Loc.Format($"The save could not be written to {folder}."),
    };

    /// <summary>The folder from its whole path, the home folder written "~", down to its own name alone.</summary>
    private static IEnumerable<string> FolderNames(string folder)
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string path = home.Length > 1 && folder.StartsWith(home + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? "~" + folder[home.Length..]
            : folder;
        yield return path;

        string[] parts = path.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        for (int kept = parts.Length - 1; kept >= 1; kept--)
        {
            yield return string.Join(Path.DirectorySeparatorChar, [Elided, .. parts[^kept..]]);
        }
    }

    protected override void OnLateFrame()
    {
        SaveProblem? problem = Preferences.Problem;
        panel?.Shown = problem is not null;
        if (problem is null || reason is null || (problem == shownProblem && Loc.Language == shownLanguage))
        {
            return;
        }

        (shownProblem, shownLanguage) = (problem, Loc.Language);
        foreach (string folder in FolderNames(problem.Folder))
        {
            reason.Text = ReasonFor(problem, folder);
            if (reason.FittedFontSize >= reason.FontSize * SmallestShare)
            {
                break;
            }
        }
    }
}
