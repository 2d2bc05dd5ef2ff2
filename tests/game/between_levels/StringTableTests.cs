/*
 * Checks that the game's texts are complete in German, English and Spanish and that captions use
 * the right language. The first test reads the string files directly, without starting a game. The
 * second walks through screens and prize names and then searches the log, because a missing text
 * raises no error there. The third builds a single caption and changes the language beneath it.
 */
using System.Globalization;
using Quivren.Content;
using Quivren.Engine.UI;
using Quivren.Playtest;

namespace Quivren.Game.Tests;

public sealed class StringTableTests
{
    [Fact]
    public void Every_key_is_written_once_in_all_three_languages_with_the_same_placeholders()
    {
        using var run = new TestRun();
        var entries = Assets.List(StringTable.Folder).SelectMany(StringTable.ReadFile).ToList();

        // The game's look-up ignores case, so keys that differ only in case would hide one another.
        Assert.Empty(entries.CountBy(entry => entry.Key.Trim(), StringComparer.OrdinalIgnoreCase).Where(key => key.Value > 1)
            .Select(key => key.Key).ToList());
        Assert.All(entries, entry =>
        {
            // Empty texts are filtered out first, so a language with an empty entry counts as
            // missing.
            Assert.Equal(["de", "en", "es"], entry.Value.Where(text => text.Value is { Length: > 0 }).Select(text => text.Key)
                .Order());
            // Counts opening braces only: one distinct count across the languages means the same
            // number of placeholders.
            Assert.Single(entry.Value.Values.DistinctBy(text => text.Count('{')));
            // A line break has no glyph to look for, so it is turned into a space before the bold
            // typeface is asked.
            Assert.All(string.Concat(entry.Value.Values)
                .Replace('\n', ' '), character => Assert.True(Typeface.Bold.Has(character)));
        });
    }

    // The screens that show prizes translate them a word at a time, and a word without a text is only logged.
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("es-ES")]
    public void Every_name_in_the_catalogue_the_leagues_the_missions_and_the_calendar_has_a_text(string culture)
    {
        using var game = MapVisit.Begin(new GameStart { Level = 2, Culture = culture });
        var map = MapVisit.Map;
        // Opening the screens makes them look up their own texts, and misses go to the log that is
        // read at the end.
        foreach (var opener in new Component[] { map.missionButton, map.leaderBoardButton, map.dailyRewardButton })
        {
            game.Press(opener).Pass(1);
            game.Press("Close").Pass(1);
        }

        var prizes = Catalogue.LootBoxes.SelectMany(box => new[] { box.rewardId, box.adRewardId })
            .Select(id => Catalogue.Entries[id].item.title)
            .Concat(LeagueRecord.LoadAll()
                .SelectMany(league => new[] { league.leagueName, league.reward.rewardName, league.adReward?.rewardName }))
            .Concat(PrizeRecord.LoadDailyRewards().Select(day => day.rewardedItem?.title));
        // OfType drops the nulls left by leagues without an advert reward and by days that give no
        // item.
        foreach (string name in prizes.OfType<string>())
        {
            LocalizationManager.Instance.GetLocalizationWordByWord(name.ToUpperInvariant());
        }

        // Only the first line of a message is compared, which keeps anything after it out of the
        // failure output.
        Assert.Empty(game.Log.Select(entry => entry.Message.Split('\n')[0])
            .Where(line => line.Contains(LocalizationManager.MissingTextNote, StringComparison.Ordinal)).ToList());
        // Titles must also exist as whole entries, since finding their single words above does not
        // prove that.
        Assert.Empty(Catalogue.Entries.Values.Select(entry => entry.item.title)
            .Where(title => StringTable.Main.Find(title) is null).ToList());
    }

    /// <summary>
    /// Austrian German and Mexican Spanish fall back on the language without its region; Turkish,
    /// which the table lacks, falls back on English.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "Weiter")]
    [InlineData("es-MX", "Continuar")]
    [InlineData("tr-TR", "Continue")]
    public void Captions_begin_in_the_systems_language_or_English_and_follow_a_change(string culture, string text)
    {
        using var run = new TestRun(adjust: options => options with { Culture = CultureInfo.GetCultureInfo(culture) });
        var caption = new SceneNode("Root").AddCanvas("Screen", 0).Caption("Continue", 40);
        Assert.Equal(text, caption.Text);

        // The Spanish and English rows prove the change, as the Austrian caption reads the same
        // before and after.
        StringTable.Main.Language = "de";

        Assert.Equal("Weiter", caption.Text);
    }
}
