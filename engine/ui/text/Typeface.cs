/*
 * Reads a font file from the bundle and builds a table from character to advance width, which text
 * layout uses for measuring. The constructor loads the bytes first, because ReadAdvances and its
 * helpers work on them by absolute position. Table finds a font table, SegmentedCharacterMap picks
 * the character map, and Short and Long read its numbers.
 */
using System.Buffers.Binary;
using System.Collections.Frozen;

namespace Quivren.Engine.UI;

/// <summary>
/// A TrueType font and the widths of its characters, so that text is measured without a display. Measures are in ems.
/// </summary>
public sealed class Typeface
{
    public const float CapHeight = 0.727f;

    /// <summary>Stands in for a character that the font lacks.</summary>
    public const char Substitute = '?';

    private readonly byte[] _file;
    private readonly FrozenDictionary<char, float> _advances;

    private Typeface(string fileName)
    {
        _file = FontBundle.Read(fileName);
        _advances = ReadAdvances().ToFrozenDictionary();
    }

    public static Typeface Regular { get; } = new("Inter-Medium.ttf");

    public static Typeface Bold { get; } = new("Inter-Bold.ttf");

    public ReadOnlySpan<byte> File => _file;

    public bool Has(char character) => _advances.ContainsKey(character);

    /// <summary>
    /// Zero for a character that the font lacks.
    /// </summary>
    public float Advance(char character) => _advances.GetValueOrDefault(character);

    private Dictionary<char, float> ReadAdvances()
    {
        float unitsPerEm = Short(Table("head"u8) + 18);
        var (metrics, metricCount) = (Table("hmtx"u8), Short(Table("hhea"u8) + 34));

        // A segmented character map: parallel arrays of last characters, first characters, deltas and offsets.
        var map = SegmentedCharacterMap();
        // The byte length of each parallel array, two per segment. With a stride of 4, the last
        // characters start at map + 14 and the first ones at map + 20, past two bytes of padding.
        var stride = Short(map + 6);
        var advances = new Dictionary<char, float>();
        for (var last = map + 14; last < map + 14 + stride; last += 2)
        {
            var first = last + stride + 2;
            var (delta, offset) = (Short(first + stride), first + 2 * stride);
            // The code 0xFFFF is left out, as it only closes the map.
            for (var code = Short(first); code <= Short(last) && code < char.MaxValue; code++)
            {
                var index = Short(offset) == 0 ? code : Short(offset + Short(offset) + 2 * (code - Short(first)));
                // The sum wraps at 16 bits, which lets a delta act as negative: 65 + 65507 gives
                // glyph 36.
                var glyph = (ushort)(index + delta);
                if (index != 0 && glyph != 0)
                {
                    // Glyphs beyond the last metric share its width: with 100 metrics, glyph 150
                    // reads entry 99.
                    advances[(char)code] = Short(metrics + 4 * Math.Min(glyph, metricCount - 1)) / unitsPerEm;
                }
            }
        }

        return advances;
    }

    private int SegmentedCharacterMap()
    {
        const int segmentedFormat = 4;
        var maps = Table("cmap"u8);
        // Each 8-byte record holds its offset, counted from the table's start, in its second half.
        // First throws if no map has the format.
        return Enumerable.Range(0, Short(maps + 2))
            .Select(index => maps + Long(maps + 8 + 8 * index))
            .First(map => Short(map) == segmentedFormat);
    }

    private int Table(ReadOnlySpan<byte> tag)
    {
        const int headerSize = 12;
        const int entrySize = 16;
        // The table's position stands 8 bytes after its tag in the directory entry.
        return Long(headerSize + _file.AsSpan(headerSize, entrySize * Short(4)).IndexOf(tag) + 8);
    }

    private int Short(int position) => BinaryPrimitives.ReadUInt16BigEndian(_file.AsSpan(position));

    private int Long(int position) => BinaryPrimitives.ReadInt32BigEndian(_file.AsSpan(position));
}
