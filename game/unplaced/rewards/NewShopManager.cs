/*
 * Sells items whose image, buttons and price share one index across the lists. Purchases and the
 * balance live in the preferences, which OnFrame reads again to set the buttons. The coin text
 * runs on its own count, which starts at the stored balance and is then lowered step by step after
 * a purchase.
 */
using System.Globalization;

namespace Quivren;

/// <summary>A stand-alone shop that keeps its purchases, and the coins that <see cref="ChestUI"/> pays, in the preferences.</summary>
public sealed class NewShopManager : Component
{
    private const string ShownKey = "imageKey";
    private const string BoughtKey = "buttonKey_";
    private const string InUseKey = "useKey_";
    private const int CoinStep = 5;

    private int _shownCoins;
    private int _leftToCount;

    public required IReadOnlyList<SceneNode> images { get; init; }

    public required IReadOnlyList<Button> buyButtons { get; init; }

    public required IReadOnlyList<Button> useButtons { get; init; }

    public required IReadOnlyList<Label> priceTexts { get; init; }

    public required Label coinText { get; init; }

    /// <summary>
    /// The stored balance decides, and a bought item isn't charged again. A purchase also puts the
    /// item to use.
    /// </summary>
    public void buy(int i)
    {
        // The counter lags behind the balance, so the button can still be on when the coins are gone.
        int left = Preferences.GetInt(ChestUI.TotalKey) - PriceOf(i);
        if (left >= 0 && !IsSet(BoughtKey, i))
        {
            Preferences.SetInt(ChestUI.TotalKey, left);
            Preferences.SetInt(BoughtKey + i, 1);
            loseCoin(PriceOf(i));
            use(i);
        }
    }

    public void use(int i)
    {
        Show(i);
        Preferences.SetInt(ShownKey, i);
        // Writing 0 to the others keeps at most one item marked as in use.
        for (int other = 0; other < useButtons.Count; other++)
        {
            Preferences.SetInt(InUseKey + other, other == i ? 1 : 0);
        }
    }

    /// <summary>Counts the coin text down by that much.</summary>
    public void loseCoin(int value) => _leftToCount += value;

    protected override void OnFirstFrame()
    {
        Show(Preferences.GetInt(ShownKey));
        _shownCoins = Preferences.GetInt(ChestUI.TotalKey);
        // Rewrites each flag as 0 or 1, so anything other than 1 becomes 0.
        for (int i = 0; i < buyButtons.Count; i++)
        {
            Preferences.SetInt(BoughtKey + i, IsSet(BoughtKey, i) ? 1 : 0);
            Preferences.SetInt(InUseKey + i, IsSet(InUseKey, i) ? 1 : 0);
        }
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < buyButtons.Count; i++)
        {
            bool bought = IsSet(BoughtKey, i);
            (buyButtons[i].Node.Active, useButtons[i].Node.Active) = (!bought, bought);
            useButtons[i].Interactable = !IsSet(InUseKey, i);
            buyButtons[i].Interactable = _shownCoins >= PriceOf(i);
        }

        // The last step is cut to what is left: a price of 12 takes 5, 5 and 2 over three frames.
        int step = Math.Min(CoinStep, _leftToCount);
        _leftToCount -= step;
        _shownCoins -= step;
        coinText.Text = ShownNumbers.Money(_shownCoins);
    }

    private static bool IsSet(string key, int i) => Preferences.GetInt(key + i) == 1;

    /// <summary>
    /// The label must hold a plain whole number; a currency sign or a thousands separator makes the
    /// parse throw.
    /// </summary>
    private int PriceOf(int i) => int.Parse(priceTexts[i].Text, CultureInfo.InvariantCulture);

    private void Show(int shown)
    {
        foreach (var (index, image) in images.Index())
        {
            image.Active = index == shown;
        }
    }
}
