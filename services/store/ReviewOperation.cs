namespace Mirkel.Services;

/// <summary>A question to the store, which a routine waits on until <see cref="IsDone"/>.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; private set; }

    /// <summary>Why the operation failed; null when it did not.</summary>
    public string? Error { get; private set; }

    /// <summary>The answer to a successful request for a ticket.</summary>
    public ReviewTicket? Ticket { get; private set; }

    public void Succeed(ReviewTicket? ticket = null) => (IsDone, Ticket) = (true, ticket);

    public void Fail(string error) => (IsDone, Error) = (true, error);
}
