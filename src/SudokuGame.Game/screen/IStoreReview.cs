namespace SudokuGame.Game.Screen;

/// <summary>The store's in-app review client: ask for the review flow, then launch it; whether a sheet shows is the store's decision.</summary>
public interface IStoreReview
{
    ReviewRequest RequestReviewFlow();

    ReviewRequest LaunchReviewFlow();
}
