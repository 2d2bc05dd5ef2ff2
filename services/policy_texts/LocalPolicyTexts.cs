namespace Quivren.Services;

/// <summary>Downloads a web address; any other address names a shipped file.</summary>
public sealed class LocalPolicyTexts : PolicyTexts
{
    public override void Fetch(string address, Action<TextAnswer> done)
    {
        if (Available && WebAddress.TryParse(address, out var page))
        {
            TextDownloader.Get(page, done);
        }
        else
        {
            string? text = Available ? Assets.ReadText(address) : null;
            AnswerLater(() => done(text is null ? TextAnswer.Failure("Not found.") : new TextAnswer(text)));
        }
    }
}
