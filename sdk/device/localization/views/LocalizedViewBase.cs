/*
 * Runs Initialize once on creation, then listens to the localizer only while enabled. Each report
 * goes through CheckLanguageChange, which skips a language already shown and otherwise has the
 * subclass update its texts, then its font.
 */
using Quivren.Engine.UI;

namespace CorvaneGames.Localization;

/// <summary>A component that follows its localizer's language while it is enabled.</summary>
public abstract class LocalizedViewBase : Component
{
    private string _activeLanguage = "";

    /// <summary>The main localizer, unless <see cref="Initialize"/> sets another.</summary>
    public BaseLocalizeHelper Localizer
    {
        // Resolved on first use, so Initialize can set another localizer first. Disabling
        // unsubscribes from the current one, so it must not be swapped while enabled.
        get => field ??= Globion.Instance.Helper;
        protected set;
    }

    protected static void SetFont(FontAsset font, params IEnumerable<Label> labels)
    {
        foreach (var label in labels)
        {
            label.Bold = font == FontAsset.Bold;
        }
    }

    protected abstract void Initialize();

    protected abstract void OnFontChange(FontAsset newFont);

    protected abstract void OnLanguageChange();

    protected override void OnCreated() => Initialize();

    protected override void OnEnabled()
    {
        Localizer.OnLanguageChange += CheckLanguageChange;
        // Catches up on a change missed while disabled.
        CheckLanguageChange(Localizer.ActiveLanguage);
    }

    protected override void OnDisabled() => Localizer.OnLanguageChange -= CheckLanguageChange;

    private void CheckLanguageChange(string newLanguage)
    {
        if (newLanguage == _activeLanguage)
        {
            return;
        }

        _activeLanguage = newLanguage;
        OnLanguageChange();
        // Without a font for the active language, the labels keep their present weight.
        if (Globion.SpecialFont is { } font)
        {
            OnFontChange(font);
        }
    }
}
