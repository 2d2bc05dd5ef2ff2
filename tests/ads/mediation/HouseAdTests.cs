/*
 * Checks the house ads themselves: that each creative's layout fits and its offer can be pressed
 * in three languages, and that the units of a format bid different prices.
 */
namespace Quivren.Ads.Tests;

public sealed class HouseAdTests
{
    [Theory]
    [InlineData("en-US", "Learn more")]
    [InlineData("de-DE", "Mehr dazu")]
    [InlineData("es-ES", "Saber más")]
    public void Every_product_fits_every_format_in_every_language(string culture, string offer)
    {
        using var run = new AdsRun("'autoLoadBannerAfterInit': false", culture: culture).Started();
        // Coarse frames keep the many combinations quick: the 4 seconds below take about 40
        // frames.
        run.FrameSeconds = 0.1f;

        var ads = Enum.GetValues<AdKind>().SelectMany(kind => HouseAdSupply.Creatives.Select(name => (kind, name)));
        foreach (var (kind, creative) in ads)
        {
            var ad = Assets.Load<Template>(HouseAdDisplay.PathOf(kind, creative)).Create();
            run.Pass(4);
            Assert.Empty(UiProbe.Overflowing());
            // The button is sought by its translated label, so a missing translation fails here.
            run.Press(offer);
            run.Pass(1.5f);
            Assert.Empty(UiProbe.Overflowing());
            // The ad goes before the next is created, or two offers would be on screen.
            ad.DestroyNow();
        }
    }

    [Theory]
    [InlineData(AdKind.Banner, "banner")]
    [InlineData(AdKind.Interstitial, "interstitial")]
    [InlineData(AdKind.Rewarded, "rewarded")]
    public void The_shipped_units_of_a_format_pay_different_prices(AdKind kind, string format)
    {
        using var run = new TestRun();

        string[] units = [$"{format}-main", $"{format}-alder", $"{format}-birch", $"{format}-fast"];

        // A unit without a bid gives null, and two nulls count as equal prices.
        Assert.Distinct(units.Select(unit => AdSupply.Current.Bid(kind, unit)?.Revenue));
    }
}
