namespace Quivren;

/// <summary>
/// Starts the social service and tells it that the app is in use. The game stands still while the service covers it.
/// </summary>
public sealed class facebokInit : Component
{
    protected override void OnCreated()
    {
        if (SocialNetwork.Current.IsInitialized)
        {
            OnInitialized();
        }
        else
        {
            SocialNetwork.Current.Initialize(OnInitialized, gameShown => Time.Scale = gameShown ? 1 : 0);
        }
    }

    private static void OnInitialized()
    {
        if (SocialNetwork.Current.IsInitialized)
        {
            SocialNetwork.Current.ActivateApp();
        }
        else
        {
            Log.Info("Failed to Initialize the Facebook SDK");
        }
    }
}
