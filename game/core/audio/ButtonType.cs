namespace Managers;

/// <summary>Which click a button makes.</summary>
public enum ButtonType
{
    DefaultButton = 0,
    OpenButton = 1,
    CloseButton = 2,
    CategoryChangeButton = 3,
    ScrollButton = 4,
    CollectButton = 6,
    RewardVideoButton = 7,
}
