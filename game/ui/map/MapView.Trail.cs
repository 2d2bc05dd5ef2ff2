namespace Views;

// The trail has a fixed number of pins, and shows the page of that many levels that holds the next one.
public sealed partial class MapView
{
    private const float ArrivalDelay = 0.5f;
    private const float WalkSeconds = 1;
    private const float ButtonPopSeconds = 0.2f;
    private const float HighlightPulseScale = 1.2f;

    public required ScrollView mapScrollRect { get; init; }

    /// <summary>By slot, from 0.</summary>
    public required IReadOnlyDictionary<int, PinTrail> trailPoints { get; init; }

    /// <summary>Stands before the first slot, for the last level of the page before.</summary>
    public required PinTrail loopBackPinTrail { get; init; }

    /// <summary>The index of the level to play next.</summary>
    public int playedLevel { get; private set; }

    /// <summary>The page's number, from 0.</summary>
    public int levelRangeFactor => playedLevel / trailPoints.Count;

    /// <summary>The index of the page's first level.</summary>
    public int minLevel => trailPoints.Count * levelRangeFactor;

    /// <summary>The index of the next page's first level.</summary>
    public int maxLevel => minLevel + trailPoints.Count;

    public float Scroll
    {
        get => mapScrollRect.VerticalPosition;
        set => mapScrollRect.VerticalPosition = value;
    }

    private int NextSlot => playedLevel - minLevel;

    /// <summary>Draws the page, then lights the way to the next level and brings in the buttons.</summary>
    public void Initialize(int lastPlayedLevel, Action? onContinueClicked)
    {
        (_continueCallback, playedLevel) = (onContinueClicked, lastPlayedLevel);
        foreach (var (slot, pin) in trailPoints)
        {
            SetHighlightState(pin, highlighted: false, animated: false);
            Draw(pin, minLevel + slot + 1, passed: slot < NextSlot);
        }

        Scroll = trailPoints[NextSlot].scroll;
        loopBackPinTrail.pinView.Node.Active = levelRangeFactor > 0;
        if (levelRangeFactor > 0)
        {
            Draw(loopBackPinTrail, minLevel, passed: true);
        }

        if (playedLevel > 1)
        {
            SetHighlightState(NextSlot > 0 ? trailPoints[NextSlot - 1] : loopBackPinTrail, highlighted: true, animated: false);
        }

        MarkLootBoxes();
        AnimateToNextLevel();
    }

    private static void Draw(PinTrail pin, int levelNumber, bool passed)
    {
        pin.pinView.PinText = ShownNumbers.Format($"{levelNumber}");
        foreach (var dot in pin.indicators)
        {
            dot.Node.Active = true;
            dot.State = pin.pinView.State = passed;
        }
    }

    private static void SetHighlightState(PinTrail pin, bool highlighted, bool animated)
    {
        var ring = pin.highlight;
        if (!highlighted)
        {
            ring.PopOut();
            return;
        }

        ring.Active = true;
        if (!animated || Tween.AnyOf(ring))
        {
            ring.LocalScale = Vector3.One;
            return;
        }

        ring.PopIn().OnComplete(() =>
        {
            ring.Pulse(HighlightPulseScale);
            VibrationManager.Haptic(VibrationType.Rigid);
        });
    }

    // Also on each return from the shop: a pin drops its marks whenever the map is hidden.
    private void MarkLootBoxes()
    {
        foreach (var (slot, pin) in trailPoints)
        {
            pin.pinView.SetLootBoxLevel(LootBoxManager.Instance.HasLootBox(minLevel + slot + 1), collected: slot < NextSlot);
        }

        loopBackPinTrail.pinView.SetLootBoxLevel(LootBoxManager.Instance.HasLootBox(minLevel), collected: true);
    }

    private void AnimateToNextLevel()
    {
        continueButton.Node.Active = leaderBoardButton.Node.Active = shopButton.Node.Active = false;
        StopRoutines();
        Start(Arrive(trailPoints[NextSlot]));
    }

    private IEnumerable<Wait> Arrive(PinTrail next)
    {
        yield return Wait.RealSeconds(ArrivalDelay);
        leaderBoardButton.Node.Active = true;
        if (levelRangeFactor > 0 && NextSlot == 0)
        {
            SetHighlightState(loopBackPinTrail, highlighted: false, animated: false);
        }

        foreach (var dot in next.indicators)
        {
            dot.State = true;
            VibrationManager.Haptic(VibrationType.Soft);
            yield return Wait.RealSeconds(WalkSeconds / next.indicators.Count);
        }

        SetHighlightState(next, highlighted: true, animated: true);
        shopButton.Node.PopUp(ButtonPopSeconds);
        var arrival = continueButton.Node.PopUp(ButtonPopSeconds).OnComplete(OfferDailyReward);

        // Should someone stop the tween, the way on must not stay shrunk.
        yield return Wait.Until(() => !arrival.IsAlive);
        continueButton.Node.LocalScale = Vector3.One;
    }

    private void OfferDailyReward()
    {
        var ui = UIManager.Instance;
        bool due = !PlayerData.IsTodayRewardTaken && !PlayerData.IsDailyRewardShowed
            && PlayerData.LastPlayedLevel >= ui.DailyRewardLevelUnlock;
        if (due && !ui.AnyPopupActive)
        {
            DailyRewardButtonClick();
        }
    }
}
