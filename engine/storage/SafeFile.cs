using System.Text;

namespace Quivren.Engine;

/// <summary>
/// Files that survive a kill, a full disk or a failing one. A file is only ever replaced by a whole one, made and flushed
/// under another name first, so that at every instant the file, or the last good copy kept beside it, is whole on the disk.
/// Every step on a file can fail; each says so with an <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/>.
/// </summary>
public static partial class SafeFile
{
    /// <summary>The most that a saved file holds: a save is some kilobytes, so a file larger than this is none.</summary>
    public const int Largest = 16 << 20;

    /// <summary>The most that a save writes: well within <see cref="Largest"/>, so that what is written is read back.</summary>
    public const int LargestWritten = Largest / 2;

    private const string Temporary = ".tmp";

    // Names tried for a temporary file, when something that is not ours stands at the first.
    private const int TemporaryNames = 8;
    private const int ChunkBytes = 64 << 10;

    public static string CopyOf(string path) => path + ".bak";

    /// <summary>Whether <paramref name="exception"/> says that the disk, not the program, is at fault.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The whole file, or nothing when nothing has its name.</summary>
    /// <exception cref="IOException">
    /// It cannot be read: it is a folder, a pipe, a device or a socket, larger than <see cref="Largest"/>, or the disk fails.
    /// </exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[]? Read(string path, FileSteps? steps = null)
    {
        if (!Path.Exists(path))
        {
            return null;
        }

        steps?.Invoke(FileStep.Read, path);

        // Read to the bound and no further: a file that grows would otherwise never end.
        using var stream = PlainFile.OpenRead(path);
        using var content = new MemoryStream();
        byte[] chunk = new byte[ChunkBytes];
        for (int read; (read = stream.Read(chunk)) > 0;)
        {
            if (content.Length + read > Largest)
            {
                throw new NotASaveException($"{Path.GetFileName(path)} holds more than {Largest} bytes, more than any save.");
            }

            content.Write(chunk, 0, read);
        }

        return content.ToArray();
    }

    /// <summary>
    /// The whole of a small text file that the player may make, such as a settings file, or nothing when nothing has its
    /// name. As <see cref="Read"/>, it opens only a plain file and never waits on one.
    /// </summary>
    /// <exception cref="IOException">It cannot be read; see <see cref="Read"/>.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static string? ReadText(string path) =>
        Read(path) is { } content ? new StreamReader(new MemoryStream(content), Encoding.UTF8, detectEncodingFromByteOrderMarks: true).ReadToEnd() : null;

    /// <summary>
    /// Refuses a name where a file is to be written but something else stands: a link would lead the write out of the data
    /// folder, and a pipe would hold it.
    /// </summary>
    /// <exception cref="IOException">A link, a folder, a pipe, a device or a socket stands there.</exception>
    public static void RequireFileOrNothing(string path)
    {
        if (KindAt(path) is not (EntryKind.File or EntryKind.Nothing) and var kind)
        {
            throw new NotASaveException($"{Path.GetFileName(path)} is {PlainFile.Named(kind)}, not a file.");
        }
    }

    /// <summary>What stands at <paramref name="path"/>: a link itself, not what it leads to.</summary>
    /// <exception cref="IOException">The folder cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be read.</exception>
    public static EntryKind KindAt(string path) => PlainFile.KindAt(path);

    /// <summary>
    /// Saves the file, after what it held has become its last good copy. The copy is a second line: where it cannot be made,
    /// the file is saved all the same.
    /// </summary>
    /// <param name="keepCopy">
    /// Whether the file before becomes the last good copy. A file that is itself damaged must not: it would take the place of
    /// a copy that may be the only whole one.
    /// </param>
    /// <param name="steps">Told before each step on a file; see <see cref="FileStep"/>.</param>
    /// <returns>Why the last good copy could not be made, if it could not.</returns>
    /// <exception cref="IOException">
    /// The file could not be saved, or the content is larger than <see cref="LargestWritten"/>; what it held is still there,
    /// and no temporary file is left.
    /// </exception>
    public static Exception? Write(string path, ReadOnlySpan<byte> content, bool keepCopy = true, FileSteps? steps = null)
    {
        if (content.Length > LargestWritten)
        {
            throw new IOException($"{Path.GetFileName(path)} would hold {content.Length} bytes, more than a save may.");
        }

        MakeFolderOf(path, steps);
        Exception? copyFailed = null;
        if (keepCopy)
        {
            try
            {
                if (Read(path, steps) is { } before)
                {
                    Place(CopyOf(path), before, steps);
                }
            }
            catch (Exception exception) when (IsDiskFailure(exception))
            {
                copyFailed = exception;
            }
        }

        Place(path, content, steps);
        return copyFailed;
    }

    /// <summary>
    /// Writes the content whole and flushed under a temporary name, then gives it the file's name in one step. If this
    /// throws, what the file held is still there, and no temporary file is left where it could be removed.
    /// </summary>
    public static void Place(string path, ReadOnlySpan<byte> content, FileSteps? steps = null)
    {
        MakeFolderOf(path, steps);
        string temporary = "";
        try
        {
            FileStream stream;
            (temporary, stream) = NewTemporary(path, steps);
            using (stream)
            {
                steps?.Invoke(FileStep.Write, temporary);
                stream.Write(content);
                steps?.Invoke(FileStep.Flush, temporary);
                stream.Flush(flushToDisk: true);
            }

            steps?.Invoke(Path.Exists(path) ? FileStep.Replace : FileStep.Move, path);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            if (temporary.Length > 0)
            {
                RemoveTemporary(temporary, steps);
            }

            throw;
        }
    }

    /// <summary>Makes the folder, if it is not there.</summary>
    public static void MakeFolder(string folder, FileSteps? steps)
    {
        if (!Directory.Exists(folder))
        {
            steps?.Invoke(FileStep.CreateFolder, folder);
            Directory.CreateDirectory(folder);
        }
    }

    // A temporary file is made where nothing has its name, so that no link is followed. A plain file there is what a write
    // cut short left, and goes; anything else there is not ours, and the next name is tried.
    private static (string Name, FileStream Stream) NewTemporary(string path, FileSteps? steps)
    {
        for (int attempt = 1; ; attempt++)
        {
            string temporary = TemporaryName(path, attempt);
            try
            {
                if (KindAt(temporary) is EntryKind.File)
                {
                    Delete(temporary, steps);
                }

                steps?.Invoke(FileStep.Create, temporary);
                return (temporary, new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0));
            }
            catch (Exception exception) when (IsDiskFailure(exception) && attempt < TemporaryNames && KindAt(temporary) is not EntryKind.Nothing)
            {
                Log.Info($"{Path.GetFileName(temporary)} is in the way, so another name is tried: {exception.Message}");
            }
        }
    }

    /// <summary>The names that a write of the file tries for its temporary file, in order.</summary>
    public static IEnumerable<string> TemporaryNamesOf(string path) => Enumerable.Range(1, TemporaryNames).Select(attempt => TemporaryName(path, attempt));

    private static string TemporaryName(string path, int attempt) => attempt == 1 ? path + Temporary : $"{path}.{attempt}{Temporary}";

    /// <summary>
    /// Removes what writes cut short left beside the file: its temporary files, and those of its last good copy and of its
    /// copies kept aside. Only plain files go; a folder or a link at such a name is not ours. A start calls it before it saves.
    /// </summary>
    public static void Tidy(string path, FileSteps? steps = null)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        try
        {
            if (!Directory.Exists(folder))
            {
                return;
            }

            steps?.Invoke(FileStep.Read, folder);
            foreach (string left in Directory.EnumerateFiles(folder, Path.GetFileName(path) + "*" + Temporary))
            {
                if (KindAt(left) is EntryKind.File)
                {
                    RemoveTemporary(left, steps);
                }
            }
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Info($"What earlier saves of {Path.GetFileName(path)} left cannot be looked for: {exception.Message}");
        }
    }

    /// <summary>Removes a file, if it is there.</summary>
    public static void Delete(string path, FileSteps? steps = null)
    {
        if (File.Exists(path))
        {
            steps?.Invoke(FileStep.Delete, path);
            File.Delete(path);
        }
    }

    private static void MakeFolderOf(string path, FileSteps? steps) => MakeFolder(Path.GetDirectoryName(Path.GetFullPath(path)) ?? "", steps);

    // A full disk can leave an empty temporary file, which would only puzzle whoever looks into the folder. A folder in its
    // place is not ours to remove.
    private static void RemoveTemporary(string temporary, FileSteps? steps)
    {
        try
        {
            Delete(temporary, steps);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Info($"{Path.GetFileName(temporary)} cannot be removed: {exception.Message}");
        }
    }
}
