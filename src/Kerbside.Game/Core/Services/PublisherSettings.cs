namespace Kerbside.Game.Core;

/// <summary>Everything that a publisher fills in: the accounts with the ad networks, and the game's pages on the web.</summary>
public static class PublisherSettings
{
    public const string InterstitialAdUnitId = "kerbside-local-interstitial";

    /// <summary>An id that begins with "TODO" keeps the second network off.</summary>
    public const string ZentlGameId = "kerbside-local";

    // A link gets a button once it has an http or https address.
    public const string Website = "";
    public const string PrivacyPolicy = "";
    public const string VideoChannel = "";
    public const string SocialPage = "";
    public const string ShortMessages = "";
    public const string ChatServer = "";

    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
