namespace Quivren.Engine;

/// <summary>Who the running application is, for logs, stores and the window's title.</summary>
public static class Product
{
    public const string Name = "Quivren";
    public const string Company = "Corvane Games";
    public const string Identifier = "com.corvanegames.quivren";

    public static string Version { get; } = typeof(Product).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";
}
