/*
 * Answers the region question by downloading from a valid address or, when the address is blank,
 * by composing the JSON itself.
 */
namespace Quivren.Services;

/// <summary>Answers from the device's region, unless it is given an address to ask.</summary>
public sealed class LocalGeolocation : Geolocation
{
    public override void Request(string address, Action<TextAnswer> done)
    {
        if (Available && WebAddress.TryParse(address, out var endpoint))
        {
            TextDownloader.Get(endpoint, done);
            return;
        }

        // Text that is neither blank nor a web address fails too, rather than falling back to the
        // region.
        var answer = Available && string.IsNullOrWhiteSpace(address)
            ? new TextAnswer($$"""{"is_request_in_eea_or_unknown":{{(Regions.DeviceIsInEea ? "true" : "false")}}}""")
            : TextAnswer.Failure("The geolocation endpoint cannot be reached.");
        AnswerLater(() => done(answer));
    }
}
