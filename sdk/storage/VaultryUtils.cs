using System.Buffers;
using System.Security.Cryptography;
using System.Text.Unicode;
using CorvaneGames.CarrowinModule;
using CorvaneGames.TessalyModule;
using MessagePack;
using MessagePack.Resolvers;

namespace CorvaneGames.VaultryModule;

/// <summary>
/// A store's record and its file. The record is two MessagePack binaries: a SHA-256 checksum, and the body that it covers,
/// which is a map header followed by a key, a <see cref="StoredKind"/> and a value for each entry.
/// </summary>
public static class VaultryUtils
{
    // The native form keeps a date's kind; the standard one would turn local times into UTC.
    private static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions.Standard
        .WithResolver(CompositeResolver.Create(NativeDateTimeResolver.Instance, StandardResolver.Instance))
        .WithSecurity(MessagePackSecurity.UntrustedData);

    public static string GetPersistentPath(string filename) =>
        $"{Run.Current.Options.DataFolder}{Path.DirectorySeparatorChar}{filename}.vaultry";

    /// <summary>No bytes if there is no such file.</summary>
    /// <exception cref="IOException">It cannot be read, or is far larger than any store.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[] ReadFromDisk(string path) => SafeFile.Read(path, Run.Current.Options.FileSteps) ?? [];

    public static byte[] Serialize<T>(T values)
        where T : IReadOnlyDictionary<string, object?>
    {
        var body = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(body);
        writer.WriteMapHeader(values.Count);
        foreach (var (key, value) in values)
        {
            var kind = KindOf(value);
            writer.Write(key);
            writer.Write((int)kind);
            MessagePackSerializer.Serialize(TypeOf(kind), ref writer, value, Options);
        }

        writer.Flush();
        var record = new ArrayBufferWriter<byte>();
        writer = new MessagePackWriter(record);
        writer.Write(SHA256.HashData(body.WrittenSpan));
        writer.Write(body.WrittenSpan);
        writer.Flush();
        return record.WrittenSpan.ToArray();
    }

    /// <summary>Reads the record at the start of <paramref name="bytes"/>. Only zeros may follow it.</summary>
    public static T Deserialize<T>(byte[] bytes)
        where T : IDictionary<string, object?>, new()
    {
        var reader = new MessagePackReader(bytes);
        byte[] checksum = reader.ReadBytes()?.ToArray() ?? [];
        byte[] body = reader.ReadBytes()?.ToArray() ?? [];
        if (!SHA256.HashData(body).AsSpan().SequenceEqual(checksum)
            || bytes.AsSpan((int)reader.Consumed).ContainsAnyExcept((byte)0))
        {
            throw new InvalidDataException("The record does not match its checksum.");
        }

        RequireTexts(body);
        T values = new();
        reader = new MessagePackReader(body);
        for (int left = reader.ReadMapHeader(); left > 0; left--)
        {
            string key = reader.ReadString() ?? throw new InvalidDataException("The record holds an entry without a key.");
            values[key] = MessagePackSerializer.Deserialize(TypeOf((StoredKind)reader.ReadInt32()), ref reader, Options);
        }

        return values;
    }

    // The record's texts are decoded as they are read, and a byte that no UTF-8 text holds would only become a stand-in
    // character: a record with one is damaged, as one that does not match its checksum is.
    private static void RequireTexts(byte[] body)
    {
        var reader = new MessagePackReader(body);
        while (!reader.End)
        {
            RequireTexts(ref reader, Options.Security.MaximumObjectGraphDepth);
        }
    }

    private static void RequireTexts(ref MessagePackReader reader, int depth)
    {
        if (depth == 0)
        {
            throw new InvalidDataException("The record is nested deeper than any store.");
        }

        switch (reader.NextMessagePackType)
        {
            case MessagePackType.String:
                if (reader.ReadStringSequence() is { } text && !Utf8.IsValid(text.IsSingleSegment ? text.FirstSpan : text.ToArray()))
                {
                    throw new InvalidDataException("The record holds a text that is not one.");
                }

                break;
            case MessagePackType.Array:
                for (int left = reader.ReadArrayHeader(); left > 0; left--)
                {
                    RequireTexts(ref reader, depth - 1);
                }

                break;
            case MessagePackType.Map:
                for (int left = reader.ReadMapHeader() * 2; left > 0; left--)
                {
                    RequireTexts(ref reader, depth - 1);
                }

                break;
            default:
                reader.Skip();
                break;
        }
    }

    private static StoredKind KindOf(object? value)
    {
        if (value is null)
        {
            return StoredKind.Nothing;
        }

        var kind = Enum.GetValues<StoredKind>().LastOrDefault(kind => TypeOf(kind) == value.GetType());
        return kind != StoredKind.Nothing ? kind : throw new NotSupportedException($"A store cannot hold a {value.GetType()}.");
    }

    private static Type TypeOf(StoredKind kind) => kind switch
    {
        StoredKind.Nothing or StoredKind.Text => typeof(string),
        StoredKind.Boolean => typeof(bool),
        StoredKind.Int32 => typeof(int),
        StoredKind.Int64 => typeof(long),
        StoredKind.UInt64 => typeof(ulong),
        StoredKind.Single => typeof(float),
        StoredKind.Double => typeof(double),
        StoredKind.DateTime => typeof(DateTime),
        StoredKind.TextList => typeof(List<string>),
        StoredKind.TextMap => typeof(Dictionary<string, string>),
        StoredKind.Inventory => typeof(InventoryPayload),
        StoredKind.Notifications => typeof(List<Notification>),
        _ => throw new InvalidDataException($"The record holds a value of the unknown kind {kind}."),
    };
}
