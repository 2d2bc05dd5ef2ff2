namespace ViewModels;

/// <summary>
/// Promotes the studio's other games. In a slot's list, an empty entry stands for a pick among those tapped before.
/// </summary>
public sealed class CrossPromoViewModel : ViewModel<CrossPromoView, CrossPromoModel>
{
    private const float LargeCloseDelay = 5;

    public required IReadOnlyList<CrossPromoItem?> promoSmallWinItems { get; set; }

    public required IReadOnlyList<CrossPromoItem?> promoLargeWinItems { get; set; }

    public required IReadOnlyList<CrossPromoItem?> promoSmallMapItems { get; set; }

    public override void Bind()
    {
        OnClick(view.SmallWin.Button, SmallWinButtonAction);
        OnClick(view.LargeWin.Button, LargeWinButtonAction);
        OnClick(view.SmallMap.Button, SmallMapButtonAction);
        OnClick(view.promoLargeWinCloseButton, Model.CloseWinLargePanel);
    }

    /// <summary>Chooses all three promotions anew.</summary>
    public void InitializeCrossPromo()
    {
        Model.Initialize();
        After(Wait.RealSeconds(LargeCloseDelay), () => view.promoLargeWinCloseButton.Node.Active = view.ContentLargeWin.Active);
    }

    public void SmallWinButtonAction() => Model.SmallWinPromoClickAction();

    public void LargeWinButtonAction() => Model.LargeWinPromoClickAction();

    public void SmallMapButtonAction() => Model.SmallMapPromoClickAction();
}
