namespace Quivren.Services;

/// <summary>Writes to the <see cref="EventLog"/>, and has no screen to cover the game with.</summary>
public sealed class LocalSocialNetwork : SocialNetwork
{
    public override void Initialize(Action done, Action<bool>? gameShown = null) => AnswerLater(() =>
    {
        IsInitialized = Available;
        done();
    });

    public override void ActivateApp() =>
        EventLog.Current.Write("social", "app_activated", ("advertiser_tracking", AdvertiserTracking));
}
