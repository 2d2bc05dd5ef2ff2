/*
 * Checks that an edited services file is read again when the app regains focus, and that only web
 * links are opened. The first test loads a good file, overwrites it with a faulty one and signals
 * focus; the settings object obtained earlier must then show the mix of old and new values.
 */
using Quivren.Services;

namespace Quivren.Sdk.Tests;

public sealed class ServiceSettingsTests
{
    /// <summary>
    /// The first five rows pair one bad entry with a good one, which must still be applied. In the
    /// last two the whole file is unreadable, so nothing changes. A list is taken whole or not at
    /// all: "Geolocation" beside a 3 does not replace "Browser".
    /// </summary>
    [Theory]
    [InlineData("""{"offline": "yes", "simulatedMediation": true}""", "\"offline\"")]
    [InlineData("""{"region": "Germany", "simulatedMediation": true}""", "\"region\"")]
    [InlineData("""{"fail": ["Geolocation", 3], "simulatedMediation": true}""", "\"fail\"")]
    [InlineData("""{"fail": ["Nobody"], "simulatedMediation": true}""", "\"fail\"")]
    [InlineData("""{"ofline": false, "simulatedMediation": true}""", "\"ofline\"")]
    [InlineData("""{"offline": fal""", "services.json cannot be read")]
    [InlineData("[]", "services.json cannot be read")]
    public void A_bad_value_is_logged_with_its_key_and_the_last_good_one_stays(string edited, string error)
    {
        using var run = new TestRun();
        string path = Path.Combine(run.DataFolder, ServiceSettings.FileName);
        File.WriteAllText(path, """{"offline": true, "region": "de", "fail": ["Browser"]}""");
        // Fetched before the edit, so that the good values are loaded and there is something to
        // fall back on.
        var settings = ServiceSettings.Current;
        run.ExpectError(error);

        File.WriteAllText(path, edited);
        run.Run.NotifyFocus(true);

        Assert.True(run.Logged(error));
        // Being unreachable shows that offline is still true, and the region comes back in
        // capitals although the file has "de".
        Assert.Equal((false, "DE", "Browser"), (Reachability.Current.IsReachable, settings.Region, settings.Failing.Single()));
        Assert.Equal(edited.Contains("simulatedMediation"), settings.SimulatedMediation);
    }

    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("http://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/yes", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData(null, false)]
    public void Only_web_addresses_are_opened(string? link, bool opened)
    {
        using var run = new TestRun();

        Assert.Equal(opened, Browser.Current.Open(link));
        Assert.Equal(opened ? 1 : 0, Browser.Current.Opened.Count);
    }
}
