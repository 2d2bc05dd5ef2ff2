namespace Quivren.Services;

/// <summary>The links through which the game is reached from outside. Whoever hosts the run hands them in.</summary>
public sealed class AppLinks
{
    public event Action<string>? Activated;

    public static AppLinks Current => Run.Current.State<AppLinks>();

    /// <summary>The link that started the game, if one did.</summary>
    public string? LaunchUrl { get; set; }

    /// <summary>The link that led to the install, if one did; the attribution service reports it after its start.</summary>
    public string? InstallUrl { get; set; }

    public void Activate(string url) => Activated?.Invoke(url);
}
