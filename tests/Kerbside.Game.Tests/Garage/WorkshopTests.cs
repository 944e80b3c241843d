/*
 * Buys workshop items for the car 030 and checks which Preferences keys are written and what is
 * charged. Workshop.Buy takes the price from its caller, the item type and one WorkshopChoice
 * holding the state of all controls, and saves the part of the choice that the item covers. The
 * tests share a single Choice, so a value saved by the wrong item would show up under its key.
 * Rims also need the size catalog and rim objects that the constructor registers.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Garage;
using static Kerbside.Game.Garage.UIManagerMenu;

namespace Kerbside.Game.Tests.Garage;

public sealed class WorkshopTests : EngineTest
{
    private static readonly Color Blue = new(0.1f, 0.2f, 0.9f);

    /// <summary>
    /// Its values differ from each other so that a mixed-up field is noticed; a rim test replaces
    /// rim and size.
    /// </summary>
    private static readonly WorkshopChoice Choice =
        new(Blue, Softness: 0.3f, CamberShare: 0.5f, HeightShare: 0.25f, VinylName: "004", RimID: "020", RimSize: 6);

    /// <summary>
    /// With nothing saved, the car counts as having rim 010 in size 4, the baseline for the rim
    /// tests.
    /// </summary>
    private readonly StockCarProperties car = new() { carID = "030", stockRimID = "010", defaultRimSize = 4 };

    public WorkshopTests()
    {
        Content.Register(ContentPaths.RimSizeCatalog, () => new RimSizeCatalog
        {
            rims = [new() { rimID = "010" }, new() { rimID = "020" }, new() { rimID = "230" }],
        });
        foreach (string rim in (string[])["010", "020", "230"])
        {
            Content.Register(ContentPaths.Rim(rim), () => new SceneObject(rim));
        }

        GameSetup.CarLevel(1);
    }

    [Theory]
    [InlineData(CustomizeType.FULL_BODY_PAINT, 2, 2000)]
    [InlineData(CustomizeType.CALIPER_PAINT, 1, 800)]
    [InlineData(CustomizeType.TUNING_STANCE, 2, 3000)]
    [InlineData(CustomizeType.COLORFUL_VINYLS, 1, 2500)]
    [InlineData(CustomizeType.CAMOUFLAGE_VINYLS, 2, 5000)]
    public void OnlyAVinylCostsMoreOnACarOfAHigherLevel(CustomizeType item, int carLevel, int price)
    {
        // Replaces the level 1 set by the constructor, and must come before the price is asked.
        GameSetup.CarLevel(carLevel);
        Assert.Equal(price, Workshop.PriceOf(item));
    }

    [Fact]
    public void AnItemThatNoButtonSellsHasNoPrice() =>
        Assert.Contains("does not sell", Assert.Throws<ArgumentOutOfRangeException>(
            () => Workshop.PriceOf(CustomizeType.WINDOW_TINT)).Message);

    // The keys are spelled out: renaming one in the code would cost players their paint.
    [Theory]
    [InlineData(
        CustomizeType.FULL_BODY_PAINT, "030CurrentBodyColor 030CurrentHoodColor 030CurrentRoofColor 030CurrentSpoilerColor")]
    [InlineData(CustomizeType.CALIPER_METAL, "030CurrentCaliperColor")]
    [InlineData(CustomizeType.LEDS, "030CurrentCarLedColor")]
    [InlineData(CustomizeType.INTERIOR_PAINT, "030CurrentInteriorColor")]
    [InlineData(CustomizeType.CAMOUFLAGE_VINYLS, "030CurrentVinylColor")]
    public void PaintIsSavedOnEveryPartThatTheItemCoversAndNoOther(CustomizeType item, string keys)
    {
        Wallet.Earn(2000);

        // The same 2000 is charged for every item here, since Buy takes the given price and does
        // not ask PriceOf.
        Assert.True(Workshop.Buy(2000, "030", car, item, Choice));

        string[] painted = keys.Split(' ');
        Assert.All(painted, key => Assert.Equal(Blue, Preferences.GetColor(key)));
        // Looks at all saved keys that end in Color, so paint on a part that the item does not
        // cover fails the test; both sides are sorted because the saving order does not matter.
        Assert.Equal(painted.Order(), Preferences.Keys.Where(key => key.EndsWith("Color")).Order());
        Assert.Equal(0, Wallet.Cash);
    }

    [Fact]
    public void EachItemSavesWhatItsControlsHold()
    {
        // The five purchases come to 9800, which leaves the 200 checked at the end.
        Wallet.Earn(10_000);

        Workshop.Buy(2000, "030", car, CustomizeType.HOOD_METAL, Choice);
        Workshop.Buy(2000, "030", car, CustomizeType.ROOF_PAINT, Choice);
        Workshop.Buy(3000, "030", car, CustomizeType.TUNING_STANCE, Choice);
        Workshop.Buy(800, "030", car, CustomizeType.LEDS, Choice);
        Workshop.Buy(2000, "030", car, CustomizeType.COLORFUL_VINYLS, Choice);

        // Metal and paint save the same softness from the choice, but metal sets metallic to 1 and
        // paint to 0.1.
        Assert.Equal((0.3f, 1f, 0.3f, 0.1f), (
            Preferences.GetFloat("030CurrentHoodSoftness"), Preferences.GetFloat("030CurrentHoodMetallic"),
            Preferences.GetFloat("030CurrentRoofSoftness"), Preferences.GetFloat("030CurrentRoofMetallic")));
        // The sliders hold shares, and what is saved is scaled: half of the camber range becomes
        // 10, a quarter of the height range 0.5.
        Assert.Equal(
            (10f, 0.5f),
            (Preferences.GetFloat("030CurrentCamberValue"), Preferences.GetFloat("030CurrentSuspensionHeightValue")));
        // Buying the LEDs also switches them on, beside saving their colour.
        Assert.Equal(1, Preferences.GetInt("030CarLedEnabled"));
        Assert.Equal(
            ("Colorful", "004"), (Preferences.GetString("030CurrentVinylType"), Preferences.GetString("030CurrentVinylName")));
        Assert.Equal(200, Wallet.Cash);
    }

    [Fact]
    public void TooLittleCashWritesNothing()
    {
        Wallet.Earn(1999);

        // One unit short for every item type, even those that no button sells; the sole key left
        // is the Cash that Earn wrote.
        Assert.All(Enum.GetValues<CustomizeType>(), item => Assert.False(Workshop.Buy(2000, "030", car, item, Choice)));

        Assert.Equal(["Cash"], Preferences.Keys);
        Assert.Equal(1999, Wallet.Cash);
    }

    [Theory]
    [InlineData("010", 4, false, "", 4)]
    [InlineData("010", 6, true, "010", 6)]
    [InlineData("020", 4, true, "020", 4)]
    [InlineData("230", 6, true, "230", 4)]
    public void RimsSellOnlyWhatDiffersAndASizeOnlyWhereTheRimComesInSizes(
        string rim, int size, bool differs, string savedRim, int savedSize)
    {
        Wallet.Earn(2000);
        WorkshopChoice choice = Choice with { RimID = rim, RimSize = size };

        Assert.Equal(differs, Workshop.Sells(MenuViews.Rims, () => Workshop.RimsDiffer(car, rim, size)));
        if (differs)
        {
            Assert.True(Workshop.Buy(2000, "030", car, CustomizeType.RIMS, choice));
            // Once bought, the same choice must no longer count as different, even for rim 230,
            // whose chosen size was not kept.
            Assert.False(Workshop.RimsDiffer(car, rim, size));
        }

        Assert.Equal(savedRim, Preferences.GetString("030CurrentRimID"));
        Assert.Equal(savedSize, RimSizeUtility.GetSavedSize(car));
    }

    [Theory]
    [InlineData(MenuViews.Painting, true)]
    [InlineData(MenuViews.TuningStance, true)]
    [InlineData(MenuViews.PaintMain, false)]
    [InlineData(MenuViews.Customize, false)]
    public void ViewsThatOnlyLeadToOthersSellNothingAndDoNotAskAboutRims(string view, bool sells) =>
        Assert.Equal(sells, Workshop.Sells(view, () => throw new InvalidOperationException("asked about rims")));
}
