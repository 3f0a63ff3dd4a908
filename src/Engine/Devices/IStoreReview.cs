namespace Carpool.Engine;

/// <summary>The store's permission to show its review dialog once.</summary>
public sealed class ReviewTicket;

/// <summary>The app store's in-app review. Whether a dialog really appears is the store's decision.</summary>
public interface IStoreReview
{
    /// <summary>Answers on a later frame; with null when the store refuses.</summary>
    void RequestFlow(Action<ReviewTicket?> completed);

    void LaunchFlow(ReviewTicket ticket);
}

/// <summary>Stands in for the store with a log line.</summary>
public sealed class LoggedStoreReview : IStoreReview
{
    public void RequestFlow(Action<ReviewTicket?> completed) =>
        Runtime.Current.Post(() => completed(new ReviewTicket()));

    public void LaunchFlow(ReviewTicket ticket) => Log.Info("[Store] Review flow launched");
}
