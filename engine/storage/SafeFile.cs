namespace Quivren.Engine;

/// <summary>Files that survive a crash or a full disk: replaced in one step, with the last good copy kept beside them.</summary>
public static class SafeFile
{
    public static string CopyOf(string path) => path + ".bak";

    /// <summary>Whether <paramref name="exception"/> says that the disk, not the program, is at fault.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Replaces the file. If this throws, the old content is still there, and no temporary file is left.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        string temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? "");
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(path))
            {
                File.Replace(temporary, path, CopyOf(path));
            }
            else
            {
                File.Move(temporary, path);
            }
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            RemoveTemporary(temporary);
            throw;
        }
    }

    /// <summary>Renames a damaged file to a name that nothing has, so that no save overwrites it.</summary>
    /// <returns>The name it now has, without its folder.</returns>
    public static string SetAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        Log.Warning($"{Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(aside)}.");
        return Path.GetFileName(aside);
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
