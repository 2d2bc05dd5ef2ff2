namespace Quivren.Engine;

/// <summary>How bad a log entry is, in rising order.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
