namespace Quivren.Engine;

/// <summary>A base for records of a data file that are checked after reading: it knows where it was written.</summary>
public abstract class DataRecord
{
    private string _file = "";
    private long _line;

    /// <summary>An error to throw that points at this record.</summary>
    public DataFileException Mistake(string problem) => new(_file, _line, problem);

    internal void WasWrittenAt(string file, long line) => (_file, _line) = (file, line);
}
