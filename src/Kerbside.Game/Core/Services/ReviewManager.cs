/*
 * Runs the store's review prompt in two waits: a request, then a launch that uses it. ShowRateUs
 * makes the client before it starts, while Review and ShowAppReview rely on one being there. An
 * error at either stage is logged.
 */
using Kerbside.Simulation.Services;

namespace Kerbside.Game.Core;

/// <summary>Asks the store for its review prompt. The game never learns the outcome.</summary>
public sealed class ReviewManager : Component
{
    public static ReviewManager? Instance;

    /// <summary>The store's client, made on first use.</summary>
    public IReviewService? reviewManager;

    public void Init() => reviewManager ??= new LocalReviews();

    public void ShowRateUs()
    {
        Init();
        Review();
    }

    public void Review()
    {
        // Without a client this does nothing, so Init or ShowRateUs has to come first.
        if (reviewManager is not null)
        {
            StartRoutine(RunReviewFlow(reviewManager));
        }
    }

    public void ShowAppReview() => Review();

    protected override void OnCreate() => Instance = this;

    private static IEnumerator<Wait> RunReviewFlow(IReviewService store)
    {
        ReviewCall request = store.Request();
        yield return Wait.For(request);
        if (request.Error != ReviewError.None)
        {
            Log.Error($"ReviewErrorCode :{request.Error}");
            // The launch needs a request that succeeded, so the flow ends here.
            yield break;
        }

        ReviewCall launch = store.Launch(request);
        yield return Wait.For(launch);
        if (launch.Error != ReviewError.None)
        {
            Log.Error($"ErrorReview :{launch.Error}");
        }
    }
}
