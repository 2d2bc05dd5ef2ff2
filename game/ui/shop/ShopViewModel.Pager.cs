using CorvaneGames.VibrationModule;

namespace ViewModels;

public sealed partial class ShopViewModel
{
    private const float SideThumbnailSize = 250;
    private const float FrontThumbnailSize = 320;

    private readonly List<ShopItemElement> _elements = [];
    private readonly List<PageIndicatorElement> _indicators = [];
    private bool _recoverScrollerOutOfRange;

    // The pager's next coming to rest is this screen's doing, not the player's.
    private bool _internalPageChange;

    private static Color SideTint => new(0.5f, 0.5f, 0.5f);

    /// <summary>Gives each entry a page and a dot, and puts on sale those that the player has reached.</summary>
    /// <param name="init">Whether the list is filled after a purchase rather than a change of page; it is filled alike.</param>
    /// <param name="entries">The page's entries, in order.</param>
    public void UpdateItemList(bool init, List<ShopItemModel> entries)
    {
        while (_elements.Count < entries.Count)
        {
            _elements.Add(shopEntryElementPrefab.Create(view.elementsRoot).Get<ShopItemElement>());
            _indicators.Add(pageIndicatorElementPrefab.Create(view.indicatorRoot).Get<PageIndicatorElement>());
            view.scrollSnap.AddPage(_elements[^1].Node);
        }

        for (int last = _elements.Count - 1; last >= entries.Count; last--)
        {
            view.scrollSnap.RemovePage(_elements[last].Node);
            _elements[last].Node.DestroyNow();
            _indicators[last].Node.DestroyNow();
            _elements.RemoveAt(last);
            _indicators.RemoveAt(last);
        }

        foreach (var (element, entry) in _elements.Zip(entries))
        {
            Fill(element, entry);
        }
    }

    /// <summary>Brings an entry to the front, with its name, price and buttons.</summary>
    public void UpdateSelectedItem(bool init, string itemId)
    {
        int page = Entries.FindIndex(entry => entry.item.id == itemId);
        for (int i = 0; i < _elements.Count; i++)
        {
            _indicators[i].SetState(i == page);
            _elements[i].thumbnail.Color = i == page ? Color.White : SideTint;
            _elements[i].thumbnail.Rect.Size = new Vector2(i == page ? FrontThumbnailSize : SideThumbnailSize);
        }

        _internalPageChange = !init;
        view.scrollSnap.GoTo(page);
        UpdateButtons();
        ShowPrice(Entries[page]);
        ItemStatsData(Entries[page]);
    }

    private static void Fill(ShopItemElement element, ShopItemModel entry)
    {
        if (PlayerData.LastPlayedLevel >= entry.showLevelId || ShopManager.Instance.IsUnlocked(entry.item.id))
        {
            element.Set(entry);
            entry.item.CanBuy = true;
            entry.showLevelId = 0;
        }
        else if (ShopModel.LockedChainOf(entry.category) is { } chain)
        {
            element.SetLock(entry, chain.Find(record => record.itemId == entry.item.id));
        }
    }

    private static void ReportBrowsing(ShopItemCategory category)
    {
        Dictionary<string, object?> parameters = [];
        if (category != ShopItemCategory.Coin)
        {
            parameters["Category"] = category switch
            {
                ShopItemCategory.Arrow => "Bullet",
                ShopItemCategory.Bow => "Launcher",
                _ => "Armor",
            };
        }

        GameManager.Instance.CustomSetEvents("BROWSE_SHOP", parameters);
    }

    private void OnSelectionChangeEnd(int selectedPageIndex)
    {
        // A quick player can turn the page again before this screen's own move has ended.
        bool internalChange = _internalPageChange && Entries.ElementAtOrDefault(selectedPageIndex) == Model.SelectedEntry;
        _internalPageChange = false;
        if (_recoverScrollerOutOfRange)
        {
            Model.Locked.Value = _recoverScrollerOutOfRange = false;
        }

        if (internalChange)
        {
            ReportBrowsing(Model.SelectedEntry.category);
            return;
        }

        int page = Math.Clamp(selectedPageIndex, 0, Entries.Count - 1);
        if (page != selectedPageIndex)
        {
            Model.Locked.Value = _recoverScrollerOutOfRange = true;
            view.scrollSnap.GoTo(page);
        }

        Model.CurrentState.Value = new ShopPageState(Entries, Entries[page].item.id);
        VibrationManager.Haptic(VibrationType.Rigid);
    }
}
