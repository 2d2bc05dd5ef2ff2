using System.Globalization;

namespace Managers;

public sealed partial class GameManager
{
    private const int FirstRateUsLevel = 3;
    private const int RateUsInterval = 20;
    private const float RateUsDelaySeconds = 2.1f;

    /// <summary>Ends the level as lost, names the cause on the defeat screen and reports it, unless it has ended already.</summary>
    public void LoseLevel(LossCause cause)
    {
        if (LevelManager.Instance.CurrentLevel is not { IsOver: false } level)
        {
            return;
        }

        level.LevelCompleteState(false);
        UIModule.Instance.Get<DefeatViewModel>().view.defeatInformation.Text = cause switch
        {
            LossCause.EndOfLine => LocalizationManager.Text("End Of The Path"),
            LossCause.HostageHit => LocalizationManager.Text("Hostage Died"),
            LossCause.CivilianHit => "Civilian Harm Prohibited!",
            LossCause.OutOfArrows => LocalizationManager.Text("Out Of Arrow"),
            _ => LocalizationManager.Text("You Died"),
        };

        // The reports are uneven, and dashboards rely on them as they are: a death counts as an empty quiver, both name
        // the level in text, and harm to civilians is not reported.
        switch (cause)
        {
            case LossCause.EndOfLine:
                ReportFailure(LevelNumber, "End_Of_Line");
                break;
            case LossCause.HostageHit:
                ReportFailure(LevelNumber, "Hostage_Kill");
                break;
            case LossCause.OutOfArrows or LossCause.PlayerDied:
                ReportFailure(LevelNumber.ToString(CultureInfo.InvariantCulture), "Arrow_Clip_Empty");
                break;
        }
    }

    public void WinGame()
    {
        UIModule.Instance.Get<CrossPromoViewModel>().InitializeCrossPromo();
        int levelsWon = PlayerData.LastPlayedLevel;
        if ((levelsWon == FirstRateUsLevel || levelsWon % RateUsInterval == 0) && !PlayerData.RatedUs)
        {
            Start(DoDelayed(RateUsDelaySeconds, () => UIManager.Instance.ShowRateUsPopup(ShowVictory)));
        }
        else
        {
            ShowVictory();
        }
    }

    public void DefeatGame()
    {
        ShowInterstitial("LevelDefeatIntersShow");
        UIManager.Instance.ShowDefeatPopup(null);
    }

    private static int VictoryBaseMoney =>
        UIModule.Instance.Get<VictoryViewModel>().Model.EarnedMoney.Value + VictoryModel.CompletionMoney;

    private static void ShowVictory() => UIManager.Instance.ShowVictoryPopup(VictoryBaseMoney, null);

    private static void HaltPlayer()
    {
        var path = PlayerController.Instance.playerPath;
        path.Pause(0);
        path.currentPoint = 0;
    }

    private void ReportFailure(object levelName, string reason) =>
        CustomSetEvents("FAIL", new() { [LevelNameKey] = levelName, ["Fail_Reason"] = reason });

    private void OnLevelCompleted(LevelFinishedArgs args)
    {
        PlayerController.Instance.isGunControl = false;

        // Until the result screen opens: a restart or a trip to the map would race it.
        UIManager.AllowSettings(false);
        if (args.success)
        {
            OnLevelWon();
        }
        else
        {
            SendAttributionEvent("fail");
            HaltPlayer();
            DefeatGame();
        }
    }

    private void OnLevelWon()
    {
        Dictionary<string, object?> parameters = new()
        {
            [LevelNameKey] = LevelNumber,
            ["Remained_Arrow"] = (float)PlayerController.Instance.gunClipControl,
            [LevelTimeKey] = SecondsInLevel,
        };
        SendAttributionEvent("complete");
        CustomSetEvents("COMPLETE", parameters);

        // From here the level counts as won, so its pay and league XP are owed in the same save. The victory screen counts
        // them, later: after the rating has been asked for, on some levels.
        UIModule.Instance.Get<VictoryViewModel>().Model.OweForWin(UIManager.Instance.VictoryTotal(VictoryBaseMoney));
        PlayerData.LastPlayedLevel++;
        PlayerData.ArrowHeadShotCount++;
        var (_, current, box) = LootBoxManager.Instance.GetLootBoxProgress(PlayerData.LastPlayedLevel);
        if (LootBoxManager.IsFull(current))
        {
            box?.Collect();
        }

        WinGame();
        LockItem();
    }
}
