/*
 * Fills one row of the mission list from a mission and its saved progress. Bind reads the progress
 * once and does not follow later changes, so a row has to be bound again to show them. The button
 * hands the mission back through the launch callback, which leaves loading to the caller.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

/// <summary>One mission in the list: where it is, what it pays, and the button that starts it.</summary>
public sealed class DriveChallengeMissionRow : Component
{
    private static readonly Color LockedColor = new(0.38f, 0.45f, 0.51f);
    private static readonly Color ReplayColor = Color.Grey(0.55f);

    public Label number = null!;
    public Label title = null!;
    public Label detail = null!;
    public Label state = null!;
    public Label actionLabel = null!;
    public Image stripe = null!;
    public Button actionButton = null!;

    public string MissionID { get; private set; } = "";

    public void Bind(ChallengeMission mission, Action<ChallengeMission> launch)
    {
        MissionID = mission.Id;
        number.Text = $"{mission.MissionNumber:00}";
        // Reuses the padded number set just above, so mission 3 reads 03 in both places.
        title.Text = Loc.Format($"MISSION {number.Text}");
        detail.Text = $"{RegionOf(mission)}   |   {MoneyText.Dollars(mission.Reward)}";

        // Completion is matched before the unlocked state, so a finished mission offers a replay
        // instead of a first start.
        bool completed = ChallengeProgress.IsCompleted(mission);
        bool unlocked = ChallengeProgress.IsUnlocked(mission);
        (state.Text, actionLabel.Text, state.Color) = (completed, unlocked) switch
        {
            (true, _) => (Loc.T("COMPLETED"), Loc.T("REPLAY"), DriveModeMenuController.Green),
            (_, true) => (Loc.T("READY"), Loc.T("START"), DriveModeMenuController.Cyan),
            _ => (Loc.T("LOCKED"), Loc.T("LOCKED"), LockedColor),
        };
        // Takes the colour that the switch has just chosen, so it must come after it.
        stripe.Color = number.Color = state.Color;
        actionButton.Face?.Color = completed ? ReplayColor : Color.White;
        actionButton.Interactable = unlocked;
        // Assigned and not added, so binding a row again replaces the earlier mission's handler.
        actionButton.Clicked = () => launch(mission);
    }

    private static string RegionOf(ChallengeMission mission) => mission.RegionScene switch
    {
        SceneNames.Airport => Loc.T("AIRPORT"),
        SceneNames.Offroad => Loc.T("OFFROAD"),
        SceneNames.Port => Loc.T("PORT"),
        _ => Loc.T("CITY"),
    };
}
