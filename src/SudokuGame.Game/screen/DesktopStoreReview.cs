namespace SudokuGame.Game.Screen;

/// <summary>The desktop has no review sheet: launching the review opens the store page instead.</summary>
public sealed class DesktopStoreReview(Action openStorePage) : IStoreReview
{
    public ReviewRequest RequestReviewFlow()
    {
        var request = new ReviewRequest();
        request.Complete();
        return request;
    }

    public ReviewRequest LaunchReviewFlow()
    {
        openStorePage();
        var launch = new ReviewRequest();
        launch.Complete();
        return launch;
    }
}
