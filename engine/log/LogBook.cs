using System.Globalization;

namespace Quivren.Engine;

/// <summary>A run's log file. The one before it is kept; a full one is put aside in the same way.</summary>
public sealed class LogBook : IDisposable
{
    private const long LargestFileBytes = 2 << 20;

    private readonly Lock _gate = new();
    private readonly string _folder;
    private readonly TimeProvider _wallClock;
    private StreamWriter? _file;

    internal LogBook(string folder, TimeProvider wallClock)
    {
        _folder = folder;
        _wallClock = wallClock;
        WithFile(StartFile);
    }

    /// <summary>Raised for each entry, on the thread that wrote it.</summary>
    public event Action<LogEntry>? Written;

    public string FilePath => Path.Combine(_folder, "quivren.log");

    /// <summary>
    /// Why the file is not being written, from the first failure on; null while it is. Entries are still raised through
    /// <see cref="Written"/>, so whoever shows the log can say this where the player will see it.
    /// </summary>
    public string? Fault { get; private set; }

    public void Write(LogEntry entry)
    {
        WithFile(() =>
        {
            if (_file?.BaseStream.Position > LargestFileBytes)
            {
                StartFile();
            }

            _file?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{_wallClock.GetLocalNow():HH:mm:ss.fff} {entry}"));
        });
        Written?.Invoke(entry);
    }

    public void Dispose() => WithFile(CloseFile);

    private void StartFile()
    {
        CloseFile();
        Directory.CreateDirectory(_folder);
        // Whatever stands at the name goes, and the log is made new there: a link is never written through, nor a pipe waited on.
        if (SafeFile.KindAt(FilePath) is not EntryKind.Nothing)
        {
            File.Move(FilePath, Path.Combine(_folder, "quivren.previous.log"), overwrite: true);
        }

        var stream = new FileStream(FilePath, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        _file = new StreamWriter(stream) { AutoFlush = true };
    }

    private void CloseFile()
    {
        _file?.Dispose();
        _file = null;
    }

    private void WithFile(Action work)
    {
        lock (_gate)
        {
            try
            {
                work();
            }
            catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
            {
                // A full disk, or a file where the folder should be, must not stop the game.
                _file = null;
                Fault ??= $"The log cannot be written to '{FilePath}': {exception.Message}";
            }
        }
    }
}
