/*
 * Checks show, hide and destroy requests and passes them to the service's ad object, whose events
 * it raises again. Show ends in Present, which a subclass overrides to hold a show back, as
 * BannerAd does.
 */
namespace CorvaneGames.LumoraModule;

/// <summary>The wrapper of a format that stays in a part of the screen.</summary>
/// <param name="label">The format's name in the log.</param>
public abstract class PartialScreenWrapper(string label) : AdWrapper<IAdPartialScreen>(label), IAdPartialScreen
{
    public event Action? Hidden;
    public event Action? Destroyed;

    public bool IsDestroyed => Inner is { IsDestroyed: true };

    public override void Show(string? adTag = null)
    {
        if (Usable() is { } ad && !Already(IsShowing, "showing"))
        {
            Present(ad, adTag);
        }
    }

    public virtual void Hide()
    {
        if (Usable() is { } ad && !Already(!IsShowing, "hidden"))
        {
            ad.Hide();
        }
    }

    public virtual void Destroy()
    {
        // Comes before the check, since a waiting retry calls Load and could bring back an ad that
        // was just destroyed.
        CancelRetries();
        if (!Already(IsDestroyed, "destroyed"))
        {
            Inner?.Destroy();
        }
    }

    protected virtual void Present(IAdPartialScreen ad, string? adTag) => ad.Show(adTag);

    protected override void Attach(IAdPartialScreen ad)
    {
        ad.Hidden += () => Hidden?.Invoke();
        ad.Destroyed += () => Destroyed?.Invoke();
    }
}
