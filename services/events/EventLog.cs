using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Quivren.Services;

/// <summary>
/// Where the local services put what their real counterparts would send: one JSON object a line in the data folder. A full
/// file replaces the one before it, so the two together never outgrow twice the cap. Safe from any thread.
/// </summary>
public sealed class EventLog
{
    public const string FileName = "events.jsonl";
    public const string PreviousFileName = "events.previous.jsonl";
    public const int MaxBytes = 1 << 20;

    private readonly string _folder = Run.Current.Options.DataFolder;
    private readonly Lock _lock = new();
    private bool _diskFailed;

    public static EventLog Current => Run.Current.State<EventLog>();

    public void Write(string service, string name, params IEnumerable<(string Name, object? Value)> parameters)
    {
        var line = Format(service, name, parameters);
        lock (_lock)
        {
            try
            {
                Append(line.WrittenSpan);
                _diskFailed = false;
            }
            catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
            {
                if (!_diskFailed)
                {
                    Log.Warning($"{FileName} cannot be written: {exception.Message}");
                }

                _diskFailed = true;
            }
        }
    }

    private static ArrayBufferWriter<byte> Format(string service, string name, IEnumerable<(string Name, object? Value)> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Time.UtcNow);
            json.WriteString("service", service);
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters)
            {
                json.WritePropertyName(parameter.Name);
                JsonSerializer.Serialize(json, Plain(parameter.Value));
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        return line;
    }

    // JSON has no infinity and no NaN; those, and every type that it does not know, go as text.
    private static object? Plain(object? value) => value switch
    {
        null or bool or string or int or uint or long or ulong => value,
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    private void Append(ReadOnlySpan<byte> line)
    {
        var file = new FileInfo(Path.Combine(_folder, FileName));
        SafeFile.RequireFileOrNothing(file.FullName);
        if (file.Exists && file.Length + line.Length > MaxBytes)
        {
            File.Move(file.FullName, Path.Combine(_folder, PreviousFileName), overwrite: true);
        }

        using var stream = new FileStream(file.FullName, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        DropCutLine(stream);
        stream.Seek(0, SeekOrigin.End);
        stream.Write(line);
    }

    // A full disk, or a kill, can leave half a line, which no reader could parse and which would spoil the next one.
    private static void DropCutLine(FileStream stream)
    {
        const int ChunkBytes = 4096;
        long end = stream.Length;
        if (end == 0 || ByteAt(stream, end - 1) == '\n')
        {
            return;
        }

        long kept = end;
        byte[] chunk = new byte[ChunkBytes];
        while (kept > 0)
        {
            int size = (int)Math.Min(ChunkBytes, kept);
            stream.Position = kept - size;
            stream.ReadExactly(chunk, 0, size);
            int newline = chunk.AsSpan(0, size).LastIndexOf((byte)'\n');
            kept -= size - (newline + 1);
            if (newline >= 0)
            {
                break;
            }
        }

        stream.SetLength(kept);
        Log.Warning($"{FileName} ended in a cut line of {end - kept} bytes, which was dropped.");
    }

    private static int ByteAt(FileStream stream, long position)
    {
        stream.Position = position;
        return stream.ReadByte();
    }
}
