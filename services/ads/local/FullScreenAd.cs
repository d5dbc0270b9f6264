/*
 * Covers the game with one house ad, counts it down and reports presses, completion and closing.
 * Show fills the view and starts the count, EachFrame runs it down, and DisplayCountdown derives
 * the visible parts from SecondsLeft and isRewarded. Closing only raises Dismissed; the listener
 * has to call Hide.
 */
using System.Globalization;

namespace Mirkel.Services;

/// <summary>A house ad over the whole game. It runs on real time, since the game's time stands still under it.</summary>
public sealed class FullScreenAd : Component
{
    const float SwayDegrees = 3f;
    const float SwayRadiansPerSecond = 2.2f;

    public required Image backdrop;
    public required Image picture;
    public required Label product;
    public required Label slogan;
    public required Button btnMore;
    public required Node countdown;
    public required Image countdownDial;
    public required Label countdownSeconds;
    public required Node rewardPending;
    public required Node rewardEarned;
    public required Button btnClose;
    public required Node skipWarning;
    public required Button btnSkip;
    public required Button btnKeepWatching;

    HouseAd? ad;
    bool isRewarded;
    float duration;
    int secondsShown;

    public event Action? Clicked;

    /// <summary>The countdown has run out.</summary>
    public event Action? Watched;
    public event Action? Dismissed;

    public float SecondsLeft { get; private set; }

    protected override void WhenCreated()
    {
        btnMore.Clicked.Add(TellMore);
        btnClose.Clicked.Add(AskToClose);
        btnSkip.Clicked.Add(() => Dismissed?.Invoke());
        btnKeepWatching.Clicked.Add(() => skipWarning.Active = false);
    }

    protected override void EachFrame()
    {
        float time = (float)Clock.RealTime;
        picture.Node.LocalEuler = new Vector3(0, 0, SwayDegrees * MathF.Sin(time * SwayRadiansPerSecond));
        // Returning at zero keeps Watched to one call for each Show. An open skip warning pauses
        // the count, so the reward cannot arrive behind it.
        if (SecondsLeft <= 0 || skipWarning.Active)
        {
            return;
        }

        SecondsLeft = Math.Max(0, SecondsLeft - Clock.RealFrameTime);
        DisplayCountdown();
        if (SecondsLeft <= 0)
        {
            Watched?.Invoke();
        }
    }

    /// <summary>
    /// The seconds must be above zero: they divide the dial's fill, and a count that starts at zero
    /// never raises Watched.
    /// </summary>
    public void Show(HouseAd houseAd, float seconds, bool rewarded)
    {
        (ad, isRewarded, duration, SecondsLeft) = (houseAd, rewarded, seconds, seconds);
        backdrop.Color = ad.Backdrop;
        picture.Sprite = ad.Picture;
        product.Text = ad.Product;
        slogan.Text = ad.Slogan;
        // Skipping leaves the warning active, and it would hold the next ad's count still from the
        // first frame.
        skipWarning.Active = false;
        DisplayCountdown();
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    void DisplayCountdown()
    {
        bool isCounting = SecondsLeft > 0;
        countdown.Active = isCounting;
        rewardPending.Active = isRewarded && isCounting;
        rewardEarned.Active = isRewarded && !isCounting;
        // A rewarded ad can be closed early, at the cost of its reward; any other has no close
        // button until the count ends.
        btnClose.Node.Active = isRewarded || !isCounting;
        countdownDial.Fill = SecondsLeft / duration;

        // Rounding up shows 2 for 1.2 seconds left and 1 for 0.3, so 0 appears only at the end.
        // The text is rewritten only when the whole number changes.
        int seconds = (int)MathF.Ceiling(SecondsLeft);
        if (seconds != secondsShown)
        {
            secondsShown = seconds;
            countdownSeconds.Text = seconds.ToString(CultureInfo.InvariantCulture);
        }
    }

    void TellMore()
    {
        slogan.Text = ad!.SmallPrint;
        Clicked?.Invoke();
    }

    void AskToClose()
    {
        if (SecondsLeft > 0)
        {
            skipWarning.Active = true;
        }
        else
        {
            Dismissed?.Invoke();
        }
    }
}
