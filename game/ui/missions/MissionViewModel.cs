namespace ViewModels;

/// <summary>The popup in which the three missions are claimed: for their reward or, after a video, for twice that.</summary>
public sealed class MissionViewModel : ViewModel<MissionView, MissionModel>
{
    private const float EffectSeconds = 2;

    private string _coinWord = "";

    public missionDataType missionDataType { get; set; }

    public override void Bind()
    {
        foreach (var row in view.Rows)
        {
            OnClick(row.ClaimButton, () => Claim(row.Kind, withVideo: false));
            OnClick(row.AdButton, () => Claim(row.Kind, withVideo: true));
            OnClick(row.AdObj, () => Claim(row.Kind, withVideo: true));
        }

        OnClick(view.closeButton, Model.Close);
        MissionInitialize();
        StringTable.Main.Changed += MissionInitialize;
        OnUnbind(() => StringTable.Main.Changed -= MissionInitialize);
    }

    public void MissionInitialize() => AddRewardValues(StringTable.Main);

    /// <summary>Brings the saved targets in line with their steps, and the reward texts with the language.</summary>
    public void AddRewardValues(StringTable table)
    {
        foreach (var mission in Mission.All)
        {
            mission.CorrectTarget();
        }

        _coinWord = table["COIN"];
        GetScrollSelection();
    }

    /// <summary>Refreshes the whole panel, and brings in the coin counter.</summary>
    public void GetScrollSelection()
    {
        TopBarModel.Current.ShowMoney.Value = true;
        GetAllValue(missionDataType);
    }

    public void GetAllValue(missionDataType type)
    {
        foreach (var row in view.Rows)
        {
            row.ClaimButton.Interactable = false;
            if (type == missionDataType.ArrowMission)
            {
                row.Show(_coinWord);
            }
        }

        AnimControl();
    }

    public void AnimControl()
    {
        foreach (var row in view.Rows)
        {
            row.Animate();
        }
    }

    public void DeadReward(bool value) => Claim(missionType.Dead, value);

    public void HeadReward(bool value) => Claim(missionType.HeadShot, value);

    public void ExplosionReward(bool value) => Claim(missionType.Explosion, value);

    /// <summary>Pays the reward of a step, with coins flying from a node.</summary>
    public void GiveSniperReward(int step, SceneNode from, missionType kind)
    {
        var rewards = Mission.Of(kind).Rewards;
        if (step < rewards.Count)
        {
            Prizes.PayFrom(from, rewards[step]);
        }
    }

    public void OnCanWatchAdsSetOrChanged(bool init, bool value)
    {
        foreach (var row in view.Rows)
        {
            row.AdButton.Interactable = value;
        }
    }

    /// <summary>Shows an effect on the panel for a moment.</summary>
    public void showcaseFx(Template effect, SceneNode at) =>
        effect.Create(at.Position, Quaternion.Identity, Node).Destroy(EffectSeconds);

    private void Claim(missionType kind, bool withVideo)
    {
        if (withVideo && missionDataType == missionDataType.ArrowMission)
        {
            GameManager.Instance.ShowRewardedVideo(() => Pay(kind, times: 2), null, Mission.Of(kind).VideoPlacement, false);
        }
        else
        {
            Pay(kind, times: 1);
        }
    }

    private void Pay(missionType kind, int times)
    {
        // Asked here, not only of the buttons: the plain claim can be pressed while the video is on its way.
        var mission = Mission.Of(kind);
        if (missionDataType == missionDataType.ArrowMission && mission.IsComplete)
        {
            for (int paid = 0; paid < times; paid++)
            {
                GiveSniperReward(mission.Step, view.Rows.First(row => row.Kind == kind).ClaimButton.Node, kind);
            }

            mission.Advance();
        }

        GetScrollSelection();
    }
}
