/*
 * Runs the leagues screen from opening to closing. Bind hooks up the close button, fills a ladder
 * row for each league, scrolls to a starting page and shows the progress towards the next league;
 * Unbind undoes the hook-up. The figures come from PlayerData.AllTimeXp and the running sums of
 * the thresholds, which need allLeagues sorted and not empty. Rows call back into HoldOpen and
 * Report when a reward is claimed.
 */
using System.Globalization;
using CorvaneGames.VantorModule;

namespace ViewModels;

/// <summary>The leagues screen: the player's progress, over a ladder with a row for each league.</summary>
public sealed partial class LeaderBoardViewModel : ViewModel<LeaderBoardView, LeaderBoardModel>
{
    private const float PageChangeDelay = 0.2f;
    private const float CloseLockSeconds = 1.75f;

    /// <summary>Kept in the order of their rank ids.</summary>
    public required IReadOnlyList<LeagueItem> allLeagues { get; init => field = [.. value.OrderBy(league => league.rankID)]; }

    public required Template rankItemElementPrefab { get; init; }

    public required Picture progressImage { get; init; }

    public required Label RankNameText { get; init; }

    public required Label RankProgressText { get; init; }

    public required SceneNode CurrentRankParent { get; init; }

    public required SceneNode NextRankParent { get; init; }

    public override void Bind()
    {
        OnClick(view.closeButton, CloseLeaderBoard);
        view.closeButton.Node.Active = true;
        TopBarModel.Current.ShowMoney.Value = true;
        Report("Popup_Open");
        FillRows();
        changepage(StartPage());
        ShowProgress();
    }

    public override void Unbind()
    {
        base.Unbind();
        TopBarModel.Current.ShowMoney.Value = false;
        Report("Popup_Closed");
    }

    /// <summary>
    /// Model.Close only starts the closing, so the map and the first session's start menu come up
    /// without waiting for its end; work that must wait belongs in Model.CloseAction.
    /// </summary>
    public void CloseLeaderBoard()
    {
        elements.ForEach(row => row.Fade.Alpha = 0);
        Model.Close();
        if (UIManager.Instance.mapView is { mapState: true } map)
        {
            map.Node.Active = true;
        }

        if (GameManager.Instance.firstSession)
        {
            UIManager.Instance.ShowStartMenuPopup(null);
        }
    }

    /// <summary>
    /// Scrolls to a league's row in a moment. A page below zero, for "nothing left to claim", is the top of the ladder.
    /// </summary>
    public void changepage(int page) =>
        After(Wait.Seconds(PageChangeDelay), () => view.scrollSnap.GoTo(page < 0 ? allLeagues.Count - 1 : page));

    /// <summary>
    /// Without an analytics service nothing is sent.
    /// </summary>
    internal static void Report(string action) => Vantor.Service<IFirebaseAnalyticsService>()?.SendCustom(
        "RankUp_Visit",
        new Dictionary<string, object?>
        {
            ["RankUp_Action"] = action,
            ["Level"] = (PlayerData.LastPlayedLevel + 1).ToString(CultureInfo.InvariantCulture),
        });

    /// <summary>Keeps the screen open while a claim's coins fly.</summary>
    internal void HoldOpen()
    {
        // On this component, not among the shared delayed actions: those can be cancelled, and the button would stay off.
        view.closeButton.Interactable = false;
        After(Wait.RealSeconds(CloseLockSeconds), () => view.closeButton.Interactable = true);
    }

    private void FillRows()
    {
        var (pager, last) = (view.scrollSnap, allLeagues.Count - 1);
        foreach (var (index, league) in allLeagues.Index())
        {
            // Rows from an earlier opening are filled again; a page is added only where the pager
            // has none yet.
            if (index == pager.PageCount)
            {
                pager.AddPage(rankItemElementPrefab.Create(view.elementsRoot));
            }

            // At the ends the neighbours fall back: the first row gets itself as the league before
            // and 0 as beforexp, and the last gets its own start as nextXp. Thresholds of 0, 100
            // and 200 begin at 0, 100 and 300.
            pager.PageAt(index).Get<RankItemElement>().Set(
                league,
                before: allLeagues[Math.Max(0, index - 1)],
                allxp: CalculateStartXp(last),
                currentxp: CalculateStartXp(index),
                beforexp: CalculateStartXp(index - 1),
                nextXp: CalculateStartXp(index + 1));
        }
    }

    /// <summary>
    /// A league counts as done once either reward is claimed, so saved ids "1,2" over leagues 1 to
    /// 3 give page 2. FindIndex gives -1 when none is left, which changepage accepts.
    /// </summary>
    private int StartPage() => PlayerData.RankRewardedIDs.Length == 0
        ? 1
        : allLeagues.ToList().FindIndex(league => !LeagueClaims.Has(league, video: false)
            && !LeagueClaims.Has(league, video: true));

    private void ShowProgress()
    {
        var current = GetCurrentRank();
        var next = GetNextRank(current);
        // With thresholds of 0, 100 and 200 and 150 XP, the current league begins at 100, so 50 of
        // 200 is earned and the bar is a quarter full. Below the first threshold this is negative,
        // hence the floor of 0 in the text.
        int earned = PlayerData.AllTimeXp - CalculateStartXp(GetCurrentRankIndex(current));
        int span = next == current ? 0 : CalculateEndXp(GetNextRankIndex(current));

        view.leagueText.Text = ShownNumbers.Amount(PlayerData.AllTimeXp);
        progressImage.Fill = earned == 0 ? 0 : earned / (float)span;
        RankNameText.Text = current.Title;
        RankProgressText.Text = $"{ShownNumbers.Amount(Math.Max(0, earned))}/{ShownNumbers.Amount(span)} XP";
        current.ShowBadge(CurrentRankParent);
        next.ShowBadge(NextRankParent);
    }
}
