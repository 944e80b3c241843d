/*
 * Checks that interstitial ads take turns, never strand their callers and respect consent and age.
 * The constructor opens the menu scene and starts AdsManager, whose LocalServices stand in for the
 * networks and can be told to fail. Tests ask for ads with Continue as callback, close them
 * through the panel on screen, and count in continuations how often the game was let go on.
 */
using Kerbside.Assets.Screens;
using Kerbside.Game.Core;
using Kerbside.Simulation.Services;

namespace Kerbside.Game.Tests.Core;

public sealed class AdsTests : EngineTest
{
    private int continuations;

    public AdsTests()
    {
        ServicePanels.Register();
        Stage.Register(SceneNames.Menu, () => { });
        Stage.Load(SceneNames.Menu);
        RunFrames();
        AdsManager.Bootstrap();
    }

    private static AdsManager Ads => AdsManager.Instance!;

    private static LocalServices Services => Ads.Owner.Require<LocalServices>();

    /// <summary>
    /// The third word of each "SHOWING" message is the network's name, so this lists the ads in the
    /// order shown.
    /// </summary>
    private IEnumerable<string> Shown =>
        Messages.Where(message => message.Contains("SHOWING")).Select(message => message.Split(' ')[2]);

    [Theory]
    [InlineData(PublisherSettings.ZentlGameId, "Ostrel Zentl Ostrel")]
    [InlineData("TODO", "Ostrel Ostrel Ostrel")]
    public void TheConfiguredNetworksTakeTurns(string secondNetworkId, string order)
    {
        Ads.ZentlGameId = secondNetworkId;
        Run(4f);
        for (int ad = 0; ad < 3; ad++)
        {
            AdsManager.ShowInterstitial(Continue);
            // The caller is still held while the ad is open, and goes on only once it closes.
            Assert.Equal(ad, continuations);
            CloseAd();
        }

        Assert.Equal(3, continuations);
        Assert.Equal(order, string.Join(' ', Shown));
    }

    [Theory]
    [InlineData(AdFault.FailedLoad)]
    [InlineData(AdFault.FailedShow)]
    [InlineData(AdFault.Silence)]
    public void EachCallerGoesOnExactlyOnceWhateverEitherNetworkDoes(AdFault fault)
    {
        Services.Fault = fault;
        Run(4f);
        // The networks alternate, so two calls give each one the chance to fail first.
        for (int call = 1; call <= 2; call++)
        {
            AdsManager.ShowInterstitial(Continue);
            // Even a network that never answers must be given up within these 25 s.
            Run(25f);
            Assert.Equal(call, continuations);
        }
    }

    [Fact]
    public void OnlyOneCallerWaitsForTheAdOnScreen()
    {
        Run(4f);
        // This call brings no callback, so the place for one waiting caller is still free. The
        // next call takes it, and the third goes on at once without an ad.
        AdsManager.ShowInterstitial();
        AdsManager.ShowInterstitial(Continue);
        Assert.Equal(0, continuations);
        AdsManager.ShowInterstitial(Continue);
        Assert.Equal(1, continuations);
        CloseAd();
        Assert.Equal(2, continuations);
        Assert.Single(Shown);
    }

    [Fact]
    public void AFailedLoadIsTriedAgainAfterHalfAMinute()
    {
        Services.Fault = AdFault.FailedLoad;
        Run(4f);
        Services.Fault = AdFault.None;
        // Part of the half minute already passed during the 4 s run, which is why slightly under
        // 30 s remain.
        Assert.InRange(RunUntil(() => Ads.OstrelReady && Ads.ZentlReady, withinSeconds: 31f), 28f, 30f);
    }

    [Fact]
    public void AdsArePersonalisedOnlyWhileTheConsentStands()
    {
        var first = (LocalAdNetwork)Ads.ostrel;
        var second = (LocalPlacementNetwork)Ads.zentl;
        Run(4f);
        // Before any answer the player counts as not consenting, and "npa" asks for ads that are
        // not personalised.
        Assert.Equal("1", first.LastRequest.Extras["npa"]);
        Assert.Equal("false", second.Metadata[("gdpr", "consent")]);

        Ads.ShowPrivacyOptions();
        Stage.FindFirst<ServicePanel>()!.Answer(1);
        // LastRequest still holds the request sent before the consent. Showing and closing an ad
        // brings about a new one.
        AdsManager.ShowInterstitial();
        CloseAd();
        Assert.Empty(first.LastRequest.Extras);
        Assert.Equal("true", second.Metadata[("gdpr", "consent")]);

        Preferences.DeleteAll();
        // Deleting the stored consent does not by itself reach the networks, so they are told
        // here.
        AdsManager.ForgetPlayer();
        Assert.Equal("false", second.Metadata[("gdpr", "consent")]);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(2013, true)]
    [InlineData(2012, false)]
    public void APlayerUnderFourteenOrOfUnknownAgeIsAChild(int? birthYear, bool isChild)
    {
        // The fixed date makes the ages certain: 2026 - 2013 is 13, a child, and 2026 - 2012 is
        // 14, no longer one.
        Clock.Calendar = () => new DateTime(2026, 6, 1);
        if (birthYear is { } year)
        {
            Preferences.SetInt(PrefKeys.BirthYear, year);
        }

        RunFrames();
        Assert.Equal(new AdAudience(isChild, isChild ? "G" : null), ((LocalAdNetwork)Ads.ostrel).Audience);
    }

    /// <summary>
    /// Needs an ad on screen, and runs a moment longer so that what follows the closing can take
    /// place.
    /// </summary>
    private static void CloseAd()
    {
        Stage.FindFirst<ServicePanel>()!.Answer(0);
        Run(0.2f);
    }

    private void Continue() => continuations++;
}
