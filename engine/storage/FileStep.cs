namespace Quivren.Engine;

/// <summary>A step that the saves take on a file, each of which a kill, a full disk or a failing disk can cut short.</summary>
public enum FileStep
{
    /// <summary>A file, or the list of a folder's files, is read.</summary>
    Read,

    /// <summary>The folder that the saves go in is made.</summary>
    CreateFolder,

    /// <summary>A temporary file is made, empty.</summary>
    Create,

    /// <summary>Its content is written.</summary>
    Write,

    /// <summary>Its content is flushed to the disk.</summary>
    Flush,

    /// <summary>It takes the name of a file that is there, which goes.</summary>
    Replace,

    /// <summary>A file takes a name that nothing has: a temporary file its own, or a damaged file one kept aside.</summary>
    Move,

    /// <summary>A file is removed: a temporary one left by a failed write, or a copy kept aside long ago.</summary>
    Delete,
}

/// <summary>Told before each step on <paramref name="path"/>; throwing an <see cref="IOException"/> fails the step.</summary>
public delegate void FileSteps(FileStep step, string path);
