namespace Behaviours.Tutorial;

/// <summary>A tutorial that is laid over one level.</summary>
public abstract class TutorialBaseBehaviour : Component
{
    public abstract void Initialize();

    public abstract void Dispose();
}
