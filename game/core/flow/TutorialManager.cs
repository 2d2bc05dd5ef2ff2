using Behaviours.Tutorial;

namespace Managers;

/// <summary>Puts a level's tutorial over the game view, for as long as the player has not finished it.</summary>
public sealed class TutorialManager : SingletonBehaviour<TutorialManager>
{
    /// <summary>By level index. Each template carries a <see cref="TutorialBaseBehaviour"/>.</summary>
    public Dictionary<int, Template> tutorials { get; init; } = [];

    public void Initialize()
    {
        if (!PlayerData.DidQuivrenTutorial)
        {
            OnLevelLoadedTutorial();
        }
    }

    public void OnLevelLoadedTutorial() =>
        tutorials.GetValueOrDefault(PlayerData.LastPlayedLevel)
            ?.Create(UIManager.Instance.InGamePanel).Get<TutorialBaseBehaviour>().Initialize();
}
