/*
 * Checks the career's arithmetic and its key migration, with Preferences as the only input: a test
 * stores values under the keys that the career code reads, then calls the static methods of
 * CareerManager or UpdateGame. Rows sit on or beside the borders between levels and leagues, where
 * a wrong comparison would show.
 */
using Kerbside.Game.Core;
using Kerbside.Unused.Career;

namespace Kerbside.Unused.Tests.Career;

public sealed class CareerTests : EngineTest
{
    /// <summary>
    /// The rows fit level borders at 400 * level * level: 4000 points lie 400 past level 3, which
    /// starts at 3600, and level 4 at 6400 makes the span 2800.
    /// </summary>
    [Theory]
    [InlineData(399, 0, 399, 400)]
    [InlineData(400, 1, 0, 1200)]
    [InlineData(4000, 3, 400, 2800)]
    public void PointsMakeLevels(int points, int level, int towardsNext, int span)
    {
        Preferences.SetString(PrefKeys.CurrentPlayerName, "Ada");
        // The key is the current player's name followed by LevelPoint, so the name has to be
        // stored too.
        Preferences.SetInt("AdaLevelPoint", points);

        Assert.Equal(
            (level, towardsNext, span),
            (CareerManager.currentLevel(), CareerManager.LevelPointTowardsNextLevel(), CareerManager.LevelPointDifference()));
    }

    [Theory]
    [InlineData(-3, "UNRANKED")]
    [InlineData(49, "NOVICE")]
    [InlineData(50, "ROOKIE")]
    [InlineData(99999, "LEGEND")]
    public void CupsMakeLeagues(int cups, string league) => Assert.Equal(league, CareerManager.currentLeague(cups));

    /// <summary>
    /// From league 10 on there is no next league, so the cup difference must be 0 and the lookups
    /// must still return a value.
    /// </summary>
    [Theory]
    [InlineData(2, 150, 11, 5)]
    [InlineData(10, 0, 300, 0)]
    [InlineData(11, 0, 0, 6)]
    public void TheLeagueSetsCupsAndHeatEvenAtTheTop(int league, int cupsToNext, int reward, int heatOfAThousand)
    {
        Preferences.SetInt(CareerKeys.EventLevel, league);

        Assert.Equal(
            (cupsToNext, reward, heatOfAThousand),
            (CareerManager.cupDifference(), CareerManager.cupReward(), CareerManager.currentChallengeHeat(1000)));
    }

    [Fact]
    public void TheMigrationCopiesEveryKeyOfEachPlayersCarsAndRemovesNothing()
    {
        TextArrays.Set("PlayerNames", ["Ada", "Bo"]);
        TextArrays.Set("AdaMyCarsID", ["010", "030"]);
        TextArrays.Set("AdaMyCarsNo", ["1", "2"]);
        // An unreadable car list for one player must not stop the migration of another's.
        Preferences.SetString("BoMyCarsID", "damaged!");
        Preferences.SetString("0101CurrentRimID", "040");
        Preferences.SetString("0101CurrentWindowStickerID", "007");
        Preferences.SetInt("0101StockEngineLevel", 3);
        Preferences.SetColor("0302CurrentBodyColor", Color.Red);
        Preferences.SetFloat("0302CurrentCamberValue", 2.5f);
        // Car 010 with number 10, which Ada does not own. It also starts with 0101, the prefix of
        // her first car, so copying by prefix alone would wrongly take it.
        Preferences.SetInt("01010CurrentEngineLevel", 9);
        Dictionary<string, object?> before = Preferences.Keys.ToDictionary(key => key, Preferences.Peek);

        UpdateGame.UpdateCareerCurrentCarBug();

        Assert.All(before, old => Assert.Equal(old.Value, Preferences.Peek(old.Key)));
        Assert.All(
            ["0101CurrentRimID", "0101StockEngineLevel", "0302CurrentBodyColor", "0302CurrentCamberValue"],
            key => Assert.Equal(before[key], Preferences.Peek("Ada" + key)));
        // The sticker is the exception among the keys: the player's copy reads 000 and not the 007
        // stored for the car.
        Assert.Equal("000", Preferences.GetString("Ada0101CurrentWindowStickerID"));
        Assert.False(Preferences.Has("Ada01010CurrentEngineLevel"));
    }
}
