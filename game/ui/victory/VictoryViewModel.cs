/*
 * Fills the victory screen from VictoryModel and passes its button presses back. Bind resets the
 * model's flags for the showing, ties the money lines to their labels, decides on the multiplier
 * bar and starts the wait for the continue button. CanWatchAd drives the look of the rewarded
 * button, and _reveal holds the current wait so that an interstitial can cancel it. Unbind takes
 * back what would otherwise outlast the showing: the ad handlers, the pulses and the bar.
 */
namespace ViewModels;

/// <summary>The screen after a won level: its pay, the way to the next loot box, and a video that multiplies the pay.</summary>
public sealed partial class VictoryViewModel : ViewModel<VictoryView, VictoryModel>
{
    private const float TotalCountSeconds = 1.5f;
    private const float LootBoxFillSeconds = 0.8f;
    private const float ContinueDelaySeconds = 1.75f;
    private const float PulseScale = 1.2f;

    private Routine? _reveal;

    public override void Bind()
    {
        // Clears the paid flag of the last showing, without which Continue would return at once
        // and leave the player on this screen.
        Model.BeginShowing();
        BindButtons();
        string caption = LocalizationManager.Text("Best Distance : m");
        string distance = DistanceGUIManager.distanceGUI.BestDistance.ToString("0.00", ShownNumbers.Culture);
        view.bestDistance.Text = $"{caption}:  {distance}m";
        CountIn(view.earnedMoneyIndicator, Model.EarnedMoney, "+ ", TotalCountSeconds);
        CountIn(view.headMoneyIndicator, Model.HeadMoney, "+ ");
        CountIn(view.oneShotTwoKillIndicator, Model.OneShotMoney, "+ ");
        CountIn(view.exMoneyIndicator, Model.ExMoney, "+ ");
        CountIn(view.completeIndicator, Model.LevelComplete, "+");
        if (view.contentRoot.Find<AudioSource>() is { } fanfare)
        {
            AudioManager.Instance.Register(fanfare);
            // Pairs with Register, so the audio manager does not hold on to the fanfare of a
            // closed screen.
            OnUnbind(() => AudioManager.Instance.Unregister(fanfare));
        }

        Model.InitializeAdStateTracking();
        // The state is read from the ad service first, so the button's look and the check for
        // loading below both rest on the current answer.
        Watch(Model.CanWatchAd, ShowVideoAvailable);
        TESTGamblingSystemController();
        if (!Model.CanWatchAd.Value)
        {
            Lumora.RewardedVideo.Load();
        }

        ShowLootBoxProgress();
        RevealContinueLater();
        Lumora.Interstitial.Shown += BeforeIntersButton;
        Lumora.Interstitial.Closed += AfterIntersButton;
    }

    public override void Unbind()
    {
        base.Unbind();
        // Without this, each further showing would add another pair of handlers to the events.
        Lumora.Interstitial.Shown -= BeforeIntersButton;
        Lumora.Interstitial.Closed -= AfterIntersButton;
        ShowVideoAvailable(false);
        if (view.showGampling)
        {
            // Disabling the bar also ends its cursor's endless sweep, through OnDisabled in
            // GamblingController.
            view.gambling.Node.Active = false;
        }
    }

    private void BindButtons()
    {
        view.continueButton.Interactable = true;
        view.mapButton.Node.Active = false;
        OnClick(view.continueButton, Model.Continue);
        OnClick(view.mapButton, Model.MapButtonControl);
        OnClick(view.crossPromoLargeCloseButton, Model.CrossPromoLargeClose);
        OnClick(view.multiplyRewardAdButton, Model.RewardedContinue);
    }

    // A line that costs, such as spare arrows when none are left, carries its own minus sign.
    private void CountIn(Label label, Subject<int> money, string sign, float seconds = 0) =>
        Watch(money, new NumberAnimator(
            label, seconds, amount => (amount < 0 ? "" : sign) + NumberAnimator.DefaultFormatter(amount)).Follow);

    private void ShowVideoAvailable(bool available)
    {
        var (graphic, container) = (view.multiplyRewardAdGraphic, view.multiplyRewardAdButtonContainer);
        // Old pulses end before colour and scale are set, or they would go on changing both and
        // overlap with the new ones.
        Tween.KillAllOf(graphic);
        Tween.KillAllOf(container);
        container.LocalScale = Vector3.One;
        graphic.Color = Color.White.Shaded(available ? 0.75f : 0.5f);
        view.multiplyRewardAdButton.Interactable = available;
        if (available)
        {
            graphic.Pulse(Color.Green).OnRealTime();
            container.Pulse(PulseScale).OnRealTime();
        }
    }

    private void ShowLootBoxProgress()
    {
        var (previous, current, box) = LootBoxManager.Instance.GetLootBoxProgress(PlayerData.LastPlayedLevel);
        view.lootBoxRoot.Active = box is not null;
        if (box is not null)
        {
            view.lootBoxImage.Fill = previous;
            // The label follows the moving fill: from 0.25 to 0.5 its number climbs from 25 to 50,
            // with fractions cut off.
            view.lootBoxImage.TweenFill(current, LootBoxFillSeconds).WithEase(Ease.Linear).OnRealTime()
                .OnUpdate(() => view.lootBoxText.Text = ShownNumbers.Percent((int)(view.lootBoxImage.Fill * 100)));
        }
    }

    private void RevealContinueLater()
    {
        // Cancels a wait already running and hides the button, so only the newest wait can reveal
        // it.
        BeforeIntersButton();
        _reveal = After(Wait.RealSeconds(ContinueDelaySeconds), () => view.continueButton.Node.PopUp());
    }

    // The wait for the continue button is meant to be spent on this screen, so it starts over after an interstitial.
    private void BeforeIntersButton()
    {
        _reveal?.Stop();
        Tween.KillAllOf(view.continueButton.Node);
        view.continueButton.Node.Active = false;
    }

    /// <summary>
    /// The wait restarts whatever the value of watched.
    /// </summary>
    private void AfterIntersButton(bool watched) => RevealContinueLater();
}
