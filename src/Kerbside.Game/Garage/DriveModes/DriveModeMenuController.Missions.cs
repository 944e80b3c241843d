/*
 * Lists a category's missions by level, with a tab for each level and a row for each mission of
 * the selected one. OpenCategory sets the category, builds the tabs and passes the current level
 * to ShowLevel, which the tabs and the arrow keys also use. ShowLevel replaces the rows, marks the
 * tab and lets ShowWayOn set the continue button and footer. Opening a category, changing level
 * and starting a mission are all ignored while something is loading.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

// One category's missions, a level at a time. Tabs and rows are made afresh from the saved progress whenever they are shown.
public sealed partial class DriveModeMenuController
{
    public Image categoryPicture = null!;
    public AnchoredRect levelTabs = null!;
    public DriveChallengeLevelTab levelTabTemplate = null!;
    public AnchoredRect missionContent = null!;
    public DriveChallengeMissionRow missionRowTemplate = null!;
    public ScrollView missionScroll = null!;
    public Label levelSummary = null!;
    public Button continueButton = null!;
    public Label continueLabel = null!;

    /// <summary>Shows what the missions of an event type ask of the driver.</summary>
    public Action<string> showGoal = _ => { };

    private readonly List<DriveChallengeLevelTab> tabs = [];
    private readonly List<DriveChallengeMissionRow> rows = [];

    public ChallengeCategory SelectedCategory { get; private set; }

    /// <summary>Counted from 1.</summary>
    public int SelectedLevel { get; private set; } = 1;

    public void OpenCategory(ChallengeCategory category)
    {
        if (IsLoading)
        {
            return;
        }

        // Set before the calls below, because BuildTabs and ShowLevel read it instead of taking a
        // parameter.
        SelectedCategory = category;
        SetView(View.Missions);
        showGoal(ChallengeCatalog.EventType(category));
        heading.Text = Loc.T(ChallengeCatalog.GetCategoryTitle(category));
        subtitle.Text = Loc.Format($"{Tally.Of(ChallengeCatalog.GetMissions(category))} MISSIONS COMPLETE");
        // The category's numeric value serves as the card index, so the enum and the cards must
        // keep the same order. An index out of range clears the picture.
        categoryPicture.Sprite = categoryCards.ElementAtOrDefault((int)category)?.picture;
        BuildTabs();
        ShowLevel(ChallengeProgress.CurrentLevel(category));
    }

    public void BuildTabs()
    {
        Discard(tabs);
        foreach (int level in Enumerable.Range(1, ChallengeCatalog.LevelCount(SelectedCategory)))
        {
            Tally tally = Tally.Of(MissionsOf(level));
            // A level is locked while the current one is below it: with level 2 current, 3 is
            // locked. Its tab can still be clicked, to look at its missions.
            bool locked = ChallengeProgress.CurrentLevel(SelectedCategory) < level;
            DriveChallengeLevelTab tab = Copy(levelTabTemplate, levelTabs, $"Level_{level}");
            tab.title.Text = Loc.Format($"LEVEL {level}");
            // Complete is tested before locked, so a level whose missions are all done never reads
            // as locked.
            tab.completion.Text = tally.IsComplete ? Loc.Format($"{tally} COMPLETE")
                : locked ? Loc.Format($"{tally} LOCKED")
                : $"{tally}";
            tab.completion.Color = tally.IsComplete ? Green : Color.White;
            // Each pass of the loop has its own level variable, so each tab keeps its own number.
            tab.button.Clicked = () => ShowLevel(level);
            tabs.Add(tab);
        }
    }

    public void ShowLevel(int level)
    {
        if (IsLoading)
        {
            return;
        }

        // Accepts any number and brings it into range. The inner Max matters when a category has
        // no levels: the upper limit would be 0, below the lower one, and Clamp would throw.
        SelectedLevel = Math.Clamp(level, 1, Math.Max(1, ChallengeCatalog.LevelCount(SelectedCategory)));
        List<ChallengeMission> missions = MissionsOf(SelectedLevel);
        Discard(rows);
        foreach (ChallengeMission mission in missions)
        {
            // The id may contain slashes, which are replaced in the object's name only; Bind still
            // gets the mission with its id unchanged.
            rows.Add(Copy(missionRowTemplate, missionContent, "Mission_" + mission.Id.Replace('/', '_')));
            rows[^1].Bind(mission, StartMission);
        }

        levelSummary.Text = Loc.Format($"LEVEL {SelectedLevel}   /   {Tally.Of(missions).Done} OF {missions.Count} COMPLETE");
        for (int i = 0; i < tabs.Count; i++)
        {
            // Tabs are stored in level order from index 0, so the tab at index 2 is level 3.
            tabs[i].SetSelected(i + 1 == SelectedLevel);
        }

        ShowWayOn();
        // Back to the start of the list, since the old scroll position belonged to other rows.
        missionScroll.Position = 0f;
    }

    public void StartMission(ChallengeMission? mission)
    {
        // Compared with false because the call gives null when there is no menu; only a launch
        // that was tried and refused shows the message.
        if (mission is not null && !IsLoading && menu?.LaunchChallenge(mission) == false)
        {
            footer.Text = Loc.T("This mission could not be loaded. Please choose another mission.");
        }
    }

    protected override void OnFrame()
    {
        // Gives 1, -1 or 0; both keys pressed in the same frame cancel out.
        int step = (Keyboard.WentDown(Key.Right) ? 1 : 0) - (Keyboard.WentDown(Key.Left) ? 1 : 0);
        if (step != 0 && CurrentView == View.Missions)
        {
            // May ask for level 0 or one past the last, which ShowLevel clamps, so the end level
            // is simply shown again.
            ShowLevel(SelectedLevel + step);
        }
    }

    private static T Copy<T>(T template, AnchoredRect parent, string name)
        where T : Component
    {
        SceneObject copy = template.Owner.Spawn(parent.Owner);
        copy.Name = name;
        // Makes the copy visible even when the template itself is kept hidden.
        copy.Show();
        return copy.Require<T>();
    }

    // Hidden as well, so that the layout closes over them in this very frame.
    private static void Discard<T>(List<T> pieces)
        where T : Component
    {
        foreach (T piece in pieces)
        {
            piece.Owner.Hide();
            piece.Owner.Destroy();
        }

        // Emptied so that the list holds no destroyed pieces when new ones are added.
        pieces.Clear();
    }

    private List<ChallengeMission> MissionsOf(int level) =>
        [.. ChallengeCatalog.GetMissions(SelectedCategory).Where(mission => mission.Level == level)];

    private void ShowWayOn()
    {
        // The button follows the category's next mission, whatever level is being viewed, and is
        // hidden when none is left.
        int openLevel = ChallengeProgress.CurrentLevel(SelectedCategory);
        ChallengeMission? next = ChallengeProgress.NextMission(SelectedCategory);
        continueButton.Owner.Shown = next is not null;
        continueLabel.Text = next is null
            ? Loc.T("ALL COMPLETE")
            : Loc.Format($"CONTINUE   /   LEVEL {next.Level} - MISSION {next.MissionNumber}");
        // The locked case comes first: with level 2 open and level 4 on show, the footer says to
        // finish Level 2. This also replaces a load failure message left by StartMission.
        footer.Text = (Locked: openLevel < SelectedLevel, next) switch
        {
            (true, _) => Loc.Format(
                $"Finish Level {openLevel} to unlock the next level. Completed free-roam missions can still be replayed."),
            (_, null) => Loc.T("All missions complete. Pick any mission to replay."),
            _ => Loc.T("Finish every mission in a level to open the next. Free-roam progress is always included."),
        };
    }
}
