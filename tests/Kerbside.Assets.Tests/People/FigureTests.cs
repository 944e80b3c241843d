/*
 * Checks that the catalogues of people agree with the content registered by PeopleTest: characters
 * on sale, hitchhikers fetched by number, and the triangle counts of pedestrians. These tests look
 * content up and spawn nothing.
 */
using Kerbside.Assets.People;
using Kerbside.Game.Core;
using Kerbside.Game.Garage;
using Kerbside.Game.World;

namespace Kerbside.Assets.Tests.People;

public sealed class FigureTests : PeopleTest
{
    [Fact]
    public void EveryCharacterOnSaleHasAWalkerADriverAndAPortrait()
    {
        List<MenuCharacterInfo> records = CharacterCatalog.CreateRecords();
        // Records that share a name count once, so several records may belong to one look.
        Assert.Equal(CharacterLooks.ById.Count, records.DistinctBy(record => record.characterName).Count());
        Assert.All(records, record =>
        {
            Assert.NotNull(Content.Load<SceneObject>(ContentPaths.Character(record.id)));
            Assert.NotNull(Content.Load<SceneObject>(ContentPaths.Driver(record.id)));
            Assert.NotNull(Content.Load<Sprite>(ContentPaths.CharacterIcon(record.id)));
        });
    }

    /// <summary>
    /// Null and blank ids fall back to the default character. A suffix already there is kept in its
    /// own case, not added twice.
    /// </summary>
    [Theory]
    [InlineData(null, "000_character")]
    [InlineData("  ", "000_character")]
    [InlineData("050", "050_character")]
    [InlineData(" 050_Character ", "050_Character")]
    public void AnIdIsTrimmedAndGivenItsSuffix(string? id, string expected) =>
        Assert.Equal(expected, UIManagerMenu.NormalizeCharacterID(id));

    /// <summary>
    /// Names are the folder plus a number from 0, so a count of 8 needs 0 to 7 without a gap.
    /// </summary>
    [Theory]
    [InlineData(ContentPaths.BeachHitchhikers, 8)]
    [InlineData(ContentPaths.NormalHitchhikers, 9)]
    public void EveryHitchhikerThatTheMapDrawsExists(string folder, int count) => Assert.All(
        Enumerable.Range(0, count),
        number => Assert.NotNull(Content.Require<SceneObject>(folder + number).Get<HitchhikerController>()));

    /// <summary>
    /// The limit is held against the heaviest look, so one costly pedestrian fails the whole level
    /// of detail.
    /// </summary>
    [Theory]
    [InlineData(FigureDetail.Coarse, 250)]
    [InlineData(FigureDetail.Medium, 1200)]
    public void APedestrianKeepsToItsShareOfTheTriangles(FigureDetail detail, int most) =>
        Assert.InRange(Townsfolk.Pedestrians.Max(look => Figures.MeshOf(look, detail).TriangleCount), 1, most);
}
