namespace Quivren.Services;

/// <summary>One step of the review flow, to be polled until it is done.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; private set; }

    public ReviewError Error { get; private set; }

    /// <summary>What a successful request answers.</summary>
    public ReviewTicket? Ticket { get; private set; }

    public void Finish(ReviewError error, ReviewTicket? ticket = null) => (IsDone, Error, Ticket) = (true, error, ticket);
}
