namespace Quivren.Engine;

/// <summary>A mistake in a data file. The message starts with the file and line.</summary>
public sealed class DataFileException(string file, long line, string problem) : Exception($"{file}:{line}: {problem}");
