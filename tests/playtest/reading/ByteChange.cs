/*
 * Damages the bytes of a save in one chosen way and words what was done. Apply first has Tokens.Of
 * read the content as JSON and note by byte offset where strings, numbers and entries lie; its
 * switch then draws a place and new bytes from the caller's Dice. Edits at a place go through
 * Replace, which builds a new array, so the caller's content stays as it was. The draws come one
 * after another from the same generator, so adding or reordering one alters what a seed produces.
 */
using System.Text;
using System.Text.Json;

namespace Quivren.Playtest;

/// <summary>What a disk, a tool or a hand can do to the bytes of a save.</summary>
public enum ChangeKind
{
    TextByteReplaced,
    BitsFlipped,
    CutShort,
    BytesPutIn,
    BytesTakenOut,
    InvalidUtf8,
    RawSurrogate,
    EscapedSurrogate,
    KeyTwice,
    NumberPastItsType,
    NotANumber,
    DeepNesting,
    OtherTopLevel,
    Emptied,
    ByteOrderMark,
}

/// <summary>
/// Changes the bytes of a file of the save as one <see cref="ChangeKind"/> does, at places and with bytes that a seeded
/// generator picks, and says what it did so that a failure can be read and made again.
/// </summary>
public static class ByteChange
{
    // Bytes that no UTF-8 text holds: overlong leads, leads past the last character, a lone continuation, and leads cut short.
    private static readonly byte[][] NotUtf8 = [[0xC0, 0x80], [0xC1, 0xBF], [0xF5], [0xFF], [0xFE], [0x80], [0xBF], [0xE2, 0x82], [0xF0, 0x9F, 0x98]];

    // Halves of a pair written alone, as UTF-8 would spell them and as escapes.
    private static readonly byte[][] RawSurrogates = [[0xED, 0xA0, 0x80], [0xED, 0xB0, 0x80], [0xED, 0xAF, 0xBF, 0x41]];
    /// <summary>
    /// Verbatim strings, so the backslash itself goes into the file and the JSON reader is the one
    /// that meets the escape.
    /// </summary>
    private static readonly string[] EscapedSurrogates = [@"\ud800", @"\udc00", @"\uDBFF\u0041", @"\ud800\ud800", @"\udfff"];

    /// <summary>
    /// Each is well-formed JSON, so only the conversion to the field's type can object: 2147483648
    /// is one past the largest int, 3.5e38 is past float's range of about 3.4e38, and 1.5 does not
    /// fit an integer.
    /// </summary>
    private static readonly string[] PastTheirType =
        ["2147483648", "-2147483649", "4294967296", "9223372036854775808", "3.5e38", "-3.5e38", "1e39", "1e999", "-1e999", "1.5"];

    /// <summary>
    /// The bare words are not JSON and break the whole file; the quoted ones are valid strings that
    /// stand where a number belongs.
    /// </summary>
    private static readonly string[] NotNumbers = ["NaN", "\"NaN\"", "-NaN", "Infinity", "\"Infinity\"", "\"-Infinity\"", "nan"];
    /// <summary>
    /// Valid JSON, but none is an object.
    /// </summary>
    private static readonly string[] OtherTops = ["[]", "42", "\"preferences\"", "null", "true", "-0.5e3", "[{}]"];

    public static readonly ChangeKind[] All = Enum.GetValues<ChangeKind>();

    /// <summary>Kinds that leave no whole save behind, whatever the generator picks.</summary>
    public static readonly ChangeKind[] Ruinous = [ChangeKind.Emptied, ChangeKind.OtherTopLevel, ChangeKind.DeepNesting];

    /// <summary>Kinds that make sense for any bytes, JSON or not.</summary>
    public static readonly ChangeKind[] AnyBytes = [ChangeKind.BitsFlipped, ChangeKind.CutShort, ChangeKind.BytesPutIn, ChangeKind.BytesTakenOut, ChangeKind.Emptied];

    /// <summary>The changed bytes, and what was done, where.</summary>
    public static (byte[] Changed, string Said) Apply(byte[] content, ChangeKind kind, Dice dice)
    {
        // Read for every kind, even those that use no tokens; bytes that do not parse give empty
        // lists, which the guards below test.
        var tokens = Tokens.Of(content);
        switch (kind)
        {
            case ChangeKind.TextByteReplaced when tokens.Texts.Count > 0:
                {
                    var text = dice.Pick(tokens.Texts);
                    // An empty text has no byte to replace. Its Start is the closing quote, so the
                    // byte lands between the quotes.
                    if (text.Length == 0)
                    {
                        return Put(content, text.Start, [(byte)dice.Whole(0, 256)], $"a byte put into the empty text at {text.Start}");
                    }

                    int at = text.Start + dice.Whole(0, text.Length);
                    // Any value may come up, a quote, a backslash or the old byte included, so the
                    // file can end up broken or unchanged.
                    byte with = (byte)dice.Whole(0, 256);
                    return (Replace(content, at, 1, [with]), $"byte {at} ({content[at]:X2}) of the text at {text.Start} replaced by {with:X2}");
                }

            case ChangeKind.BitsFlipped when content.Length > 0:
                {
                    // A copy, because the flips below are made in place.
                    byte[] changed = [.. content];
                    List<string> flips = [];
                    // One to four flips, as the upper bound is left out. The same bit drawn twice
                    // is back where it was.
                    for (int flip = dice.Whole(1, 5); flip > 0; flip--)
                    {
                        int at = dice.Whole(0, changed.Length), bit = dice.Whole(0, 8);
                        changed[at] ^= (byte)(1 << bit);
                        flips.Add($"{at}.{bit}");
                    }

                    return (changed, $"bits flipped at {string.Join(", ", flips)}");
                }

            case ChangeKind.CutShort:
                {
                    // The bound is left out, so at least one byte of a file that has any is lost.
                    int length = dice.Whole(0, content.Length);
                    return (content[..length], $"cut to {length} of {content.Length} bytes");
                }

            case ChangeKind.BytesPutIn:
                {
                    byte[] bytes = [.. Enumerable.Range(0, dice.Whole(1, 17)).Select(_ => (byte)dice.Whole(0, 256))];
                    // The + 1 allows the place after the last byte, and gives an empty file its
                    // one possible place, 0.
                    return Put(content, dice.Whole(0, content.Length + 1), bytes, "put in");
                }

            case ChangeKind.BytesTakenOut when content.Length > 0:
                {
                    // The count is clipped to what is left: at byte 95 of 100, a draw of 16 takes
                    // out 5.
                    int at = dice.Whole(0, content.Length), count = Math.Min(dice.Whole(1, 17), content.Length - at);
                    return (Replace(content, at, count, []), $"{count} bytes taken out at {at} ({Hex(content.AsSpan(at, count))})");
                }

            case ChangeKind.InvalidUtf8 when tokens.Texts.Count > 0:
                return IntoText(content, dice.Pick(tokens.Texts), dice.Pick(NotUtf8), dice);

            case ChangeKind.RawSurrogate when tokens.Texts.Count > 0:
                return IntoText(content, dice.Pick(tokens.Texts), dice.Pick(RawSurrogates), dice);

            case ChangeKind.EscapedSurrogate when tokens.Texts.Count > 0:
                return IntoText(content, dice.Pick(tokens.Texts), Encoding.ASCII.GetBytes(dice.Pick(EscapedSurrogates)), dice);

            case ChangeKind.KeyTwice when tokens.Entries.Count > 0:
                {
                    var entry = dice.Pick(tokens.Entries);
                    // Half the time the entry's own value, else that of any entry of the same
                    // table. The list holds at least the entry itself, so there is something to
                    // pick.
                    var value = dice.Chance(0.5f) ? entry : dice.Pick(tokens.Entries.Where(other => other.Table == entry.Table).ToList());
                    byte[] again = [.. ",\n    "u8, .. content.AsSpan(entry.Start, entry.KeyEnd - entry.Start), .. ": "u8,
                        .. content.AsSpan(value.ValueStart, value.End - value.ValueStart)];
                    return Put(content, entry.End, again, $"the key at {entry.Start} given again,");
                }

            case ChangeKind.NumberPastItsType when tokens.Numbers.Count > 0:
                return InPlaceOf(content, dice.Pick(tokens.Numbers), dice.Pick(PastTheirType));

            case ChangeKind.NotANumber when tokens.Numbers.Count > 0:
                return InPlaceOf(content, dice.Pick(tokens.Numbers), dice.Pick(NotNumbers));

            case ChangeKind.DeepNesting:
                {
                    // System.Text.Json allows a depth of 64 by default, so even the shallowest
                    // nest is one too deep. Half the nests are also never closed.
                    int depth = dice.Whole(65, 5000);
                    string nest = new string('[', depth) + (dice.Chance(0.5f) ? new string(']', depth) : "");
                    return tokens.Values.Count > 0 ? InPlaceOf(content, dice.Pick(tokens.Values), nest) : (Encoding.ASCII.GetBytes(nest), $"{depth} brackets");
                }

            case ChangeKind.OtherTopLevel:
                {
                    // Drawn even when the array below is chosen and the pick goes unused.
                    string top = dice.Pick(OtherTops);
                    return dice.Chance(0.3f)
                        ? ([.. "["u8, .. content, .. "]"u8], "the whole file put in an array")
                        : (Encoding.ASCII.GetBytes(top), $"the whole file replaced by {top}");
                }

            case ChangeKind.ByteOrderMark:
                // A reader that skips one mark still meets the second, which JSON does not allow
                // there.
                return dice.Chance(0.7f)
                    ? ([0xEF, 0xBB, 0xBF, .. content], "a byte-order mark put before it")
                    : ([0xEF, 0xBB, 0xBF, 0xEF, 0xBB, 0xBF, .. content], "two byte-order marks put before it");

            default:
                // Also reached by a kind whose guard failed: NotANumber on a file without numbers
                // empties it. The returned words, not the kind, tell what was done.
                return ([], "the whole file emptied");
        }
    }

    /// <summary>The bytes as hexadecimal pairs, the first few of them.</summary>
    public static string Hex(ReadOnlySpan<byte> bytes)
    {
        const int Most = 24;
        string shown = Convert.ToHexString(bytes[..Math.Min(bytes.Length, Most)]);
        return bytes.Length > Most ? shown + "…" : shown;
    }

    private static (byte[], string) IntoText(byte[] content, Tokens.Text text, byte[] bytes, Dice dice) =>
        Put(content, text.Start + dice.Whole(0, text.Length + 1), bytes, $"into the {(text.IsKey ? "key" : "text")} at {text.Start},");

    /// <summary>
    /// A string's span includes its quotes, so the new text replaces those too and can be of
    /// another JSON type.
    /// </summary>
    private static (byte[], string) InPlaceOf(byte[] content, Tokens.Span value, string with)
    {
        string was = Shortened(Encoding.UTF8.GetString(content.AsSpan(value.Start, value.Length)));
        return (Replace(content, value.Start, value.Length, Encoding.UTF8.GetBytes(with)), $"{was} at {value.Start} replaced by {Shortened(with)}");
    }

    private static string Shortened(string text) => text.Length > 24 ? $"{text[..24]}… ({text.Length} bytes)" : text;

    /// <summary>
    /// The place is added last, so a caller passes only the middle: FF with "put in" at 12 reads
    /// "FF put in at 12".
    /// </summary>
    private static (byte[], string) Put(byte[] content, int at, byte[] bytes, string what) =>
        (Replace(content, at, 0, bytes), $"{Hex(bytes)} {what} at {at}");

    /// <summary>
    /// A count of 0 inserts, and an empty replacement deletes. The range from at to at + count must
    /// lie within the content, or the slicing throws.
    /// </summary>
    private static byte[] Replace(byte[] content, int at, int count, byte[] with) => [.. content.AsSpan(0, at), .. with, .. content.AsSpan(at + count)];

    /// <summary>Where the texts, numbers and entries of a save are, by byte.</summary>
    private sealed class Tokens
    {
        public List<Text> Texts { get; } = [];

        public List<Span> Numbers { get; } = [];

        /// <summary>
        /// Strings, with their quotes, and numbers at any depth; true, false, null, objects and
        /// arrays are left out.
        /// </summary>
        public List<Span> Values { get; } = [];

        public List<Entry> Entries { get; } = [];

        /// <param name="Start">The first byte within the quotes.</param>
        public sealed record Text(int Start, int Length, bool IsKey);

        public sealed record Span(int Start, int Length);

        public sealed record Entry(string Table, int Start, int KeyEnd, int ValueStart, int End);

        // A file that is not JSON has none, and is changed only by the kinds that need none.
        public static Tokens Of(byte[] content)
        {
            var found = new Tokens();
            try
            {
                // With the default options, comments, trailing commas, a byte-order mark or a
                // depth past 64 make Read throw, as empty content does.
                var reader = new Utf8JsonReader(content);
                string table = "";
                (int Start, int KeyEnd)? key = null;
                while (reader.Read())
                {
                    int start = (int)reader.TokenStartIndex;
                    int end = (int)reader.BytesConsumed;
                    switch (reader.TokenType)
                    {
                        case JsonTokenType.PropertyName:
                            // The + 1 steps over the opening quote. ValueSpan holds the raw bytes,
                            // so an escape counts at its length in the file: \n is 2.
                            found.Texts.Add(new Text(start + 1, reader.ValueSpan.Length, IsKey: true));
                            if (reader.CurrentDepth == 1)
                            {
                                table = reader.GetString() ?? "";
                            }
                            else
                            {
                                key = (start, end);
                            }

                            break;
                        case JsonTokenType.String or JsonTokenType.Number:
                            if (reader.TokenType == JsonTokenType.String)
                            {
                                found.Texts.Add(new Text(start + 1, reader.ValueSpan.Length, IsKey: false));
                            }
                            else
                            {
                                found.Numbers.Add(new Span(start, end - start));
                            }

                            found.Values.Add(new Span(start, end - start));
                            // In {"a":{"b":17}} the key a, at depth 1, names the table; b, at
                            // depth 2, is the key, and 17 becomes an entry of a with its value
                            // from byte 10 up to 12. A number in an array under b would be at
                            // depth 3 and make no entry.
                            if (key is var (keyStart, keyEnd) && reader.CurrentDepth == 2)
                            {
                                found.Entries.Add(new Entry(table, keyStart, keyEnd, start, end));
                            }

                            key = null;
                            break;
                    }
                }
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException)
            {
                // Drops what was found ahead of the error too, so a broken file offers no tokens
                // at all. InvalidOperationException is what GetString throws for a key with
                // invalid UTF-8 or half a surrogate pair, which Read itself lets through.
                return new Tokens();
            }

            return found;
        }
    }
}
