/*
 * Bind starts a ten-second countdown, drawn as the heart, and OnFrame retries the level when it
 * runs out, unless a way out was already taken. Changes of frame, focus, pause and video state all
 * lead to HoldCountdownAsNeeded, which decides whether the time runs. Unbinding clears the
 * countdown, and both methods then do nothing.
 */
namespace ViewModels;

/// <summary>The screen after a lost level, with a heart that drains while the player could revive.</summary>
public sealed class DefeatViewModel : ViewModel<DefeatView, DefeatModel>
{
    private const float RetryDelaySeconds = 2;

    /// <summary>Set while the screen is bound.</summary>
    private Countdown? _countdown;
    /// <summary>
    /// The state last passed to the countdown, so that SetBlockState is called only on a change.
    /// </summary>
    private bool _countdownHeld;
    /// <summary>
    /// Kept up to date while unbound too, so the next showing starts with the true state.
    /// </summary>
    private bool _unfocused;
    private bool _inBackground;

    public override void Bind()
    {
        // IsLeaving is still set from an earlier exit, and until it is cleared each way out
        // refuses.
        Model.BeginShowing();
        (_countdown, _countdownHeld) = (new Countdown(DefeatModel.duration), false);
        view.heartIndicator.Fill = 1;
        view.retryButton.Interactable = true;
        OnClick(view.retryButton, Model.Retry);
        OnClick(view.skipButton, Model.Skip);
        OnClick(view.continueAdButton, Model.Continue);
        OnClick(view.shopButton, Model.OpenShop);
        Watch(Model.Locked, OnLockedChanged);
        Watch(Model.CanWatchAd, OnCanWatchAdChanged);

        Tween.KillAllOf(view.retryButton.Node);
        view.retryButton.Node.Active = false;
        // Stopping the wait keeps the button from popping up after the screen has been unbound.
        OnUnbind(After(Wait.RealSeconds(RetryDelaySeconds), () => view.retryButton.Node.PopUp()).Stop);
        OnUnbind(() => _countdown = null);
    }

    public void SkipActive() => view.skipButton.Node.Active = true;

    protected override void OnFrame()
    {
        // Leaving sets CanWatchAd to false; polling on would switch it back.
        if (_countdown is null || Model.IsLeaving)
        {
            return;
        }

        // Asked each frame because a video may finish loading while the screen is open.
        Model.InitializeAdState();
        HoldCountdownAsNeeded();
        // With 2.5 seconds left the heart is a quarter full.
        view.heartIndicator.Fill = Maths.Clamp01((float)_countdown.RemainingSeconds / DefeatModel.duration);
        // The button follows CanWatchAd, so without a video there is no automatic retry.
        if (_countdown.Finished && view.CanClose && view.continueAdButton.Interactable)
        {
            Model.Retry();
        }
    }

    protected override void OnFocusChanged(bool focused)
    {
        _unfocused = !focused;
        HoldCountdownAsNeeded();
    }

    protected override void OnPauseChanged(bool paused)
    {
        _inBackground = paused;
        HoldCountdownAsNeeded();
    }

    private void OnLockedChanged(bool initial, bool locked)
    {
        // At first the blocker belongs to the opening animation.
        if (!initial)
        {
            view.ToggleScreenBlocker(locked);
        }
    }

    private void OnCanWatchAdChanged(bool available)
    {
        view.continueAdButton.Interactable = available;
        HoldCountdownAsNeeded();
    }

    /// <summary>The heart drains only while the player can see it and could act on it.</summary>
    private void HoldCountdownAsNeeded()
    {
        if (_countdown is null)
        {
            return;
        }

        bool behindAd = Lumora.Interstitial.IsShowing || Lumora.RewardedVideo.IsShowing;
        bool hold = !Model.CanWatchAd.Value || _unfocused || _inBackground || behindAd;
        if (hold != _countdownHeld)
        {
            _countdownHeld = hold;
            _countdown.SetBlockState(hold);
        }
    }
}
