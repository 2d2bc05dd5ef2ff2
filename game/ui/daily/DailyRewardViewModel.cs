namespace ViewModels;

/// <summary>The popup in which the player takes one reward a day.</summary>
public sealed class DailyRewardViewModel : ViewModel<DailyRewardView, DailyRewardModel>
{
    private const float PulseScale = 0.85f;
    private const float PulseShade = 0.75f;

    private SceneNode? TodaysPicture => view.dailyRewardImages.ElementAtOrDefault(Model.PlayedDay - 1)?.Node;

    public override void Bind()
    {
        if (view.contentRoot.Find<AudioSource>() is { } source)
        {
            AudioManager.Instance.Register(source);
            OnUnbind(() => AudioManager.Instance.Unregister(source));
        }

        OnClick(view.closeButton, Model.Close);
        OnClick(view.takeRewardButton, () => TakeRewardButtonClick(Model.GetTodaysReward()));
        if (!PlayerData.IsTodayRewardTaken)
        {
            StopButtonPulse();
            view.takeRewardImage.Color = Color.White.Shaded(PulseShade);
            view.takeRewardImage.Pulse(Color.White).OnRealTime();
            view.takeRewardButton.Node.Pulse(PulseScale).OnRealTime();
        }
    }

    /// <summary>Lays the calendar out for today.</summary>
    public void AdjustDailyRewards()
    {
        bool taken = PlayerData.IsTodayRewardTaken;
        view.takeRewardButton.Interactable = Model.PlayedDay > 0 && !taken;
        if (Model.PlayedDay <= 0)
        {
            return;
        }

        // Only today's reward is known to be taken or not: the calendar keeps no record of the days before, so they are greyed
        // as gone by, without the mark of a reward that may never have been taken.
        foreach (var (day, card) in Model.DailyRewardItems)
        {
            bool takenToday = day == Model.PlayedDay && taken;
            card.ShowSpent(day < Model.PlayedDay || takenToday, takenToday);
            card.TodayMark?.Active = day == Model.PlayedDay;
            card.ShowReward();
        }

        if (!taken)
        {
            TodaysPicture?.Pulse(PulseScale).OnRealTime();
        }
    }

    public void TakeRewardButtonClick(DailyRewardItemModel? item)
    {
        if (PlayerData.IsTodayRewardTaken)
        {
            Model.Close();
            return;
        }

        if (item is null)
        {
            return;
        }

        view.takeRewardButton.Interactable = false;
        StopButtonPulse();
        StopPulse(TodaysPicture);
        Give(item.DailyRewardItemData);
        PlayerData.IsTodayRewardTaken = true;
        item.ShowSpent(true, taken: true);
    }

    private static void Give(DailyRewardItemData? reward)
    {
        if (reward is { rewardedItem: { } item })
        {
            Prizes.Grant(item, " : NullDailyItem");
        }
        else if (reward is { coinReward: > 0 })
        {
            Prizes.AddCoins(reward.coinReward);
            TopBarModel.Current.ShowMoney.Value = true;
            CoinManager.Instance.AddCoinsHouse(Prizes.FlyingCoins);
        }
    }

    // Only this popup's tweens: the fade, and the patrols of the level behind the start menu, must go on.
    private static void StopPulse(SceneNode? node)
    {
        if (node is not null)
        {
            Tween.KillAllOf(node);
            node.LocalScale = Vector3.One;
        }
    }

    private void StopButtonPulse()
    {
        StopPulse(view.takeRewardButton.Node);
        Tween.KillAllOf(view.takeRewardImage);
        view.takeRewardImage.Color = Color.White;
    }
}
