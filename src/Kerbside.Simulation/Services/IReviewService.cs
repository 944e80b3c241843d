namespace Kerbside.Simulation.Services;

public enum ReviewError
{
    None,
    LaunchFailed,
}

/// <summary>A call to the review service that a routine can wait for.</summary>
public sealed class ReviewCall : IAwaitable
{
    public bool IsDone { get; private set; }

    public ReviewError Error { get; private set; }

    public ReviewCall Finish(ReviewError error = ReviewError.None)
    {
        (IsDone, Error) = (true, error);
        return this;
    }
}

/// <summary>The store's review prompt. The store decides whether the player really sees it.</summary>
public interface IReviewService
{
    ReviewCall Request();

    ReviewCall Launch(ReviewCall request);
}
