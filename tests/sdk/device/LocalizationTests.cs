/*
 * Checks how the active language is chosen, changed and stored, and how translation sheets and
 * language settings are validated. Globion, the separate helpers and the views share one active
 * language, so a change through any of them must reach the others. Stored preferences have to be
 * set before Globion is first used in a test.
 */
using System.Globalization;
using CorvaneGames.Localization;
using Quivren.Services;

namespace Quivren.Sdk.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// Austrian German gives "de", and a stored "es" wins over it. A stored "fr" is not active and
    /// leads to the default "en", not back to the system's German.
    /// </summary>
    [Theory]
    [InlineData("de-AT", null, "de")]
    [InlineData("fr-FR", null, "en")]
    [InlineData("de-AT", "es", "es")]
    [InlineData("de-AT", "fr", "en")]
    public void The_language_is_the_stored_one_or_the_system_s_or_the_default(string culture, string? stored, string chosen)
    {
        using var run = new TestRun(adjust: options => options with { Culture = CultureInfo.GetCultureInfo(culture) });
        if (stored is not null)
        {
            Preferences.SetString(LocalizationConstants.PrefActiveLanguage, stored);
        }

        Assert.True(Globion.Instance.IsReady);

        Assert.Equal(
            (chosen, chosen),
            (Globion.ActiveLanguageCode, Preferences.GetString(LocalizationConstants.PrefActiveLanguage)));
        // In these rows English is reached only by falling back, so the message must appear for
        // "en" and for nothing else.
        Assert.Equal(chosen == "en", run.Logged("is not among active locales, resetting to default en."));
    }

    [Fact]
    public void All_localizers_change_together_and_only_to_an_active_language()
    {
        using var run = new TestRun();
        run.ExpectError("Cannot find a Klingon in existing locales.");
        // Spanish stays known but is switched off, so changing to it must fail just as for the
        // unknown Klingon.
        Globion.Config?.ActiveLocaleSettings["Spanish"] = false;
        // The German text is empty on purpose: after the change to "de" the helper must give the
        // English "Play", not the fallback. Before any change it gives the fallback.
        var own = new BasicLocalizeHelper(new MainDataStore { Data = { ["Play"] = new() { ["en"] = "Play", ["de"] = "" } } });
        Assert.Equal("fallback", own.Get("Play", "fallback"));
        string update = "";
        new SceneNode("View").Add<LocalizedView>().Set("Update", (_, text) => update = text);
        List<string> changes = [];
        Globion.OnLanguageChange += changes.Add;

        own.Change("de");
        Assert.False(Globion.Instance.ChangeLanguageByCode("es") || Globion.Instance.ChangeLanguageByName("Klingon"));

        // The two refused changes must raise no event.
        Assert.Equal(["de"], changes);
        Assert.Equal(("Aktualisieren", "Play"), (update, own.Get("Play", "fallback")));
        Assert.True(Globion.Instance.ChangeLanguageByName("English"));
        Assert.Equal(("Update", "en"), (update, own.ActiveLanguage));
    }

    [Fact]
    public void A_sheet_is_imported_without_its_unknown_columns_and_repeated_keys()
    {
        using var run = new TestRun();
        run.ExpectError("Elvish title is not a valid language.");
        run.ExpectError("Go key not unique.");
        var store = new RawDataStore { ImportPaths = Path.Combine(run.DataFolder, "sheet.tsv") };
        // The Elvish column is dropped with its cell, the second Go row is ignored so "Los" stays,
        // and Short, which ends early, gets an empty German text.
        File.WriteAllText(store.ImportPaths, "Key\tEnglish\tElvish\tGerman\nGo\tGo\tx\tLos\nGo\tAgain\nShort\tShort\n");

        store.Import();

        Assert.Equal(
            ["Go: [en, Go][de, Los]", "Short: [en, Short][de, ]"],
            store.Data.Select(row => $"{row.Key}: {string.Concat(row.Value ?? [])}"));
        // Exactly one error each for the unknown column and the repeated key; the short row is no
        // error.
        Assert.Equal(2, run.Log.Count(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void Validation_activates_the_default_language_and_names_stray_fonts()
    {
        using var run = new TestRun();
        var config = new LanguageConfig
        {
            Locales = [new Locale("en"), new Locale("de")],
            DefaultLanguage = "German",
            SpecialFonts = { ["Thai"] = FontAsset.Bold },
        };

        // German is a known locale but not yet active. Validation turns its name into the code
        // "de" and activates it, while Thai, which is no locale here, is reported.
        config.OnValidate();

        Assert.Equal(("de", "Font Thai does not exist\n"), (config.DefaultLanguageCode, config.ValidationError));
        Assert.Equal([new Locale("de")], config.ActiveLocales);
    }
}
