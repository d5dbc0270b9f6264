namespace Mirkel.Services;

/// <summary>The review flow of a machine without an app store: it never has a ticket.</summary>
public sealed class LocalReviewFlow : IReviewFlow
{
    public ReviewOperation RequestTicket() => FailSoon();

    public ReviewOperation Launch(ReviewTicket ticket) => FailSoon();

    static ReviewOperation FailSoon()
    {
        var operation = new ReviewOperation();
        Timers.After(0, () => operation.Fail("There is no store on this device."));
        return operation;
    }
}
