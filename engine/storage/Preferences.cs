namespace Quivren.Engine;

/// <summary>
/// The run's saved integers, floats and texts by key. A key holds one value, and reading it as another kind answers the
/// fallback. Changes reach the disk within a second, and when the focus is lost or the run ends. Main thread only.
/// </summary>
public static class Preferences
{
    private static PreferenceFile File => Run.Current.State<PreferenceFile>();

    /// <summary>
    /// The name that <c>preferences.json</c> was set aside under at the start, when neither it nor its last good copy could
    /// be read, so that the run began with no preferences; otherwise nothing.
    /// </summary>
    public static string? LostAs => File.LostAs;

    /// <summary>The last try to write the changes failed; it is tried again a few seconds later.</summary>
    public static bool Failing => File.Failing;

    /// <summary>
    /// Makes the file count as damaged when the text under <paramref name="key"/> fails <paramref name="readable"/>, so that
    /// its last good copy is loaded whole instead. Declare it before the preferences are first used.
    /// </summary>
    /// <exception cref="InvalidOperationException">The preferences have already been loaded.</exception>
    public static void Require(string key, Func<string, bool> readable) => Run.Current.State<PreferenceChecks>().Add(key, readable);

    public static bool Has(string key) => File.Values.Has(key);

    public static int GetInt(string key, int fallback = 0) => File.Values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => File.Values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => File.Values.Strings.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => File.Set(File.Values.Ints, key, value);

    public static void SetFloat(string key, float value) => File.Set(File.Values.Floats, key, value);

    public static void SetString(string key, string value) => File.Set(File.Values.Strings, key, value);

    public static void Delete(string key) => File.Delete(key);

    public static void DeleteAll() => File.DeleteAll();

    /// <summary>Writes any changes now. A failure is logged, and tried again later.</summary>
    public static void Save() => File.Save();

    /// <summary>
    /// Has any changes written as this frame ends. All that a frame changes is then saved together or not at all: a price
    /// is never paid on the disk without the item.
    /// </summary>
    public static void SaveThisFrame() => File.SaveThisFrame();
}
