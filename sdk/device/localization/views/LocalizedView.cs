/*
 * Gives each followed key a Subject that holds its current text and tells labels and other
 * subscribers about it. Initialize creates one for each label. When the base class reports a new
 * language, OnLanguageChange writes the new texts into the subjects, which notify only if the text
 * differs.
 */
using Quivren.Engine.UI;

namespace CorvaneGames.Localization;

/// <summary>Keeps labels, and anything that subscribes, at the main localizer's texts.</summary>
public sealed class LocalizedView : LocalizedViewBase
{
    private readonly Dictionary<string, Subject<string>> _subjects = [];

    /// <summary>The label of each key.</summary>
    public Dictionary<string, Label> LocalizedTexts { get; init; } = [];

    private Logger Logger => this.GetLogger(() => Globion.LogLevel);

    /// <summary>Starts following a key. <paramref name="callback"/> hears its current text at once.</summary>
    public void Set(string key, Subject<string>.SubscriptionCallback? callback = null)
    {
        // A second Set for a key is refused along with its callback; Subscribe adds listeners to a
        // key already followed.
        if (_subjects.ContainsKey(key))
        {
            Logger.Warning(key + " already exists.");
            return;
        }

        _subjects[key] = new Subject<string>(Localizer.Get(key, ""));
        _subjects[key].Subscribe(callback);
    }

    public void Subscribe(string key, Subject<string>.SubscriptionCallback callback) => SubjectOf(key)?.Subscribe(callback);

    public void Unsubscribe(string key, Subject<string>.SubscriptionCallback callback) => SubjectOf(key)?.Unsubscribe(callback);

    public void Remove(string key)
    {
        // The subject goes together with its subscribers, so a label keeps its last text from then
        // on.
        if (!_subjects.Remove(key))
        {
            Logger.Warning(key + " does not exist.");
        }
    }

    protected override void Initialize()
    {
        foreach (var (key, label) in LocalizedTexts)
        {
            // Set calls back at once, so the label has a text before any change of language.
            Set(key, (_, text) => label.Text = text);
        }
    }

    protected override void OnLanguageChange()
    {
        // Loops over a copy, because a subscriber may call Set, and adding to the dictionary would
        // break the enumeration.
        foreach (var (key, subject) in _subjects.ToArray())
        {
            // A key without a translation keeps its last text instead of going blank.
            if (Localizer.TryGet(key, out string text))
            {
                subject.Value = text;
            }
        }
    }

    protected override void OnFontChange(FontAsset newFont) => SetFont(newFont, LocalizedTexts.Values);

    /// <summary>
    /// Logs an unknown key and gives null, which makes Subscribe and Unsubscribe do nothing.
    /// </summary>
    private Subject<string>? SubjectOf(string key)
    {
        if (!_subjects.TryGetValue(key, out var subject))
        {
            Logger.Error(key + " does not exist.");
        }

        return subject;
    }
}
