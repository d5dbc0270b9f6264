namespace Mirkel.Services;

/// <summary>The app store's way of asking for a review without leaving the game. A ticket serves for one launch.</summary>
public interface IReviewFlow
{
    ReviewOperation RequestTicket();

    ReviewOperation Launch(ReviewTicket ticket);
}
