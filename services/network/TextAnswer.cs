namespace Quivren.Services;

/// <summary>How a request for a text ended: with the text, or with an error.</summary>
public sealed record TextAnswer(string Text, string? Error = null)
{
    public static TextAnswer Failure(string error) => new("", error);
}
