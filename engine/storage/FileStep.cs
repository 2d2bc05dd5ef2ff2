namespace Quivren.Engine;

/// <summary>A step that the saves take on a file, each of which a kill or a full disk can cut short.</summary>
public enum FileStep
{
    /// <summary>A temporary file is made, empty.</summary>
    Create,

    /// <summary>Its content is written.</summary>
    Write,

    /// <summary>Its content is flushed to the disk.</summary>
    Flush,

    /// <summary>It takes the name of a file that is there, which goes.</summary>
    Replace,

    /// <summary>It takes a name that nothing has.</summary>
    Move,

    /// <summary>A file is removed.</summary>
    Delete,
}

/// <summary>Told before each step on <paramref name="path"/>; throwing an <see cref="IOException"/> fails the step.</summary>
public delegate void FileSteps(FileStep step, string path);
