namespace CorvaneGames.GameUtilities;

/// <summary>The component on a level template's top node. It tells the current level of its own coming and going.</summary>
public abstract class LevelBehaviourBase : Component
{
    protected virtual void Initialize()
    {
    }

    protected virtual void Dispose()
    {
    }

    protected override void OnCreated()
    {
        (LevelUtility.CurrentLevel as TemplateLevelBase)?.BehaviourBase = this;
        Initialize();
    }

    protected override void OnDestroyed()
    {
        Dispose();
        (LevelUtility.CurrentLevel as TemplateLevelBase)?.BehaviourBase = null;
    }
}
