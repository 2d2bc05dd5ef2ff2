/*
 * Turns a label's text into a flat list of styled glyphs, which the label's layout then breaks
 * into lines. Parse empties the caller's list and hands the text to ParseUntil, which calls itself
 * for the inside of each tag it accepts. All levels advance one shared span, so an outer level
 * resumes where the inner one stopped, with its own style intact. Copy fills the list without
 * reading tags.
 */
using System.Globalization;

namespace Quivren.Engine.UI;

/// <summary>
/// Reads the markup of labels: b, i, u, br, color=#RRGGBB, size=N or N%, and link="id", each in angle brackets. What is not
/// one of these tags is shown as it stands.
/// </summary>
public static class RichText
{
    /// <summary>The characters that a label would show for the markup.</summary>
    public static string Plain(string markup)
    {
        var glyphs = new List<Glyph>();
        Parse(markup, default, 1, glyphs);
        return string.Concat(glyphs.Select(glyph => glyph.Character));
    }

    internal static void Parse(ReadOnlySpan<char> markup, TextStyle style, float fontSize, List<Glyph> glyphs)
    {
        glyphs.Clear();
        ParseUntil([], ref markup, style, fontSize, glyphs);
    }

    internal static void Copy(string text, TextStyle style, List<Glyph> glyphs)
    {
        glyphs.Clear();
        foreach (var character in text)
        {
            Add(character, style, glyphs);
        }
    }

    private static void ParseUntil(
        ReadOnlySpan<char> closing, ref ReadOnlySpan<char> rest, TextStyle style, float fontSize, List<Glyph> glyphs)
    {
        while (!rest.IsEmpty)
        {
            // A tag needs at least one character between its brackets, so "<>" leaves the name
            // empty and its "<" becomes text.
            var end = rest[0] == '<' ? rest.IndexOf('>') : -1;
            var tag = end > 1 ? rest[1..end] : [];
            var equals = tag.IndexOf('=');
            var name = equals < 0 ? tag : tag[..equals];
            if (!closing.IsEmpty && tag.StartsWith('/') && tag[1..].SequenceEqual(closing))
            {
                rest = rest[(end + 1)..];
                return;
            }

            if (tag is "br")
            {
                glyphs.Add(new Glyph('\n', style));
                rest = rest[(end + 1)..];
            }
            else if (Apply(name, tag[(equals + 1)..].Trim('"'), style, fontSize) is { } inner)
            {
                rest = rest[(end + 1)..];
                // Ends at the matching closing tag or at the end of the text, so an unclosed tag
                // styles all that follows. In "<b><i>x</b>" the "</b>" does not close the i and is
                // shown.
                ParseUntil(name, ref rest, inner, fontSize, glyphs);
            }
            else
            {
                // Only one character is consumed, so in "a < b <b>c" the later tag is still found.
                Add(rest[0], style, glyphs);
                rest = rest[1..];
            }
        }
    }

    private static void Add(char character, TextStyle style, List<Glyph> glyphs)
    {
        // Dropping the carriage return makes "\r\n" a single break. A tab becomes a space.
        if (character == '\n' || style.Face.Has(character) && !char.IsControl(character))
        {
            glyphs.Add(new Glyph(character, style));
        }
        else if (character != '\r')
        {
            glyphs.Add(new Glyph(char.IsWhiteSpace(character) ? ' ' : Typeface.Substitute, style));
        }
    }

    /// <summary>
    /// Null means that this is no opening tag. A size replaces the enclosing scale instead of
    /// multiplying it: at font size 48, "size=24" gives 0.5 and "size=150%" gives 1.5.
    /// </summary>
    private static TextStyle? Apply(ReadOnlySpan<char> tag, ReadOnlySpan<char> value, TextStyle style, float fontSize) => tag switch
    {
        "b" => style with { Bold = true },
        "i" => style with { Italic = true },
        "u" => style with { Underlined = true },
        "link" => style with { Link = value.ToString() },
        "color" when Color.TryParse(value, out var color) => style with { Color = color },
        "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0 =>
            style with { Scale = size / (value.EndsWith('%') ? 100 : fontSize) },
        _ => null,
    };
}
