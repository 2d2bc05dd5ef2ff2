namespace Quivren.Engine;

/// <summary>
/// Files that survive a kill or a full disk. A file is only ever replaced by a whole one, made and flushed under another
/// name first, so that at every instant the file, or the last good copy kept beside it, is whole on the disk.
/// </summary>
public static class SafeFile
{
    private const string Temporary = ".tmp";
    private const string Aside = ".damaged-";

    public static string CopyOf(string path) => path + ".bak";

    /// <summary>Whether <paramref name="exception"/> says that the disk, not the program, is at fault.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Replaces the file. If this throws, the old content is still there, and no temporary file is left.
    /// </summary>
    /// <param name="keepCopy">
    /// Whether the file before becomes the last good copy. A file that is itself damaged must not: it would take the place of
    /// a copy that may be the only whole one.
    /// </param>
    /// <param name="steps">Told before each step on a file; see <see cref="FileStep"/>.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool keepCopy = true, FileSteps? steps = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? "");
        if (keepCopy && File.Exists(path))
        {
            // The copy too is made whole under another name before it takes the place of the one before it.
            Place(CopyOf(path), File.ReadAllBytes(path), steps);
        }

        Place(path, content, steps);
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

    /// <summary>
    /// Keeps a damaged file where no save overwrites it: a copy under a name that nothing else has, made whole before it
    /// takes that name. The file itself stays until what replaces it is on the disk. A copy that is already kept is not
    /// kept twice, so a start that is cut short and made again does not heap them up.
    /// </summary>
    /// <returns>The name of the copy, without its folder.</returns>
    public static string KeepAside(string path, FileSteps? steps = null)
    {
        byte[] content = File.ReadAllBytes(path);
        if (KeptAside(path).FirstOrDefault(kept => File.ReadAllBytes(kept).AsSpan().SequenceEqual(content)) is { } already)
        {
            return Path.GetFileName(already);
        }

        string aside = AsideName(path);
        Place(aside, content, steps);
        Log.Warning($"{Path.GetFileName(path)} is damaged and was kept aside as {Path.GetFileName(aside)}.");
        return Path.GetFileName(aside);
    }

    /// <summary>The name that <see cref="KeepAside"/> would give a damaged file now, without its folder.</summary>
    public static string AsideNameOf(string path)
    {
        byte[] content = File.ReadAllBytes(path);
        return Path.GetFileName(
            KeptAside(path).FirstOrDefault(kept => File.ReadAllBytes(kept).AsSpan().SequenceEqual(content)) ?? AsideName(path));
    }

    /// <summary>The damaged copies kept aside of the file and of its last good copy, the newest first.</summary>
    public static List<string> KeptAsideCopies(string path) =>
        [.. KeptAside(path).Select(file => (File: file, Order: 0)).Concat(KeptAside(CopyOf(path)).Select(file => (File: file, Order: 1)))
            .OrderByDescending(kept => NumberOf(kept.File)).ThenBy(kept => kept.Order).Select(kept => kept.File)];

    // A file and its copy kept aside at one start share a number, so that the numbers tell which is newer.
    private static string AsideName(string path)
    {
        string file = path.EndsWith(".bak", StringComparison.Ordinal) ? path[..^4] : path;
        string other = path == file ? CopyOf(file) : file;
        int last = KeptAside(file).Concat(KeptAside(CopyOf(file))).Select(NumberOf).DefaultIfEmpty(0).Max();
        bool shared = File.Exists($"{other}{Aside}{last}") && !File.Exists($"{path}{Aside}{last}");
        return $"{path}{Aside}{(shared ? last : last + 1)}";
    }

    private static IEnumerable<string> KeptAside(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        string prefix = Path.GetFileName(path) + Aside;
        return Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, prefix + "*").Where(file => NumberOf(file) > 0)
            : [];
    }

    private static int NumberOf(string file)
    {
        int at = file.LastIndexOf(Aside, StringComparison.Ordinal);
        return at >= 0 && int.TryParse(file.AsSpan(at + Aside.Length), System.Globalization.NumberStyles.None, null, out int number)
            ? number
            : 0;
    }

    // Writes the content whole and flushed under a temporary name, then gives it the file's name in one step.
    private static void Place(string path, ReadOnlySpan<byte> content, FileSteps? steps)
    {
        string temporary = path + Temporary;
        try
        {
            steps?.Invoke(FileStep.Create, temporary);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                steps?.Invoke(FileStep.Write, temporary);
                stream.Write(content);
                steps?.Invoke(FileStep.Flush, temporary);
                stream.Flush(flushToDisk: true);
            }

            steps?.Invoke(File.Exists(path) ? FileStep.Replace : FileStep.Move, path);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            RemoveTemporary(temporary);
            throw;
        }
    }

    // A full disk can leave an empty temporary file, which would only puzzle whoever looks into the folder.
    private static void RemoveTemporary(string temporary)
    {
        try
        {
            if (File.Exists(temporary))
            {
                File.Delete(temporary);
            }
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Info($"{Path.GetFileName(temporary)} cannot be removed: {exception.Message}");
        }
    }
}
