using CorvaneGames.DataUsageConsent;
using CorvaneGames.ZephrelModule;

namespace Quivren;

/// <summary>The boot scene's one job: start the SDK in order, fill the loading bar, and enter the game.</summary>
public sealed class GameInitializer : Component
{
    public const string GameScene = "MainGame";

    private const float FullBar = 100;
    private const float FillSeconds = 5;

    public required Slider loading { get; init; }

    public void Initialize()
    {
        DataUsageConsentManager.Instance.Initialize();
        DataUsageConsentManager.Instance.WhenReady(_ => AfterConsent());
    }

    protected override void OnCreated() => _ = StartCloudServices();

    protected override void OnFirstFrame() => Initialize();

    private static async Task StartCloudServices()
    {
        try
        {
            await CloudServices.Current.StartAsync();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // Whatever the modules report, the boot goes on: the game can be played without any of them.
    private void AfterConsent()
    {
        if (!Zephrel.Instance.Ready)
        {
            Zephrel.Instance.Initialize();
        }

        if (!Carrowin.Instance.Ready)
        {
            Carrowin.Instance.Initialize();
        }

        Lumora.Instance.Initialize();
        Lumora.Instance.WhenReady(_ =>
        {
            Utilities.Print(this, "Entering Game...");
            loading.TweenValue(FullBar, FillSeconds).OnComplete(() => Scenes.Load(GameScene));
        });
    }
}
