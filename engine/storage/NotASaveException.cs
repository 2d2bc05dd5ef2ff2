namespace Quivren.Engine;

/// <summary>
/// What stands at a save's name can never be one: a folder, a pipe, a device or a socket, or a file larger than any save.
/// Unlike a read that the disk or another program failed, trying again cannot help.
/// </summary>
public sealed class NotASaveException(string message) : IOException(message);
