namespace Managers;

/// <summary>Looks texts up in the game's string table, whatever the case of their keys. It never throws.</summary>
public sealed class LocalizationManager : SingletonBehaviour<LocalizationManager>
{
    /// <summary>How the log line of a key that the table lacks begins.</summary>
    public const string MissingTextNote = "No text for ";

    /// <summary>The text for a key, or an empty one when there is none.</summary>
    public static string Text(string key) => Instance.GetLocalizationString(key) ?? "";

    /// <summary>The trimmed text; nothing when the language lacks it; empty when the table has no such key.</summary>
    public string? GetLocalizationString(string key) => TryLookUp(key, "", out string? text) ? text : "";

    public bool CheckLocalizationString(string key) =>
        TryLookUp(key, "<CheckLocalizationString> ", out string? text) && !string.IsNullOrEmpty(text);

    /// <summary>
    /// Translates a composed name a word at a time. Words that the table does not know, or that lack a text in the
    /// language, stay as they are.
    /// </summary>
    public string GetLocalizationWordByWord(string word) =>
        string.Join(' ', word.Split(' ').Select(part => GetLocalizationString(part.ToUpperInvariant()) switch
        {
            null or "" => part,
            var text => text,
        })).Trim();

    private static bool TryLookUp(string key, string failurePrefix, out string? text)
    {
        var table = StringTable.Main;
        foreach (string known in table.Keys)
        {
            if (known.AsSpan().Trim().Equals(key, StringComparison.OrdinalIgnoreCase))
            {
                text = table.Find(known)?.Trim();
                return true;
            }
        }

        Log.Info($"{failurePrefix}{MissingTextNote}'{key}'.\n{new System.Diagnostics.StackTrace(skipFrames: 1)}");
        text = null;
        return false;
    }
}
