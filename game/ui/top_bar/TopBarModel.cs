namespace Models;

/// <summary>What the top bar shows. The rest of the game writes these values to drive it.</summary>
public sealed class TopBarModel
{
    public static TopBarModel Current => UIModule.Instance.Get<TopBarViewModel>().Model;

    public Subject<int> Money { get; } = new(0);

    /// <summary>Arrows left. It colours the counter; the bow writes the counter's text.</summary>
    public Subject<int> Bullet { get; } = new(0);

    /// <summary>From 1.</summary>
    public Subject<int> Level { get; } = new(0);

    public Subject<bool> LevelIndicatorVisible { get; } = new(false);

    public Subject<bool> HeadDistanceIndicatorVisible { get; } = new(false);

    /// <summary>Shows the settings button and the coin counter.</summary>
    public Subject<bool> SettingsButtonState { get; } = new(true);

    /// <summary>The coin counter is slid open.</summary>
    public Subject<bool> ShowMoney { get; } = new(true);

    public Subject<bool> RightTouchLine { get; } = new(false);

    public Subject<bool> LeftTouchLine { get; } = new(false);

    /// <summary>The red flash of being under fire.</summary>
    public Subject<bool> DamageEffect { get; } = new(false);

    public static void OpenSettingsPopup() => UIModule.Instance.Get<SettingsViewModel>().Open();

    /// <summary>The coin counter's button: it slides the counter open or shut.</summary>
    public void OpenShop() => ShowMoney.Value = !ShowMoney.Value;

    /// <summary>Has the counter count to the coins that the inventory holds.</summary>
    public void ShowBalance() => Money.Value = InventoryManager.Instance.GetCoin();
}
