/*
 * Fills the texts, sliders and panels for the entry that the pager brings to the front.
 * UpdateSelectedItem calls ShowPrice and then ItemStatsData, and the order matters, since the
 * second can hide the money icon that the first has just shown. ItemStatsData goes by CanBuy,
 * which Fill sets when the list is filled.
 */
namespace ViewModels;

// The name, price and statistics of the entry in front.
public sealed partial class ShopViewModel
{
    private const float ArrowDamage = 70;

    public void ClosedFeaturesPanel() => ShowOnlyPanelOf(null);

    /// <summary>
    /// Compared at two decimals: 3 against 5 gives "+2", while a gap of 0.004 rounds to "0" and
    /// gives a single space.
    /// </summary>
    private static string Gain(float from, float to) =>
        MathF.Abs(from - to).ToString("0.##", ShownNumbers.Culture) is var gain and not "0" ? "+" + gain : " ";

    private static string Title(ItemData item) => StringTable.Main.Find(item.title) ?? item.title;

    private void ShowPrice(ShopItemModel entry)
    {
        // A coin pack can be had again and again, so even an unlocked one keeps its icon and
        // amount.
        bool selected = Model.IsUnlocked && entry.item is not CoinItem;
        view.itemNameNewText.Text = Title(entry.item);
        view.moneyImageDisplay.Sprite = inGameMoneyTexture;
        view.moneyImageDisplay.Node.Active = !selected;
        view.moneyTextDisplay.Color = selected || Model.CanUnlock || entry.item is CoinItem
            ? positiveFeedbackColor
            : negativeFeedbackColor;
        view.moneyTextDisplay.Text = selected ? LocalizationManager.Text("Selected")
            : entry.item is CoinItem pack ? "+" + ShownNumbers.Money(pack.Amount)
            : ShownNumbers.Money(entry.cost);
        if (selected)
        {
            PlayerController.Instance.InitializePlayer();
        }
    }

    private void ItemStatsData(ShopItemModel entry)
    {
        var item = entry.item;
        view.moneyTextDisplay.Node.Active = item.CanBuy;
        view.unlockLevelDisplay.Node.Active = !item.CanBuy;
        ClosedFeaturesPanel();
        if (!item.CanBuy)
        {
            view.moneyImageDisplay.Node.Active = false;
            view.unlockLevelDisplay.Color = negativeFeedbackColor;
            view.unlockLevelDisplay.Text = ShownNumbers.Format($"{LocalizationManager.Text("Level")} {entry.showLevelId}");
        }
        else if (item is WeaponItem bow)
        {
            ShowStatistics(bow);
        }
        else if (item is ArrowItem)
        {
            view.gunDamage.Text = "";
            view.damageValue.Value = ArrowDamage;
            ShowOnlyPanelOf(view.gunDamage);
        }
        else if (item is ArmorItem)
        {
            view.armorName.Text = Title(item);
        }
    }

    private void ShowStatistics(WeaponItem bow)
    {
        // Gains are measured against the default bow. If no weapon is found for it, the bow is
        // compared with itself and both gains come out blank.
        var plain = ShopManager.Instance.GetSelectedPreview(ShopManager.Instance.defaultBowId) as WeaponItem ?? bow;
        view.itemName.Text = Title(bow);
        view.gunStability.Text = Gain(plain.gunStability, bow.gunStability);
        view.gunAmmo.Text = Gain(plain.gunAmmo, bow.gunAmmo);
        view.gunStabilityValue.Value = bow.gunStability;
        view.gunAmmoValue.Value = bow.gunAmmo;
        ShowOnlyPanelOf(view.gunAmmo);
        // A bow that is only being browsed goes no further than the widgets.
        if (ShopManager.Instance.IsUnlocked(bow.id))
        {
            ShopManager.TakeStatisticsOf(bow);
        }
    }

    /// <summary>
    /// With null, no text matches and the panels of all five are hidden.
    /// </summary>
    private void ShowOnlyPanelOf(Label? shown)
    {
        foreach (var text in new[] { view.gunStability, view.gunDamage, view.gunAmmo, view.itemName, view.armorName })
        {
            text.Node.Parent?.Active = text == shown;
        }
    }
}
