namespace Quivren.Services;

/// <summary>Writes to the <see cref="EventLog"/>, and has no screen to cover the game with.</summary>
public sealed class LocalSocialNetwork : SocialNetwork
{
    private const string Name = "social";

    public override bool AdvertiserTracking
    {
        get;
        set
        {
            field = value;
            EventLog.Current.Write(Name, "advertiser_tracking", ("allowed", value));
        }
    }

    public override void Initialize(Action done, Action<bool>? gameShown = null) => AnswerLater(() =>
    {
        IsInitialized = Available;
        done();
    });

    public override void ActivateApp() => EventLog.Current.Write(Name, "app_activated");
}
