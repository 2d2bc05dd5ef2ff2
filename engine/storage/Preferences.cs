namespace Quivren.Engine;

/// <summary>
/// The run's saved integers, floats and texts by key. A key holds one value, and reading it as another kind answers the
/// fallback. Changes reach the disk within a second, and when the focus is lost or the run ends. Main thread only.
/// </summary>
public static class Preferences
{
    private static PreferenceFile File => Run.Current.State<PreferenceFile>();

    /// <summary>
    /// What the player is to be told of a save that did not pass its checks: an earlier copy, parts given up, or a fresh
    /// start. It stays in the save until <see cref="Told"/>, so a start that ends before the telling tells it again. Nothing
    /// when the save was sound, or when there was none.
    /// </summary>
    public static SaveRecovery? Recovery => File.Recovery;

    /// <summary>How often saving has started to fail in this run, each time after it had worked or at the start.</summary>
    public static int FailingSpells => File.FailingSpells;

    /// <summary>Whether the last save failed and none has succeeded since, so that what changed may not be on the disk.</summary>
    public static bool SavesFailing => File.SavesFailing;

    /// <summary>
    /// Whether a start gave up the part under <paramref name="key"/>, since no copy held it usable, and nothing has been
    /// kept under it since.
    /// </summary>
    public static bool GivenUp(string key) => RecoveryRecord.GivenUp(File.Values).Contains(key);

    /// <summary>
    /// Makes a copy of the file count as damaged when it holds <paramref name="part"/> in a form that cannot be used, in
    /// another table than its kind's, or lacks it where it belongs. The last good copy is then loaded whole instead, and if
    /// no copy is whole, the part comes from the newest copy that holds it usable, or is given up and named to the player.
    /// Declare it before the preferences are first used.
    /// </summary>
    /// <exception cref="InvalidOperationException">The preferences have already been loaded.</exception>
    public static void Require(SavedPart part) => Run.Current.State<PreferenceChecks>().Add(part);

    /// <summary>The player has been told of <see cref="Recovery"/>, so that no later start tells it again.</summary>
    public static void Told() => File.Told();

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
