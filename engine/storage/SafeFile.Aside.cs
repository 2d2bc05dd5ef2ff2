using System.Globalization;
using System.Numerics;

namespace Quivren.Engine;

// Damaged files are kept aside under a numbered name that no save overwrites: "preferences.json.damaged-3". Each takes a
// number above all those kept of the file and its last good copy, so that the numbers tell which is newer; only a last good
// copy kept aside at the same start as its file shares the file's number, and comes after it.
public static partial class SafeFile
{
    /// <summary>How many copies kept aside of each file are kept; older ones are removed.</summary>
    public const int KeptPerFile = 10;

    private const string Aside = ".damaged-";

    /// <summary>
    /// Keeps a damaged file that could be read: a copy of <paramref name="content"/>, what it held, under a name that
    /// nothing else has, made whole before it takes that name. The file itself stays until what replaces it is on the disk.
    /// A copy that is already kept is not kept twice, so a start that is cut short and made again does not heap them up.
    /// </summary>
    /// <param name="beside">The name of the copy of the other file of the pair kept aside at this start, if any.</param>
    /// <returns>The name of the copy, without its folder.</returns>
    public static string KeepAside(string path, byte[] content, FileSteps? steps = null, string? beside = null)
    {
        if (AlreadyKept(path, content, steps) is { } already)
        {
            return Path.GetFileName(already);
        }

        string aside = AsideName(path, steps, beside);
        Place(aside, content, steps);
        Log.Warning($"{Path.GetFileName(path)} is damaged and was kept aside as {Path.GetFileName(aside)}.");
        Prune(path, steps);
        return Path.GetFileName(aside);
    }

    /// <summary>
    /// Moves a file that cannot be read out of the way by a rename, so that its bytes stay as they are and nothing reads
    /// them again.
    /// </summary>
    /// <param name="beside">The name of the copy of the other file of the pair kept aside at this start, if any.</param>
    /// <returns>The name that it has now, without its folder.</returns>
    public static string MoveAside(string path, FileSteps? steps = null, string? beside = null)
    {
        string aside = AsideName(path, steps, beside);
        steps?.Invoke(FileStep.Move, aside);
        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        Log.Warning($"{Path.GetFileName(path)} cannot be read, so it was kept aside as it is, as {Path.GetFileName(aside)}.");
        Prune(path, steps);
        return Path.GetFileName(aside);
    }

    /// <summary>The copies kept aside of the file and of its last good copy, the newest first.</summary>
    /// <exception cref="IOException">The folder cannot be listed.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be listed.</exception>
    public static List<string> KeptAsideCopies(string path, FileSteps? steps = null) =>
        [.. Kept(path, steps).Select(file => (File: file, Order: 0))
            .Concat(Kept(CopyOf(path), steps).Select(file => (File: file, Order: 1)))
            .Where(kept => File.Exists(kept.File))
            .OrderByDescending(kept => NumberOf(kept.File)).ThenBy(kept => kept.Order).Select(kept => kept.File)];

    // Sizes first, so that only a copy of the same size is read.
    private static string? AlreadyKept(string path, byte[] content, FileSteps? steps) =>
        Kept(path, steps).FirstOrDefault(kept => SizeOf(kept) == content.Length && Holds(kept, content, steps));

    private static long SizeOf(string file)
    {
        var info = new FileInfo(file);
        return info.Exists ? info.Length : -1;
    }

    private static bool Holds(string file, byte[] content, FileSteps? steps)
    {
        try
        {
            return Read(file, steps) is { } kept && kept.AsSpan().SequenceEqual(content);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            return false;
        }
    }

    private static string AsideName(string path, FileSteps? steps, string? beside)
    {
        string file = path.EndsWith(".bak", StringComparison.Ordinal) ? path[..^4] : path;
        var last = Kept(file, steps).Concat(Kept(CopyOf(file), steps)).Select(NumberOf).DefaultIfEmpty(BigInteger.Zero).Max();
        var shared = beside is null ? BigInteger.Zero : NumberOf(beside);
        bool share = shared > 0 && Kept(path, steps).Select(NumberOf).DefaultIfEmpty(BigInteger.Zero).Max() < shared;
        return $"{path}{Aside}{(share ? shared : last + 1)}";
    }

    // Only the newest are kept. Only files go: a folder or a pipe moved aside was never the game's.
    private static void Prune(string path, FileSteps? steps)
    {
        int removed = 0;
        try
        {
            foreach (string old in Kept(path, steps).Where(kept => KindAt(kept) is EntryKind.File).OrderByDescending(NumberOf).Skip(KeptPerFile))
            {
                Delete(old, steps);
                removed++;
            }
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Info($"The oldest copies of {Path.GetFileName(path)} kept aside cannot be removed: {exception.Message}");
        }

        if (removed > 0)
        {
            Log.Info($"{removed} old copies of {Path.GetFileName(path)} kept aside were removed: only the newest {KeptPerFile} are kept.");
        }
    }

    // Everything kept aside of the file, files and folders alike, since either takes a number.
    private static List<string> Kept(string path, FileSteps? steps)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        if (!Directory.Exists(folder))
        {
            return [];
        }

        steps?.Invoke(FileStep.Read, folder);
        string prefix = Path.GetFileName(path) + Aside;
        return [.. Directory.EnumerateFileSystemEntries(folder, prefix + "*").Where(entry => NumberOf(entry) > 0)];
    }

    // Any count of digits: a number cannot wrap, so a copy kept aside is never overwritten.
    private static BigInteger NumberOf(string file)
    {
        int at = file.LastIndexOf(Aside, StringComparison.Ordinal);
        return at >= 0 && BigInteger.TryParse(file.AsSpan(at + Aside.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : BigInteger.Zero;
    }
}
