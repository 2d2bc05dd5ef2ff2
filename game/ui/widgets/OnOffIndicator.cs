/*
 * Puts Passed or NotPassed into the picture on creation and at each write to State, so a sprite
 * replaced later shows only once State is written again.
 */
namespace Views;

/// <summary>Shows one of two sprites.</summary>
public class OnOffIndicator : Component
{
    public required Picture image { get; init; }

    public required Sprite NotPassed { get; set; }

    public required Sprite Passed { get; set; }

    public bool State
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    protected override void OnCreated() => ShowState();

    private void ShowState() => image.Sprite = State ? Passed : NotPassed;
}
