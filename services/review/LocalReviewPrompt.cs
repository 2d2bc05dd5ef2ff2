/*
 * Answers both steps of the review flow with an operation that is handed out unfinished and
 * finished through AnswerLater, so callers poll it. A launch succeeds only with a ticket, which an
 * available service gives on request.
 */
namespace Quivren.Services;

/// <summary>A review flow that shows nothing and completes.</summary>
public sealed class LocalReviewPrompt : ReviewPrompt
{
    public override ReviewOperation RequestFlow() =>
        Available ? FinishLater(ReviewError.None, new ReviewTicket()) : FinishLater(ReviewError.RequestFailed);

    public override ReviewOperation LaunchFlow(ReviewTicket? ticket) =>
        FinishLater(Available && ticket is not null ? ReviewError.None : ReviewError.LaunchFailed);

    private static ReviewOperation FinishLater(ReviewError error, ReviewTicket? ticket = null)
    {
        var operation = new ReviewOperation();
        AnswerLater(() => operation.Finish(error, ticket));
        return operation;
    }
}
