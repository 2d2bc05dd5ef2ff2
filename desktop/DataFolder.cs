namespace Quivren.Desktop;

/// <summary>The folder of saves and logs, held for one copy of the game: two would overwrite each other's saves.</summary>
internal static class DataFolder
{
    private const string LockFile = "quivren.lock";

    // What the runtime gives as the error of a lock that another process holds: Linux's EWOULDBLOCK, Windows's sharing violation.
    private const int HeldOnLinux = 11;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Product.Name);

    /// <summary>Holds the folder until the answer is disposed of or the process ends, however it ends.</summary>
    /// <exception cref="StartFailure">
    /// The folder cannot be written, another copy holds it, or what stands at the lock's name cannot be the lock.
    /// </exception>
    public static IDisposable Hold(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartFailure("Start Folder Not Writable", folder);
        }

        string path = Path.Combine(folder, LockFile);
        try
        {
            return Lock(path);
        }
        catch (IOException exception) when (exception.HResult is HeldOnLinux or HeldOnWindows)
        {
            throw new StartFailure("Start Another Copy", folder);
        }
        catch (UnauthorizedAccessException)
        {
            throw new StartFailure("Start Lock Denied", path);
        }
        catch (IOException exception)
        {
            throw new StartFailure("Start Lock Failed", path, exception.Message);
        }
    }

    // What stands there is looked at before it is opened: a pipe opened for reading would wait for ever for a writer.
    private static FileStream Lock(string path)
    {
        switch (SafeFile.KindAt(path))
        {
            case EntryKind.Nothing or EntryKind.File:
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            case EntryKind.Folder:
                throw new StartFailure("Start Lock Folder", path);
            case EntryKind.Link:
                // A link to a plain file may serve, but nothing is made at the end of one: that could be outside the folder.
                return LinkedFile(path) is { } target
                    ? new FileStream(target, FileMode.Open, FileAccess.Read, FileShare.None)
                    : throw new StartFailure("Start Lock Broken Link", path);
            default:
                throw new StartFailure("Start Lock Not A File", path);
        }
    }

    /// <summary>The plain file at the end of the link, if it leads to one.</summary>
    private static string? LinkedFile(string path)
    {
        try
        {
            string? target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName;
            return target is not null && SafeFile.KindAt(target) is EntryKind.File ? target : null;
        }
        catch (IOException)
        {
            // A loop of links.
            return null;
        }
    }
}
