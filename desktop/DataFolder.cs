namespace Quivren.Desktop;

/// <summary>The folder of saves and logs, held for one copy of the game: two would overwrite each other's saves.</summary>
internal static class DataFolder
{
    private const string LockFile = "quivren.lock";

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Product.Name);

    /// <summary>Holds the folder until the answer is disposed of or the process ends, however it ends.</summary>
    /// <exception cref="StartFailure">The folder cannot be written, or another copy holds it.</exception>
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

        try
        {
            return new FileStream(Path.Combine(folder, LockFile), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartFailure("Start Another Copy", folder);
        }
    }
}
