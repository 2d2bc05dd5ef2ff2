namespace Osterby.Animations;

/// <summary>Brings a view's content in or takes it away, switching it on or off itself.</summary>
public interface IAnimation
{
    void Play(SceneNode contentRoot, Action onComplete);
}
