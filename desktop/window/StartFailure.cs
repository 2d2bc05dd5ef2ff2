namespace Quivren.Desktop;

/// <summary>The game cannot start on this machine as it is. The message is one line for the player.</summary>
public sealed class StartFailure(string reason) : Exception($"{Product.Name} cannot start: {reason}")
{
    public const int ExitCode = 1;
}
