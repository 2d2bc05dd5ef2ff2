namespace CorvaneGames.DataUsageConsent;

/// <summary>What the consent manager needs of its in-game prompt.</summary>
public abstract class ConsentPromptViewBase : Component
{
    public Action? OnPromptDismissed { get; set; }

    public abstract void Set(DataUsageConsentConfig config);

    public void NotifyPromptDismissed() => OnPromptDismissed?.Invoke();
}
