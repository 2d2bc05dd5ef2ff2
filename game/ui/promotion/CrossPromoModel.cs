/*
 * Fills three promotion slots from the view model's lists and answers taps on them. Each choice
 * runs through Choose, which picks an item, puts its picture in the slot and shows or hides the
 * slot by the last played level. A tap goes through Follow, which remembers it in the preferences,
 * opens the store page and has the view model call Initialize again, so all three slots are chosen
 * anew.
 */
using Quivren.Services;

namespace Models;

/// <summary>Chooses what each promotion slot shows, and whether the level that was just won has it shown at all.</summary>
public sealed class CrossPromoModel
{
    private const int FirstPromoLevel = 2;
    private const int FirstLargeLevel = 10;
    private const int LargeEveryLevels = 20;

    private readonly CrossPromoViewModel _viewModel = UIModule.Instance.Get<CrossPromoViewModel>();

    public CrossPromoItem? currentSmallWinPromo { get; private set; }

    public CrossPromoItem? currentLargeWinPromo { get; private set; }

    public CrossPromoItem? currentSmallMapPromo { get; private set; }

    public Action? CloseAction { get; set; }

    private static int Level => PlayerData.LastPlayedLevel;

    private CrossPromoView View => _viewModel.View;

    public void Initialize()
    {
        GetSmallMapPromoItem();
        GetSmallWinPromoItem();
        GetLargeWinPromoItem();
    }

    public void GetSmallMapPromoItem() =>
        currentSmallMapPromo = Choose(_viewModel.promoSmallMapItems, View.SmallMap, due: Level >= FirstPromoLevel);

    public void GetSmallWinPromoItem() => currentSmallWinPromo =
        Choose(_viewModel.promoSmallWinItems, View.SmallWin, due: Level >= FirstPromoLevel && Level % 2 == 1);

    /// <summary>
    /// Due at level 10 and at multiples of 20, all even, so never together with the small win slot,
    /// which needs an odd level.
    /// </summary>
    public void GetLargeWinPromoItem() => currentLargeWinPromo =
        Choose(_viewModel.promoLargeWinItems, View.LargeWin, due: Level % LargeEveryLevels == 0 || Level == FirstLargeLevel);

    public void SmallWinPromoClickAction() => Follow(currentSmallWinPromo, View.SmallWin);

    public void LargeWinPromoClickAction() => Follow(currentLargeWinPromo, View.LargeWin);

    public void SmallMapPromoClickAction() => Follow(currentSmallMapPromo, View.SmallMap);

    public void CloseWinLargePanel() => View.ContentLargeWin.Active = false;

    private static CrossPromoItem? Choose(IReadOnlyList<CrossPromoItem?> items, PromoSlot slot, bool due)
    {
        var chosen = Dice.Looks.Pick(items) ?? PickAmongTapped(items.OfType<CrossPromoItem>());
        slot.Image.Sprite = chosen?.promoImage ?? slot.Image.Sprite;
        // The item is returned even when the slot stays hidden, so a current promo does not mean a
        // visible one.
        slot.Root.Active = due && chosen is not null;
        return chosen;
    }

    private static CrossPromoItem? PickAmongTapped(IEnumerable<CrossPromoItem> items)
    {
        List<CrossPromoItem> tapped = [];
        int start = 0;
        foreach (var item in items)
        {
            item.clickValue = Preferences.GetInt(item.promoName);
            if (item.clickValue == 1)
            {
                (item.promoOddMin, item.promoOddMax) = (start, item.oddRatio + (2 * start));
                // The next range starts right after this one, so a draw fits at most one item:
                // ratios 3 and 2 give 0 to 3 and 4 to 10.
                start = item.promoOddMax + 1;
                tapped.Add(item);
            }
        }

        int draw = Dice.Looks.Whole(0, start);
        return tapped.Find(item => draw >= item.promoOddMin && draw <= item.promoOddMax);
    }

    private void Follow(CrossPromoItem? item, PromoSlot slot)
    {
        if (item is not null)
        {
            Preferences.SetInt(item.promoName, 1);
            Browser.Current.Open(item.promoAndroidUrl);
        }

        _viewModel.InitializeCrossPromo();
        // Must come after the new choice, which can set this same slot active again.
        slot.Root.Active = false;
    }
}
