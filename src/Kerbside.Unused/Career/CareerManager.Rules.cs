/*
 * Works out levels, leagues, rewards and bets from numbers kept in Preferences, reading them
 * afresh on each call. Level points become a level through a square root, and
 * requiredLevelPointForLevel is the way back. Cups are measured against requiredCups, while the
 * saved event level serves as the index into the reward tables. AddLevelPoints is the one method
 * here that writes to the save.
 */
using Kerbside.Game.Core;
using static Kerbside.Game.Core.TheManager;

namespace Kerbside.Unused.Career;

// The arithmetic of a career mode with levels, cups, leagues and bets. The live game calls none of it.
public static partial class CareerManager
{
    /// <summary>
    /// Sets how steep the levels are: level 1 starts at 400 points, level 2 at 1600 and level 3 at
    /// 3600.
    /// </summary>
    private const int RootPointsPerLevel = 20;
    private const int HottestChallenge = 6;
    private const float RewardedVideoPauseSeconds = 1800f;

    public static readonly string[] leagues =
        ["UNRANKED", "NOVICE", "ROOKIE", "COMPETITOR", "CHALLENGER", "RACER", "PRO", "SUPERIOR", "MASTER", "CHAMPION", "LEGEND"];

    /// <summary>
    /// Must stay ascending and as long as leagues, because currentLeague uses an index found here
    /// to pick the name there.
    /// </summary>
    public static readonly int[] requiredCups = [0, 5, 50, 200, 500, 1200, 2000, 3100, 4500, 6000, 7900];

    /// <summary>
    /// Starting a full pause in the past lets the first video through as soon as the clock has
    /// passed zero.
    /// </summary>
    public static float lastWatchedRewarded = -RewardedVideoPauseSeconds;

    // Each by league.
    private static readonly int[] CupRewards = [3, 7, 11, 21, 52, 55, 80, 105, 125, 150, 300];
    private static readonly int[] BonusCash = [0, 100, 200, 400, 600, 800, 1000, 1200, 1500, 2000, 3000];
    private static readonly int[] BonusPoints = [200, 500, 700, 1000, 1500, 2000, 3000, 4000, 5000, 7000, 10000];
    private static readonly int[] PromotionCash = [0, 1000, 3000, 6000, 10000, 20000, 30000, 50000, 70000, 100000, 200000];
    private static readonly int[] ExpectedBets = [100, 100, 200, 500, 1000, 1500, 2000, 3000, 4000, 6000, 10000];

    private static string CareerPlayer => Preferences.GetString(PrefKeys.CurrentPlayerName);

    private static int League => Preferences.GetInt(CareerKeys.EventLevel);

    public static int currentLevelPoint() => Preferences.GetInt(CareerPlayer + PrefKeys.LevelPoint);

    /// <summary>
    /// The cast rounds down, so 1599 points are still level 1. Negative points count as 0, which
    /// keeps the root from giving NaN.
    /// </summary>
    public static int currentLevel() => (int)(Math.Sqrt(Math.Max(currentLevelPoint(), 0)) / RootPointsPerLevel);

    public static int requiredLevelPointForLevel(int level) => Maths.RoundToInt(MathF.Pow(RootPointsPerLevel * level, 2f));

    /// <summary>
    /// The width of the current level, which grows with it: from level 1 to 2 it is 1600 - 400 =
    /// 1200.
    /// </summary>
    public static int LevelPointDifference() =>
        requiredLevelPointForLevel(currentLevel() + 1) - requiredLevelPointForLevel(currentLevel());

    public static int LevelPointTowardsNextLevel() => currentLevelPoint() - requiredLevelPointForLevel(currentLevel());

    public static int currentCup() => Preferences.GetInt(CareerPlayer + CareerKeys.Cup);

    /// <summary>
    /// Takes the last threshold reached: 60 cups pass 0, 5 and 50, so the index is 2, ROOKIE. A
    /// negative count reaches none and is raised from -1 to the first league.
    /// </summary>
    public static string currentLeague(int cup) =>
        leagues[Math.Max(0, Array.FindLastIndex(requiredCups, needed => cup >= needed))];

    public static int currentEventLevel(string league) => League;

    /// <summary>0 in the top league, which has no next one.</summary>
    public static int cupDifference() => CupsFor(League + 1) - CupsFor(League);

    public static int cupTowardsNextLeague() => currentCup() - CupsFor(League);

    public static int cupReward() => OfLeague(CupRewards, League, otherwise: 0);

    public static int currentBonus() => bonusCashForLeague(League);

    public static int bonusCashForLeague(int league) => OfLeague(BonusCash, league, otherwise: 0);

    public static int bonusSPForLeague(int league) => OfLeague(BonusPoints, league, otherwise: 500);

    public static int bonusCashForLeaguePromotion(int league) => OfLeague(PromotionCash, league, otherwise: 500);

    public static int expectedCashBet() => OfLeague(ExpectedBets, League, otherwise: 100);

    /// <summary>
    /// Rises from about 0.17 in league 0 to 0.5 in league 10.
    /// </summary>
    public static float loseDifficulty() => (League + 5) / 30f;

    /// <summary>
    /// Whole multiples of the expected bet: 650 against 200 gives 3, and 1200 or more gives the
    /// limit of 6. The divisor cannot be zero, as the table's entries and its fallback are all at
    /// least 100.
    /// </summary>
    public static int currentChallengeHeat(int currentCashBet) =>
        Math.Clamp(currentCashBet / expectedCashBet(), 0, HottestChallenge);

    public static int currentGearShiftingType() => Preferences.GetInt(currentPlayerName + CareerKeys.GearShiftingType);

    public static float currentCarAttraction() => Preferences.GetFloat(currentCarID + CareerKeys.Attraction);

    public static float currentCarPointMultiplier() => Preferences.GetFloat(currentCarID + CarKeys.PointMultiplier);

    /// <summary>
    /// Attraction counts as a percentage on top: a multiplier of 1.5 with an attraction of 20 gives
    /// 1.8.
    /// </summary>
    public static float currentLevelPointMultiplier() => currentCarPointMultiplier() * (currentCarAttraction() + 100f) / 100f;

    public static void AddLevelPoints(int levelPoint) =>
        Preferences.AddInt(currentPlayerName + PrefKeys.LevelPoint, Maths.RoundToInt(levelPoint * currentLevelPointMultiplier()));

    /// <summary>
    /// Grows with the square of the car's level: a price of 100 is 400 at level 1 and 3600 at level
    /// 3.
    /// </summary>
    public static int partPrice(int price) => Maths.RoundToInt(4f * currentCarLevel * currentCarLevel * price);

    /// <summary>
    /// Packs 1, 2 and 3 need levels 1, 3 and 5.
    /// </summary>
    public static int performancePackRequiredLevel(int packLevel) => (2 * packLevel) - 1;

    public static int currentGraphicsLevel() => Preferences.GetInt(PrefKeys.CurrentGraphicsLevel);

    public static bool shouldRewardedVideoEnabled() => Clock.Time - lastWatchedRewarded > RewardedVideoPauseSeconds;

    /// <summary>
    /// Leagues past the end count as the last one, which is what makes cupDifference 0 at the top.
    /// </summary>
    private static int CupsFor(int league) => requiredCups[Math.Clamp(league, 0, requiredCups.Length - 1)];

    /// <summary>
    /// Lets a saved league outside the table fall back to a value instead of throwing.
    /// </summary>
    private static int OfLeague(int[] table, int league, int otherwise) =>
        league >= 0 && league < table.Length ? table[league] : otherwise;
}
