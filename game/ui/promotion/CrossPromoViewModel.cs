namespace ViewModels;

/// <summary>Promotes the studio's other games. In a slot's list, an empty entry stands for a pick among those tapped before.</summary>
public sealed class CrossPromoViewModel : ViewModel<CrossPromoView, CrossPromoModel>
{
    private const float LargeCloseDelay = 5;

    public required IReadOnlyList<CrossPromoItem?> promoSmallWinItems { get; init; }

    public required IReadOnlyList<CrossPromoItem?> promoLargeWinItems { get; init; }

    public required IReadOnlyList<CrossPromoItem?> promoSmallMapItems { get; init; }

    public override void Bind()
    {
        OnClick(view.ContentSmallWin.Button, SmallWinButtonAction);
        OnClick(view.ContentLargeWin.Button, LargeWinButtonAction);
        OnClick(view.ContenSmallMap.Button, SmallMapButtonAction);
        if (view.ContentLargeWin.CloseButton is { } close)
        {
            OnClick(close, Model.CloseWinLargePanel);
        }
    }

    /// <summary>Chooses all three promotions anew.</summary>
    public void InitializeCrossPromo()
    {
        Model.Initialize();
        var large = view.ContentLargeWin;
        After(Wait.RealSeconds(LargeCloseDelay), () => large.CloseButton?.Node.Active = large.Node.Active);
    }

    public void SmallWinButtonAction() => Model.SmallWinPromoClickAction();

    public void LargeWinButtonAction() => Model.LargeWinPromoClickAction();

    public void SmallMapButtonAction() => Model.SmallMapPromoClickAction();
}
