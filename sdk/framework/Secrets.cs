namespace CorvaneGames.Kestrine;

/// <summary>Keeps tokens and secrets out of the log.</summary>
public static class Secrets
{
    /// <summary>Says only whether there is a value.</summary>
    public static string Mask(object? secret) => secret is null or "" ? "" : "********";
}
