namespace Controller;

/// <summary>The multiplier bar: a cursor sweeps over five zones until the player stops it.</summary>
public sealed class GamblingController : Component
{
    private const float CursorEnd = 100;
    private const float LowestFactor = 2;
    private const float ZoneHeight = 10;
    private const int BestZonePunches = 3;

    private static readonly Color Orange = new(1, 0.49019608f, 0);
    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);
    private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f);

    /// <summary>From left to right.</summary>
    public static IReadOnlyList<(Spin Zone, float Factor, float X, Color Color)> Zones { get; } =
    [
        (Spin.x2L, 2, -320, Orange),
        (Spin.x25L, 2.5f, -165, Yellow),
        (Spin.x3, 3, 0, Color.Green),
        (Spin.x25R, 2.5f, 165, Yellow),
        (Spin.x2R, 2, 320, Orange),
    ];

    public static float HighestFactor => Zones.Max(zone => zone.Factor);

    /// <summary>Runs from 0 to 100.</summary>
    public required Slider mainCursor { get; init; }

    /// <summary>One for each of <see cref="Zones"/>, with a label below it for the zone's factor.</summary>
    public required IReadOnlyList<Picture> ZoneImages { get; init; }

    /// <summary>The four cursor values at which the next zone begins, in rising order.</summary>
    public required IReadOnlyList<float> ZoneBounds { get; init; }

    /// <summary>Holds the lit zones, over <see cref="fakeObject"/>.</summary>
    public required SceneNode rootObject { get; init; }

    /// <summary>Holds the dimmed zones.</summary>
    public required SceneNode fakeObject { get; init; }

    /// <summary>Seconds from one end to the other.</summary>
    public float speedSpin { get; init; } = 2;

    public bool spinState { get; private set; } = true;

    public Spin selectRewardCount { get; private set; }

    /// <summary>The factor that the cursor stopped on.</summary>
    public float rewardCount { get; private set; } = LowestFactor;

    public void StartSweep()
    {
        ResetBar();
        mainCursor.TweenValue(CursorEnd, speedSpin).WithEase(Ease.Linear).WithLoops(Tween.Forever, yoyo: true).OnRealTime();
    }

    /// <summary>Stops the cursor and fixes <see cref="rewardCount"/>.</summary>
    public void SpinComplete()
    {
        spinState = false;
        Tween.KillAllOf(mainCursor);
        int chosen = ZoneBounds.Count(bound => mainCursor.Value >= bound);
        (selectRewardCount, rewardCount, _, _) = Zones[chosen];
        for (int i = 0; i < Zones.Count; i++)
        {
            Dress(i, i == chosen ? Color.Green : Dimmed, i == chosen ? rootObject : fakeObject);
        }

        ZoneImages[chosen].Node.PunchScale(Vector3.One, 1, vibrato: 1, elasticity: 1)
            .WithLoops(selectRewardCount == Spin.x3 ? BestZonePunches : 1)
            .OnRealTime();
    }

    protected override void OnDisabled() => Tween.KillAllOf(mainCursor);

    private void ResetBar()
    {
        Tween.KillAllOf(mainCursor);
        mainCursor.Value = 0;
        (spinState, selectRewardCount, rewardCount) = (true, Spin.none, LowestFactor);
        for (int i = 0; i < Zones.Count; i++)
        {
            Dress(i, Zones[i].Color, rootObject);
            ZoneImages[i].Node.FindBelow<Label>()?.Text = ShownNumbers.Format($"{Zones[i].Factor}x");
        }
    }

    private void Dress(int zone, Color color, SceneNode parent)
    {
        var image = ZoneImages[zone];
        Tween.KillAllOf(image.Node);
        image.Color = color;
        image.Node.SetParent(parent, keepWorldPose: false);
        image.Node.LocalScale = Vector3.One;
        image.Node.Get<UiRect>().Offset = new Vector2(Zones[zone].X, ZoneHeight);
    }
}
