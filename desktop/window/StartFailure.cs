namespace Quivren.Desktop;

/// <summary>
/// The game cannot start on this machine as it is. The message is one line for the player, in the player's language.
/// </summary>
/// <param name="reason">The key of its text among the <see cref="StartTexts"/>.</param>
/// <param name="details">What goes in the text's places, such as a path.</param>
public sealed class StartFailure(string reason, params object[] details) : Exception(Say(new StartTexts(), reason, details))
{
    public const int ExitCode = 1;

    private static string Say(StartTexts texts, string reason, object[] details) =>
        texts["Start Failed", texts[reason, details]];
}
