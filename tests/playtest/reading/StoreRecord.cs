using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using CorvaneGames.VaultryModule;
using MessagePack;

namespace Quivren.Playtest;

/// <summary>
/// The record inside a store's file, opened and sealed again, so that a text in it can be spoiled while its checksum and its
/// cipher stay right: then only the reading of the text can find the fault.
/// </summary>
public static class StoreRecord
{
    // Each of these is a byte that no UTF-8 text holds, wherever it stands.
    private static readonly byte[] NeverUtf8 = [0xC0, 0xC1, 0xF5, 0xF8, 0xFE, 0xFF];

    // A half of a surrogate pair, as UTF-8 would spell it.
    private static readonly byte[] RawSurrogate = [0xED, 0xA0, 0x80];

    /// <summary>The body of the record in a store's file, within a run.</summary>
    public static byte[] Open(byte[] blob)
    {
        var reader = new MessagePackReader(Encryptor.Decrypt(blob));
        reader.Skip();
        return reader.ReadBytes()?.ToArray() ?? throw new InvalidDataException("The record has no body.");
    }

    /// <summary>A store's file holding <paramref name="body"/> under a checksum that matches it, within a run.</summary>
    public static byte[] Seal(byte[] body)
    {
        var record = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(record);
        writer.Write(SHA256.HashData(body));
        writer.Write(body);
        writer.Flush();
        return Encryptor.Encrypt(record.WrittenSpan.ToArray());
    }

    /// <summary>The body with one of its texts spoiled in place, so that every length in it still holds.</summary>
    public static (byte[] Changed, string Said) WithBadText(byte[] body, IReadOnlyDictionary<string, object?> values, Dice dice)
    {
        string[] texts = [.. values.Keys, .. values.Values.SelectMany(TextsIn)];
        string text = dice.Pick(texts);
        byte[] spelled = Encoding.UTF8.GetBytes(text);
        int start = body.AsSpan().IndexOf(spelled);
        byte[] changed = [.. body];
        byte[] bad = spelled.Length >= RawSurrogate.Length && dice.Chance(0.4f) ? RawSurrogate : [dice.Pick(NeverUtf8)];
        int at = start + dice.Whole(0, spelled.Length - bad.Length + 1);
        bad.CopyTo(changed, at);
        return (changed, $"StoreRecord: {ByteChange.Hex(bad)} in place of byte {at} of the record, in the text \"{text}\"");
    }

    private static IEnumerable<string> TextsIn(object? value) => value switch
    {
        string text => [text],
        List<string> list => list,
        Dictionary<string, string> map => [.. map.Keys, .. map.Values],
        _ => [],
    };
}
