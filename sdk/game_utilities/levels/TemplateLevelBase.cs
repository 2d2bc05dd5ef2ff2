namespace CorvaneGames.GameUtilities;

/// <summary>A level that is a copy of a template whose top node holds a <see cref="LevelBehaviourBase"/>.</summary>
public class TemplateLevelBase(Template levelTemplate) : LevelBase
{
    /// <summary>The live copy, which sets this itself when it is created and clears it when it is destroyed.</summary>
    public LevelBehaviourBase? BehaviourBase
    {
        get;
        set
        {
            field = value;
            (value is null ? UnLoaded : Loaded)?.Invoke();
        }
    }

    public override void Load(Action? onLoaded, Action? onLoading)
    {
        base.Load(onLoaded, onLoading);
        levelTemplate.Create();
    }

    public override void Unload(Action? unLoaded, Action? unLoading)
    {
        base.Unload(unLoaded, unLoading);
        if (BehaviourBase.Exists())
        {
            BehaviourBase.Node.Destroy();
        }
        else
        {
            // The copy went with its scene, and the level would otherwise stay current for good.
            UnLoaded?.Invoke();
        }
    }
}
