namespace Behaviours.Tutorial;

/// <summary>Teaches the shot on the first level with four hints: hold, look around, find the enemy, release.</summary>
public sealed class QuivrenTutorialBehaviour : TutorialBaseBehaviour
{
    private const float SearchSeconds = 3;

    private Routine? _search;

    public static QuivrenTutorialBehaviour? _QuivrenTutorial => RunValue<QuivrenTutorialBehaviour>.Live;

    /// <summary>The tutorial, for as long as the player has not been through it.</summary>
    public static QuivrenTutorialBehaviour? Unfinished =>
        _QuivrenTutorial is { } live && !PlayerData.DidQuivrenTutorial ? live : null;

    public required SceneNode holdAnimation { get; init; }

    public required SceneNode lookAroundAnimation { get; init; }

    public required SceneNode EnemyFindAnimation { get; init; }

    public required SceneNode releaseAnimation { get; init; }

    public TutorialState tutState { get; private set; } = TutorialState.defaultState;

    public bool allClosed { get; private set; }

    /// <summary>The player has looked around for long enough to be shown where the enemy is.</summary>
    public bool enemyFind { get; private set; }

    /// <summary>The player stands at the cover.</summary>
    public void onStart()
    {
        if (!PlayerData.DidQuivrenTutorial)
        {
            tutState = TutorialState._isClick;
            _search?.Stop();
            ShowOnly(holdAnimation);
        }
    }

    /// <summary>Called in each frame of aiming; <paramref name="type"/> is whether the reticle is on a target.</summary>
    public void OnAim(bool type)
    {
        if (!type || PlayerData.DidQuivrenTutorial)
        {
            OnHold();
            return;
        }

        tutState = TutorialState._isRelease;
        if (Reticle.Current?.topRight.Color == Color.White)
        {
            ShowOnly(releaseAnimation);
        }
        else
        {
            Initialize();
        }
    }

    public void OnHold()
    {
        if (PlayerData.DidQuivrenTutorial)
        {
            ShowOnly(null);
        }
        else if (enemyFind)
        {
            tutState = TutorialState._isSearch;
            ShowOnly(EnemyFindAnimation);
        }
        else
        {
            tutState = TutorialState._isHold;
            ShowOnly(lookAroundAnimation);
            if (_search is not { IsRunning: true })
            {
                _search = Start(FindEnemy(SearchSeconds));
            }
        }
    }

    public IEnumerable<Wait> FindEnemy(float time)
    {
        allClosed = false;
        yield return Wait.Seconds(time);
        enemyFind = true;
        tutState = TutorialState._isSearch;
        if (!holdAnimation.Active && !releaseAnimation.Active)
        {
            ShowOnly(EnemyFindAnimation);
        }
    }

    /// <summary>Hides every hint.</summary>
    public override void Initialize()
    {
        _search?.Stop();
        ShowOnly(null);
        allClosed = true;
    }

    public override void Dispose() => Node.Destroy();

    protected override void OnCreated() => RunValue<QuivrenTutorialBehaviour>.Current = this;

    private void ShowOnly(SceneNode? hint)
    {
        allClosed = false;
        holdAnimation.Active = hint == holdAnimation;
        lookAroundAnimation.Active = hint == lookAroundAnimation;
        EnemyFindAnimation.Active = hint == EnemyFindAnimation;
        releaseAnimation.Active = hint == releaseAnimation;
    }
}
