namespace Quivren.Services;

/// <summary>The store's in-app review prompt: ask for a ticket, then launch the flow with it.</summary>
public abstract class ReviewPrompt : OutsideService<ReviewPrompt, LocalReviewPrompt>
{
    public abstract ReviewOperation RequestFlow();

    /// <summary>The store decides whether anything is shown; the operation ends without error either way.</summary>
    public abstract ReviewOperation LaunchFlow(ReviewTicket? ticket);
}
