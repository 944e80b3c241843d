namespace Kerbside.Simulation.Services;

/// <summary>Stands in for the store's review prompt. The stars that the player gives stay in the save.</summary>
public sealed class LocalReviews : IReviewService
{
    private const string StarsKey = "ReviewStars";

    /// <summary>The last rating, 1 to 5, or 0 without one.</summary>
    public static int Stars => Preferences.GetInt(StarsKey);

    public ReviewCall Request() => new ReviewCall().Finish();

    public ReviewCall Launch(ReviewCall request)
    {
        ReviewCall launch = new();
        if (!LocalServices.AreAvailable)
        {
            return launch.Finish();
        }

        return ServicePanel.TryOpen(ServicePanel.ReviewPath, Keep) ? launch : launch.Finish(ReviewError.LaunchFailed);

        void Keep(int stars)
        {
            Preferences.SetInt(StarsKey, stars > 0 ? stars : Stars);
            launch.Finish();
        }
    }
}
