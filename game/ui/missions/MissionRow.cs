namespace Views;

/// <summary>The widgets of one mission.</summary>
public sealed class MissionRow : Component
{
    private const float Punch = 3;
    private const int Thousand = 1000;

    public required missionType Kind { get; init; }

    public required Button ClaimButton { get; init; }

    /// <summary>Claims twice the reward for a video. At rest it lies at its parent's origin, as <see cref="AdObj"/> does.</summary>
    public required Button AdButton { get; init; }

    /// <summary>The tag that decorates <see cref="AdButton"/>.</summary>
    public required Button AdObj { get; init; }

    public required Label CurrentValue { get; init; }

    public required Label MaxValue { get; init; }

    public required Label RewardValue { get; init; }

    public required Picture Progress { get; init; }

    /// <summary>Glitters while there is something to claim.</summary>
    public required SceneNode Effect { get; init; }

    public void Show(string coinWord)
    {
        var mission = Mission.Of(Kind);
        CurrentValue.Text = ShownNumbers.Format($"{mission.Counter.Read()}");
        MaxValue.Text = ShownNumbers.Format($"{mission.Target.Read()}");
        Progress.Fill = mission.Counter.Read() / (float)mission.Target.Read();
        ClaimButton.Interactable = AdButton.Interactable = AdObj.Interactable = mission.IsComplete;
        RewardValue.Text = $"+{ShortForm(mission.Rewards[mission.Step])} {coinWord}";
    }

    /// <summary>Has the video button jiggle, and the effect play, exactly while the mission can be claimed.</summary>
    public void Animate()
    {
        Effect.Active = ClaimButton.Interactable;
        foreach (var node in new[] { AdButton.Node, AdObj.Node })
        {
            Tween.KillAllOf(node);
            node.LocalPosition = Vector3.Zero;
            if (ClaimButton.Interactable)
            {
                Tween.Punch(() => Vector3.Zero, Shift, seconds: 1, vibrato: 2, elasticity: 1)
                    .WithLoops(Tween.Forever).OnRealTime().For(node);
            }

            void Shift(Vector3 rest, float swing) => node.LocalPosition = rest + new Vector3(Punch * swing);
        }
    }

    private static string ShortForm(int coins) =>
        coins < Thousand ? ShownNumbers.Money(coins) : ShownNumbers.Format($"{coins / (float)Thousand:0.#}K");
}
