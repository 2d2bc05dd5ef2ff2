namespace Views;

/// <summary>One page of the shop's pager: an item's picture, its count of videos and its owned mark.</summary>
public sealed class ShopItemElement : ItemElement
{
    public required SceneNode rewardObj { get; init; }

    /// <summary>Videos needed.</summary>
    public required Label sValueCount { get; init; }

    /// <summary>Videos watched.</summary>
    public required Label dValueCount { get; init; }

    public required Picture check { get; init; }

    public required SceneNode padlock { get; init; }

    public ShopItemModel? Model { get; set; }

    public void Set(ShopItemModel model)
    {
        Model = model;
        bool owned = ShopManager.Instance.IsUnlocked(model.item.id) && model.item is not CoinItem;
        thumbnail.Sprite = model.item.getSprite();
        rewardObj.Active = model.item.rewardValue > 0 && !owned;
        sValueCount.Text = ShownNumbers.Format($"{model.item.rewardValue}");
        dValueCount.Text = ShownNumbers.Format($"{model.rewardAdCount}/");
        check.Node.Active = owned;
        padlock.Active = false;
    }

    /// <summary>
    /// Shows an item that waits for a level. Without its record, the picture stays as it was; the element's own entry is
    /// not changed.
    /// </summary>
    public void SetLock(ShopItemModel model, LockShopItemwAdsModel? lockModel)
    {
        // Elements are reused from page to page, so the mark may be another item's.
        rewardObj.Active = check.Node.Active = false;
        padlock.Active = true;
        thumbnail.Sprite = lockModel?.item.getSprite() ?? thumbnail.Sprite;
    }
}
