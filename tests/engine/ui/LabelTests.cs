/*
 * Checks labels from markup to drawn letters: what RichText keeps as plain text, how a Label wraps
 * and shrinks in its box, which characters get reported as missing from the font, and where a link
 * answers. The markup test needs no run; the others place a label through UiRun.Text and step a
 * frame before they read the draw list, the UiProbe reports or the ink area.
 */
using Quivren.Engine.UI;

namespace Quivren.Engine.Tests;

public sealed class LabelTests
{
    [Theory]
    [InlineData("<b>Bold <color=#00C000>green</color></b>", "Bold green")]
    [InlineData("<size=150%>Größe</size><br>¿ñ?", "Größe\n¿ñ?")]
    [InlineData("1 < 2 > 0, <tag> </b> <color=oops>", "1 < 2 > 0, <tag> </b> <color=oops>")]
    [InlineData("<b>never closed", "never closed")]
    [InlineData("a\r\n\t漢", "a\n ?")]
    public void Markup_is_read_and_what_is_not_markup_is_shown(string markup, string shown) =>
        Assert.Equal(shown, RichText.Plain(markup));

    /// <summary>
    /// The line count of an overflowing row is not checked, so its 0 is only a filler.
    /// </summary>
    [Theory]
    [InlineData("Go", 300, 60, 1, false)]
    [InlineData("Datenschutzeinstellungen", 400, 200, 1, false)]
    [InlineData("Two short lines", 220, 130, 2, false)]
    [InlineData("Far too many words for so small a box", 100, 30, 0, true)]
    public void Text_wraps_between_words_and_shrinks_until_it_fits(
        string text, float width, float height, int lines, bool overflows)
    {
        using var run = new UiRun();
        var label = run.Text(new Label { Text = text, FontSize = 48 }, width, height);
        run.Step();

        Assert.Equal(overflows, UiProbe.Overflowing().Count == 1);
        if (!overflows)
        {
            // Letters of one line share the Y of their quad's corner A, so the distinct values
            // count the lines.
            Assert.Equal(lines, new DrawList().Collect().ToArray().DistinctBy(quad => quad.Place.A.Y).Count());
            Assert.InRange(label.InkArea.Width, 1, label.Rect.ScreenArea.Width + 1);
        }
    }

    /// <summary>
    /// A question mark typed in the text gives no report, and a missing character that occurs twice
    /// is listed once. "Box" is the node name that UiRun.Box gives.
    /// </summary>
    [Theory]
    [InlineData("<b>1,400</b> ¿Qué? Größe 29.50m", "")]
    [InlineData("1\u066C400 and 29\u066B50", "Box: 1?400 and 29?50 (lacks U+066C, U+066B)")]
    [InlineData("\u061C-5", "Box: ?-5 (lacks U+061C)")]
    [InlineData("漢 and 漢", "Box: ? and ? (lacks U+6F22)")]
    public void A_character_that_the_font_lacks_is_reported_and_a_question_mark_is_not(string text, string report)
    {
        using var run = new UiRun();
        run.Text(new Label { Text = text }, 900, 100);
        run.Step();

        Assert.Equal(report, string.Concat(UiProbe.Undrawable()));
    }

    [Fact]
    public void A_link_is_found_under_its_own_letters_only()
    {
        using var run = new UiRun();
        var label = run.Text(new Label { Text = """<link="terms"><b>Terms</b></link> and other words""", FontSize = 40 }, 900, 60);
        run.Step();

        var ink = label.InkArea;

        // Points are fractions of the ink area: 0.1 across falls on "Terms", 0.8 on the other
        // words, and a height of 3 lies outside the line.
        Assert.Equal("terms", label.LinkAt(ink.At(new Vector2(0.1f, 0.5f))));
        Assert.Null(label.LinkAt(ink.At(new Vector2(0.8f, 0.5f))));
        Assert.Null(label.LinkAt(ink.At(new Vector2(0.1f, 3))));
    }
}
