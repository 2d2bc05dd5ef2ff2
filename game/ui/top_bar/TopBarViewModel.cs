/*
 * Carries the values of TopBarModel to the widgets and the button presses back to the model. Both
 * coin buttons flip ShowMoney, and its watcher then moves the animator, so a press never touches
 * the animator directly. SettingsButtonState reaches further than its own button, as its handler
 * also writes ShowMoney.
 */
namespace ViewModels;

/// <summary>The top bar. It opens with the game scene and never closes.</summary>
public sealed class TopBarViewModel : ViewModel<TopBarView, TopBarModel>
{
    private const float MoneyCountSeconds = 1.75f;
    private const int FewArrows = 2;

    public override void Bind()
    {
        Watch(Model.Money, new NumberAnimator(view.moneyIndicator, MoneyCountSeconds).Follow);
        // Red at 2 arrows or fewer, green from 3.
        Watch(Model.Bullet, arrows => view.bulletIndicator.Color = arrows > FewArrows ? Color.Green : Color.Red);
        Watch(Model.Level, level => view.levelIndicator.Text =
            ShownNumbers.Format($"{LocalizationManager.Text("Level").ToUpperInvariant()} {level}"));
        Watch(Model.ShowMoney, OnShowMoneyChanged);
        Watch(Model.SettingsButtonState, OnSettingsButtonStateChanged);
        Watch(Model.LevelIndicatorVisible, shown => view.levelIndicator.Node.Active = shown);
        Watch(Model.RightTouchLine, shown => view.rightTouchLine.Active = shown);
        Watch(Model.LeftTouchLine, shown => view.leftTouchLine.Active = shown);
        Watch(Model.DamageEffect, shown => view.damageEffect.Active = shown);
        OnClick(view.settingsButton, TopBarModel.OpenSettingsPopup);
        OnClick(view.moneyIndicatorShopButton, Model.OpenShop);
        OnClick(view.CoinTab, Model.OpenShop);
    }

    private void OnShowMoneyChanged(bool init, bool shown)
    {
        // The reset comes before the flag, so that the flag acts on a freshly reset animator.
        if (init)
        {
            view.moneyIndicatorAnimator.Fire("reset");
        }

        view.moneyIndicatorAnimator.SetFlag("open", shown);
    }

    private void OnSettingsButtonStateChanged(bool shown)
    {
        view.settingsButton.Node.Active = shown;
        view.moneyIndicatorShopButton.Node.Parent?.Active = shown;
        // Overwrites whatever the player last chose with the coin buttons.
        Model.ShowMoney.Value = shown;
    }
}
