using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quivren.Engine;

/// <summary>What stands at a name in a folder, told without opening it or following a link.</summary>
public enum EntryKind
{
    Nothing,
    File,
    Folder,
    Link,

    /// <summary>A pipe, a device or a socket: nothing that a save can be.</summary>
    Other,
}

/// <summary>
/// Opens plain files only. A pipe, a device or a socket in a file's place is refused without being waited on: opening a
/// pipe for reading would otherwise wait for a writer that never comes.
/// </summary>
internal static class PlainFile
{
    private const string Library = "libc.so.6";
    private const int OpenForReading = 0;
    private const int DoNotWait = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int Here = -100;
    private const int ThisHandle = 0x1000;
    private const int LinkItself = 0x100;
    private const uint TypeWanted = 0x1;
    private const int AccessDenied = 13, NotPermitted = 1, NoSuchEntry = 2;

    // The kernel's record of a file is laid out alike on every processor; its mode is a 16-bit field at byte 28.
    private const int RecordBytes = 256;
    private const int ModeAt = 28;
    private const int TypeBits = 0xF000, PlainType = 0x8000, FolderType = 0x4000, LinkType = 0xA000;

    /// <summary>Opens the file for reading, if it is a plain file.</summary>
    /// <exception cref="IOException">It is not a plain file, is not there, or the disk fails.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static FileStream OpenRead(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        }

        // Not waiting is harmless for a plain file, and keeps a pipe from holding the open.
        int handle = open(path, OpenForReading | DoNotWait | CloseOnExec);
        if (handle < 0)
        {
            throw Failure(path, Marshal.GetLastPInvokeError());
        }

        var file = new SafeFileHandle(handle, ownsHandle: true);
        try
        {
            var kind = KindOf(Mode(handle, "", ThisHandle, path));
            if (kind is not EntryKind.File)
            {
                throw new NotASaveException($"{Path.GetFileName(path)} is {Named(kind)}, not a file.");
            }

            return new FileStream(file, FileAccess.Read, bufferSize: 0);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>What stands at <paramref name="path"/>, a link itself rather than what it leads to.</summary>
    /// <exception cref="IOException">The folder cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be read.</exception>
    public static EntryKind KindAt(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            var info = new FileInfo(path);
            return info.LinkTarget is not null ? EntryKind.Link
                : Directory.Exists(path) ? EntryKind.Folder
                : info.Exists ? EntryKind.File
                : EntryKind.Nothing;
        }

        try
        {
            return KindOf(Mode(Here, path, LinkItself, path));
        }
        catch (FileNotFoundException)
        {
            return EntryKind.Nothing;
        }
    }

    public static string Named(EntryKind kind) => kind switch
    {
        EntryKind.Folder => "a folder",
        EntryKind.Link => "a link",
        EntryKind.Nothing => "nothing",
        EntryKind.File => "a file",
        _ => "a pipe, a device or a socket",
    };

    private static int Mode(int folder, string name, int flags, string path)
    {
        byte[] record = new byte[RecordBytes];
        if (statx(folder, name, flags, TypeWanted, record) != 0)
        {
            throw Failure(path, Marshal.GetLastPInvokeError());
        }

        return BitConverter.ToUInt16(record, ModeAt);
    }

    private static EntryKind KindOf(int mode) => (mode & TypeBits) switch
    {
        PlainType => EntryKind.File,
        FolderType => EntryKind.Folder,
        LinkType => EntryKind.Link,
        _ => EntryKind.Other,
    };

    private static Exception Failure(string path, int error)
    {
        string why = $"{Path.GetFileName(path)}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            AccessDenied or NotPermitted => new UnauthorizedAccessException(why),
            NoSuchEntry => new FileNotFoundException(why, path),
            _ => new IOException(why),
        };
    }

    [DllImport(Library, SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport(Library, SetLastError = true)]
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] record);
}
