/*
 * Runs the popup from binding to closing. Bind puts the widgets back to a shut box at the old
 * share and subscribes to the model. The model sets the new share after opening, and that change
 * starts the fill in OnFillChanged; a full box then goes on to Reveal. Animate ties its tweens to
 * this object, which is how Unbind can kill them together.
 */
namespace ViewModels;

/// <summary>The loot-box popup. The game is paused behind it, so all that it animates runs on real time.</summary>
public sealed partial class LootBoxViewModel : ViewModel<LootBoxView, LootBoxModel>
{
    private const float FillSeconds = 0.5f;
    private const float PulseScale = 1.2f;
    private const float ShortestDelay = 0.1f;

    public float noThanksButtonDelay { get; init; }

    private static Color PulseGrey => new(0.75f, 0.75f, 0.75f);

    /// <summary>
    /// Built on first use because it needs the view, then kept between bindings.
    /// </summary>
    private NumberAnimator ProgressAnimator =>
        field ??= new NumberAnimator(view.topTextView, FillSeconds, ShownNumbers.Percent);

    public override void Bind()
    {
        // Reveal switches the mask off, so a later box needs it on again.
        view.uiFillMask.Enabled = true;
        view.uiFillMask.RenderBelow = Model.FillPercentage;
        view.shineEffect.Active = view.thumbnail.Node.Active = view.claimWithAdButton.Node.Active = false;
        view.lootBox.Node.Active = true;
        view.costText.Text = "";
        view.topTextView.Node.LocalScale = view.costText.Node.LocalScale = Vector3.One;
        view.lootBoxImage.LocalPosition = view.lootBoxClosed.LocalPosition;
        ProgressAnimator.InitializeValue(Percent(Model.FillPercentage));

        view.adButtonsContainer.Active = Model.ShowAdContainer;
        view.defaultButtonsContainer.Active = !Model.ShowAdContainer;
        if (Model.ShowAdContainer)
        {
            PrepareNoThanks();
        }

        OnClick(view.continueButton, Model.Continue);
        OnClick(view.simpleClaimButton, Model.Continue);
        OnClick(view.claimWithAdButton, Model.ClaimWithAd);
        Watch(Model.FillPercentage, OnFillChanged);
        Watch(Model.CanWatchAd, OnCanWatchAdChanged);
        Watch(Model.Locked, view.ToggleScreenBlocker);
    }

    public override void Unbind()
    {
        base.Unbind();
        StopRoutines();
        StopPulse();
        Tween.KillAllOf(this);
        // Bind switches the chest on again, and its OnEnabled then plays the closed state.
        view.lootBox.Node.Active = false;
    }

    /// <summary>
    /// Gives whole percents, a half going to the even number: 0.125 becomes 12.5 and then 12.
    /// </summary>
    private static int Percent(float share) => (int)MathF.Round(share * 100);

    private Tween Animate(Tween tween, Ease ease) => tween.WithEase(ease).OnRealTime().For(this);

    private void OnFillChanged(bool init, float value)
    {
        // The first call only reports the current share, which Bind has already drawn.
        if (init)
        {
            return;
        }

        // Must be read before UpdateValue below sets the new target. A label at 33 starts the mask
        // from 0.33.
        float from = ProgressAnimator.Value / 100f;
        Animate(Tween.Over(FillSeconds, share => view.uiFillMask.RenderBelow = float.Lerp(from, value, share)), Ease.Linear);
        ProgressAnimator.UpdateValue(Percent(value));
        if (LootBoxManager.IsFull(value))
        {
            // Ends 0.4 + 0.2 = 0.6 seconds after the fill starts, just past its 0.5. A fill longer
            // than that would lose its mask to Reveal halfway.
            Animate(view.topTextView.Node.TweenScale(0, TextSeconds), Ease.InBack).WithDelay(RevealDelay).OnComplete(Reveal);
        }
    }

    private void PrepareNoThanks()
    {
        var button = view.simpleClaimButton.Node;
        view.simpleClaimButtonText.Text = LocalizationManager.Text("No Thanks");
        button.LocalScale = Vector3.One;
        // A delay under 0.1 seconds shows the button at once. Otherwise it pops up after the
        // delay, or for an owned reward waits for ShowButtons.
        button.Active = noThanksButtonDelay < ShortestDelay;
        if (!button.Active && !Model.rewardIsAlreadyUnlocked)
        {
            After(Wait.RealSeconds(noThanksButtonDelay), () => button.PopUp());
        }
    }

    private void OnCanWatchAdChanged(bool loaded)
    {
        // Clears a running pulse first, so that a repeated true does not start a second one on
        // top.
        StopPulse();
        view.claimWithAdButton.Interactable = loaded;
        if (loaded)
        {
            view.claimWithAdFace.Color = PulseGrey;
            view.claimWithAdFace.Pulse(Color.White).OnRealTime();
            view.claimWithAdButton.Node.Pulse(PulseScale).OnRealTime();
        }
    }

    /// <summary>
    /// These pulses are not tied to this object as Animate's tweens are, so they are killed by
    /// target. Colour and scale are then reset, as a pulse can be stopped midway.
    /// </summary>
    private void StopPulse()
    {
        Tween.KillAllOf(view.claimWithAdFace);
        Tween.KillAllOf(view.claimWithAdButton.Node);
        view.claimWithAdFace.Color = Color.White;
        view.claimWithAdButton.Node.LocalScale = Vector3.One;
    }
}
