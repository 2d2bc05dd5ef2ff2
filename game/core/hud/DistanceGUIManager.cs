/*
 * Shows short-lived panels over a level in answer to hits. ShowIcon picks a badge and its text,
 * with AddScore writing the distance and keeping the record; InfoPanelControl and
 * TargetPanelControl start coroutines that swap DistancePanel for a card. ClosedShowIcon is the
 * shared ending for badges and information cards and hides both of their panels. Callers reach the
 * instance through distanceGUI, which OnCreated has to set first.
 */
namespace Managers;

/// <summary>What pops up over a level: badges for special shots, and cards that say what was hit.</summary>
public sealed class DistanceGUIManager : Component
{
    private const float BadgeSeconds = 1;
    private const float CardSeconds = 2;
    private const float MetresShownPerMetre = 2;

    /// <summary>
    /// Tracks the cards made by ShowTargetPanel so that ClearTargetPanel can destroy them.
    /// </summary>
    private readonly List<SceneNode> _targetImageList = [];

    public static DistanceGUIManager distanceGUI => RunValue<DistanceGUIManager>.Required;

    public float BestDistance { get; private set; }

    public required SceneNode DistancePanel { get; init; }

    public required Picture showImage { get; init; }

    public required Label distanceText { get; init; }

    public required Sprite HeadShotIcon { get; init; }

    public required Sprite ExplosionIcon { get; init; }

    public required Sprite ArmorIcon { get; init; }

    public required Sprite OneShotTwoKillIcon { get; init; }

    public required SceneNode infoPanel { get; init; }

    public required Picture infoImage { get; init; }

    public required Label infoText { get; init; }

    public required Picture background { get; init; }

    public Dictionary<missionInfoState, Informations> infoPart { get; init; } = [];

    public required SceneNode targetPanel { get; init; }

    /// <summary>A target card, which carries a picture.</summary>
    public required Template targetImage { get; init; }

    /// <summary>Holds the target cards.</summary>
    public required SceneNode targetsObj { get; init; }

    public Dictionary<targetState, Sprite> targets { get; init; } = [];

    public void ShowIcon(IconState icon, float distance)
    {
        var badge = icon switch
        {
            IconState.ArmorShot => ArmorIcon,
            IconState.OneShotTwoKill => OneShotTwoKillIcon,
            IconState.HeadShot => HeadShotIcon,
            IconState.Explosion => ExplosionIcon,
            _ => null,
        };
        // An icon without a badge hides the picture but keeps its last sprite, and the panel still
        // opens.
        showImage.Enabled = badge is not null;
        showImage.Sprite = badge ?? showImage.Sprite;
        // These two badges show a fixed caption, so the distance passed in is ignored and cannot
        // set a record.
        if (icon is IconState.ArmorShot or IconState.OneShotTwoKill)
        {
            distanceText.Text = LocalizationManager.Text(icon == IconState.ArmorShot ? "ARMOR" : "ONE SHOT TWO KILL");
            distanceText.Color = Color.White;
        }
        else if (badge is not null)
        {
            AddScore(distance);
        }

        // A blast has no distance to tell.
        distanceText.Enabled = icon != IconState.Explosion || distance > 0;
        DistancePanel.Active = true;
        Start(ClosedShowIcon());
    }

    /// <summary>Writes a shot's distance: green, and saved, when it is the longest yet.</summary>
    public void AddScore(float distance)
    {
        // With a best of 50, a flight of 30.4 becomes 60.8, which beats it: 60 is saved and shown
        // in green. A flight of 20 becomes 40 and is shown in red.
        float shown = distance * MetresShownPerMetre;
        bool isRecord = shown > BestDistance;
        if (isRecord)
        {
            PlayerData.BestDistance = BestDistance = MathF.Floor(shown);
        }

        string metres = ShownNumbers.Format($"{MathF.Floor(shown)} m.\n");
        distanceText.Text = isRecord ? "Best Distance: " + metres : metres;
        distanceText.Color = isRecord ? Color.Green : Color.Red;
    }

    public void InfoPanelControl(missionInfoState part) => Start(ShowInformationPanel(part, 0));

    public void TargetPanelControl(targetState target) => Start(ShowTargetPanel(target, CardSeconds));

    protected override void OnCreated()
    {
        RunValue<DistanceGUIManager>.Current = this;
        // Loads the saved record before any shot is scored; starting from zero, a short shot would
        // count as the best and overwrite it.
        BestDistance = PlayerData.BestDistance;
    }

    private IEnumerable<Wait> ClosedShowIcon()
    {
        yield return Wait.Seconds(BadgeSeconds);
        infoPanel.Active = false;
        DistancePanel.Active = false;
    }

    private IEnumerable<Wait> ShowInformationPanel(missionInfoState part, float time)
    {
        yield return Wait.RealSeconds(time);
        DistancePanel.Active = false;
        infoPanel.Active = true;
        // A part with no entry leaves the card's picture, text and colour as they were.
        if (infoPart.TryGetValue(part, out var card))
        {
            (infoImage.Sprite, infoText.Text, background.Color) = card;
        }

        yield return Wait.RealSeconds(CardSeconds);
        // ClosedShowIcon waits once more before hiding, so the card stays for CardSeconds plus
        // BadgeSeconds, 2 + 1 = 3.
        Start(ClosedShowIcon());
    }

    private IEnumerable<Wait> ShowTargetPanel(targetState target, float time)
    {
        // Clears the previous cards during the wait below. The wait must outlast the 0.01 seconds
        // in ClearTargetPanel: with a time of 0, the new card would be in the list when it is
        // emptied and would be destroyed too.
        Start(ClearTargetPanel());
        yield return Wait.RealSeconds(time);
        DistancePanel.Active = false;
        targetPanel.Active = true;
        if (targets.TryGetValue(target, out var sprite))
        {
            _targetImageList.Add(targetImage.Create(targetsObj, card => card.Get<Picture>().Sprite = sprite));
        }
    }

    private IEnumerable<Wait> ClearTargetPanel()
    {
        yield return Wait.Seconds(0.01f);
        _targetImageList.ForEach(card => card.Destroy());
        _targetImageList.Clear();
    }
}
