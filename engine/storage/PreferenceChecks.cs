namespace Quivren.Engine;

/// <summary>
/// The texts of <c>preferences.json</c> that their owners must be able to read for the file to count as sound. They are
/// known before the file is loaded, so that a damaged value makes the whole file give way to its last good copy before
/// anything is written over that copy.
/// </summary>
internal sealed class PreferenceChecks
{
    private readonly Dictionary<string, Func<string, bool>> _readable = [];
    private bool _loaded;

    public void Add(string key, Func<string, bool> readable)
    {
        if (_loaded)
        {
            throw new InvalidOperationException(
                $"The text under '{key}' must be declared before the preferences are first used, or a damaged one is saved.");
        }

        _readable[key] = readable;
    }

    /// <summary>Answers the checks, which from now on cannot change.</summary>
    public IReadOnlyDictionary<string, Func<string, bool>> Seal()
    {
        _loaded = true;
        return _readable;
    }
}
