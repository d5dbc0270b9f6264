/*
 * Requests a review ticket at the start and spends it when ShowRate or RateAndReview is called.
 * LaunchReview uses the stored ticket or, if there is none, runs PrepareReview again with force
 * set and waits for it. A failed launch or a failed forced request leads to DirectlyOpen, which
 * opens the store page or else shows its address.
 */
using Mirkel.Services;
using Mirkel.UI;

namespace WinterYard;

/// <summary>Asks for a review through the store's own flow, and opens the store page when that flow fails.</summary>
public sealed class UIRate : BaseUI
{
    public required string storePageAddress;
    public required UIPageNotice pageNotice;
    public Func<IReviewFlow> createReviewFlow = static () => new LocalReviewFlow();

    IReviewFlow? _reviewManager;

    /// <summary>Fetched in advance, so that the flow opens without delay. It serves once.</summary>
    ReviewTicket? _playReviewInfo;
    Routine? preparation;

    IReviewFlow ReviewFlow => _reviewManager ??= createReviewFlow();

    protected override void BeforeFirstFrame() => preparation = StartRoutine(PrepareReview(force: false));

    public void SetInfor() => Show();

    public void NoThank() => Hide();

    public void ShowRate()
    {
        RateAndReview();
        Hide();
    }

    public void RateAndReview() => StartRoutine(LaunchReview());

    public void DirectlyOpen()
    {
        if (!App.OpenLink(storePageAddress))
        {
            pageNotice.Display(storePageAddress);
        }
    }

    IEnumerator<Wait> PrepareReview(bool force)
    {
        ReviewOperation request = ReviewFlow.RequestTicket();
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is null)
        {
            _playReviewInfo = request.Ticket;
        }
        else if (force)
        {
            // The early request fails in silence, because the player has not asked for anything
            // yet.
            DirectlyOpen();
        }
    }

    IEnumerator<Wait> LaunchReview()
    {
        if (_playReviewInfo is null)
        {
            // The early request may still be running, and must not store a ticket of its own
            // beside the forced one.
            preparation?.Stop();
            Routine forced = preparation = StartRoutine(PrepareReview(force: true));
            yield return Wait.Until(() => forced.IsDone);
        }

        if (_playReviewInfo is not { } ticket)
        {
            yield break;
        }

        // Cleared before the launch, so that another call requests a new ticket instead of
        // spending this one twice.
        _playReviewInfo = null;
        ReviewOperation launch = ReviewFlow.Launch(ticket);
        yield return Wait.Until(() => launch.IsDone);
        if (launch.Error is not null)
        {
            DirectlyOpen();
        }
    }
}
