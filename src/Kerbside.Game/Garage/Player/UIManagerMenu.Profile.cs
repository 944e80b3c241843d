/*
 * Fills the profile card from the save and runs the ticker on the drive button.
 * UpdateProfileInformation rewrites the whole card; OnStart calls it once and ProfileButton again
 * at each opening, so the card catches up with purchases and records. The ticker is a routine that
 * StartTicker launches after drawing the player count. It reads the records anew for each card,
 * through the same helpers as the profile, so both show them in the same form.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

// The profile card, and the ticker that shows its records on the drive button.
public sealed partial class UIManagerMenu
{
    public const string SpeedRecordTitle = "SPEED RECORD";

    private const int FewestOnlinePlayers = 14000;
    private const int MostOnlinePlayers = 27999;
    private const float TickerFadeSeconds = 0.5f;
    private const float TickerHoldSeconds = 2f;

    /// <summary>
    /// The order is tied to the switch in DriveButtonTextCo, which picks the figure by index. A
    /// fifth title would fall to its last arm and show the best jump.
    /// </summary>
    public static readonly string[] TickerTitles = ["ONLINE PLAYERS", SpeedRecordTitle, "BEST DRIFT", "BEST JUMP"];

    public SceneObject profilePanel = null!;
    public Label playerNameText = null!;
    public Image profilePlayerIcon = null!;
    public Label profilePlayerNameText = null!;
    public Label profileSelfWorthText = null!;
    public Label profileExperiencePointsText = null!;
    public Label profileCarsOwnedText = null!;
    public Label profileBestJumpText = null!;
    public Label profileBestDriftText = null!;
    public Label profileSpeedRecordText = null!;

    public CanvasGroup driveButtonTextParent = null!;
    public Label drivebuttonText1 = null!;
    public Label drivebuttonText2 = null!;
    public int randomPlayerCount;

    /// <summary>
    /// Built from the save at each read, which lets ApplySpeedUnitSettings show it afresh after a
    /// change of unit.
    /// </summary>
    private static string SpeedRecordText => SpeedText.Compact(Preferences.GetInt(PrefKeys.SpeedRecord));

    public void UpdateProfileInformation()
    {
        List<string> owned = Purchases.OwnedCars(menuCarNames);
        // Adds balances and owned cars in cash, a diamond counting 1000. With 5 diamonds, 20000
        // cash and one car priced at 30 diamonds: 5000 + 20000 + 30000 = 55000.
        long worth = Purchases.Worth(owned);
        playerNameText.Text = profilePlayerNameText.Text = PlayerNamePanel.Get();
        profileSelfWorthText.Text = MoneyText.CompactDollars(worth);
        profileExperiencePointsText.Text = $"{Preferences.GetInt(PrefKeys.LevelPoint):n0}XP";
        profileCarsOwnedText.Text = $"{owned.Count:n0}/{menuCarNames.Count:n0}";
        profileBestJumpText.Text = DistanceRecordText(PrefKeys.BestJump);
        profileBestDriftText.Text = DistanceRecordText(PrefKeys.BestDrift);
        profileSpeedRecordText.Text = SpeedRecordText;
        // Without an icon for the chosen character, both images keep the one they have.
        if (Content.Load<Sprite>(ContentPaths.CharacterIcon(CharacterCatalog.SelectedId)) is { } icon)
        {
            profilePlayerIcon.Sprite = icon;
            playerIcon?.Sprite = icon;
        }
    }

    public void ProfileButton()
    {
        UpdateProfileInformation();
        profilePanel.Group().FadeIn();
        mainParent.Hide();
        mainCamera.Blur.Enabled = true;
    }

    public void BackToMenuFromProfile()
    {
        mainCamera.Blur.Enabled = false;
        mainParent.Group().FadeIn();
        mainCamera.Enabled = true;
        BloomEffect();
        profilePanel.Hide();
        lastPanel = MenuPanels.Main;
    }

    public IEnumerator<Wait> DriveButtonTextCo()
    {
        // Runs without end: cards 0, 1, 2, 3, then 0 again. A card takes 2.5 seconds, a hold of 2
        // that includes the 0.5 of fading in, then 0.5 of fading out, so a full round takes 10.
        for (int card = 0; ; card = (card + 1) % TickerTitles.Length)
        {
            driveButtonTextParent.FadeTo(1f, TickerFadeSeconds);
            Loc.Show(drivebuttonText1, TickerTitles[card]);
            drivebuttonText2.Text = card switch
            {
                0 => $"{randomPlayerCount:n0}",
                1 => SpeedRecordText,
                2 => DistanceRecordText(PrefKeys.BestDrift),
                _ => DistanceRecordText(PrefKeys.BestJump),
            };
            yield return Wait.Seconds(TickerHoldSeconds);
            driveButtonTextParent.FadeTo(0f, TickerFadeSeconds);
            // Waits out the fade, so that the next card's texts are swapped in while they can't be
            // seen.
            yield return Wait.Seconds(TickerFadeSeconds);
        }
    }

    private static string DistanceRecordText(string key) => DistanceText.CompactMetres(Preferences.GetInt(key));

    private void StartTicker()
    {
        // The online count is a random number, drawn once per visit and before the routine starts,
        // since its first card shows it. The + 1 lets 27999 itself be drawn.
        randomPlayerCount = Chance.Range(FewestOnlinePlayers, MostOnlinePlayers + 1);
        StartRoutine(DriveButtonTextCo());
    }
}
