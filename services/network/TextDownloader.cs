namespace Quivren.Services;

/// <summary>Fetches texts over HTTP for the services that have been given an address.</summary>
internal sealed class TextDownloader : IDisposable
{
    private const int LargestTextBytes = 1 << 20;

    private readonly HttpClient _client = new() { MaxResponseContentBufferSize = LargestTextBytes };

    /// <summary>Calls <paramref name="done"/> on the main thread, on a later frame.</summary>
    public static void Get(Uri address, Action<TextAnswer> done)
    {
        var run = Run.Current;
        var downloader = run.State<TextDownloader>();
        _ = Task.Run(async () =>
        {
            var answer = await downloader.Download(address);
            run.Post(() => done(answer));
        });
    }

    public void Dispose() => _client.Dispose();

    private async Task<TextAnswer> Download(Uri address)
    {
        try
        {
            return new TextAnswer(await _client.GetStringAsync(address));
        }
        catch (Exception exception) when (
            exception is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return TextAnswer.Failure(exception.Message);
        }
    }
}
