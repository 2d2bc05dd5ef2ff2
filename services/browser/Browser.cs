namespace Quivren.Services;

/// <summary>Opens links outside the game. Links can come from remote settings, so only web addresses are let through.</summary>
public abstract class Browser : OutsideService<Browser, LocalBrowser>
{
    private readonly List<string> _opened = [];

    /// <summary>Every link that was opened in this run, in order.</summary>
    public IReadOnlyList<string> Opened => _opened;

    /// <summary>Answers whether the link was handed over.</summary>
    public bool Open(string? link)
    {
        if (!WebAddress.TryParse(link, out var address))
        {
            Log.Warning($"\"{link}\" is not an http or https address and was not opened.");
            return false;
        }

        if (Fails || !Launch(address))
        {
            Log.Warning($"The browser could not open {address.AbsoluteUri}.");
            return false;
        }

        _opened.Add(address.OriginalString);
        return true;
    }

    protected abstract bool Launch(Uri address);
}
