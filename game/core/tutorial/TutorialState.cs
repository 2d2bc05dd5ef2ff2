namespace Behaviours.Tutorial;

/// <summary>The step of the shot that the tutorial is explaining.</summary>
public enum TutorialState
{
    _isClick = 0,
    _isHold = 1,
    _isSearch = 2,
    _isRelease = 3,
    defaultState = 4,
}
