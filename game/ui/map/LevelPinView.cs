namespace Views;

/// <summary>A level's numbered pin on the map. Its state is whether the level has been passed.</summary>
public sealed class LevelPinView : OnOffIndicator
{
    public required Label levelTextView { get; init; }

    public SceneNode? lootBoxIndicator { get; init; }

    /// <summary>On once the level's loot box has been collected.</summary>
    public OnOffIndicator? lootBoxIcon { get; init; }

    public SceneNode? difficultyIndicator { get; init; }

    public string PinText
    {
        get => levelTextView.Text;
        set => levelTextView.Text = value;
    }

    public UiRect RectTransform => Node.Get<UiRect>();

    public void SetLootBoxLevel(bool isLootBoxLevel, bool collected)
    {
        lootBoxIndicator?.Active = isLootBoxLevel;
        lootBoxIcon?.State = collected;
    }

    public void SetDifficultLevel() => difficultyIndicator?.Active = true;

    protected override void OnDisabled()
    {
        lootBoxIndicator?.Active = false;
        difficultyIndicator?.Active = false;
    }
}
