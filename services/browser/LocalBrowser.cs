namespace Quivren.Services;

/// <summary>Only keeps the record, so that no test or bot starts a real browser.</summary>
public sealed class LocalBrowser : Browser
{
    protected override bool Launch(Uri address) => true;
}
