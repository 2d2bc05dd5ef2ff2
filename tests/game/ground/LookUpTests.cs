/*
 * Checks small look-ups: translated texts, items of looping lists and identifiers made from free
 * text. The text tests run under a German culture, which decides the language that
 * LocalizationManager answers in.
 */
using System.Globalization;

namespace Quivren.Game.Tests;

public sealed class LookUpTests
{
    [Fact]
    public void Texts_are_found_in_any_case_and_unknown_words_pass_through()
    {
        using var run = new TestRun(adjust: options => options with { Culture = CultureInfo.GetCultureInfo("de-DE") });
        var texts = LocalizationManager.Instance;

        Assert.Equal("Keine Pfeile mehr", texts.GetLocalizationString("OUT of arrow"));
        // The leading space counts as part of the key, so nothing matches and the answer is empty,
        // not the key.
        Assert.Equal("", texts.GetLocalizationString(" Sound"));
        Assert.False(texts.CheckLocalizationString("No such key"));
        Assert.Equal("Ton  Zorblax Karte", texts.GetLocalizationWordByWord("sound  Zorblax map"));
    }

    [Fact]
    public void A_word_whose_key_has_no_text_in_the_language_stays_as_it_is()
    {
        using var run = new TestRun(adjust: options => options with
        {
            AssetFolder = Path.Combine(options.DataFolder, "assets"),
            Culture = CultureInfo.GetCultureInfo("de-DE"),
        });
        Directory.CreateDirectory(Path.Combine(run.DataFolder, "assets", StringTable.Folder));
        File.WriteAllText(
            Path.Combine(run.DataFolder, "assets", StringTable.Folder, "words.yaml"),
            "BRONZE: {en: Bronze, de: Bronze}\nCHEST: {en: Chest}\n");

        // CHEST is a known key without a German text, so the word keeps its lower case and does
        // not become the English "Chest".
        Assert.Equal("Bronze chest", LocalizationManager.Instance.GetLocalizationWordByWord("Bronze chest"));
    }

    /// <summary>
    /// Past the end the index counts on into the loop: 6 - 3 = 3 and 3 mod 2 = 1, hence y. With an
    /// empty loop the list itself repeats: 7 mod 3 = 1, hence b.
    /// </summary>
    [Theory]
    [InlineData(2, "xy", 'c')]
    [InlineData(3, "xy", 'x')]
    [InlineData(6, "xy", 'y')]
    [InlineData(7, "", 'b')]
    public void Past_its_end_a_list_goes_round_its_loop_or_itself(int index, string loop, char expected) =>
        Assert.Equal(expected, "abc".ToCharArray().GetLooped(loop.ToCharArray(), index));

    [Theory]
    [InlineData("2 fast-shots", "_2_fast_shots")]
    [InlineData("Plain_1", "Plain_1")]
    public void Any_text_can_be_made_an_identifier(string text, string identifier) =>
        Assert.Equal(identifier, Utilities.MakeSafeForCode(text));
}
