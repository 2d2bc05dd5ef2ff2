namespace Quivren.Engine.UI;

/// <summary>One line of typed text. A tap starts the editing; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class TextField : Widget, ITappable
{
    private const string Caret = "|";

    private (string? Text, bool Editing) _shown;

    public event Action<string>? Changed;

    /// <summary>The editing has ended.</summary>
    public event Action<string>? Submitted;

    public required Label Label { get; init; }

    /// <summary>Shown while there is neither text nor editing.</summary>
    public SceneNode? Placeholder { get; init; }

    public int MaxLength { get; init; } = 64;

    public bool Interactable { get; set; } = true;

    public bool IsEditing => Interactable && UiPointer.Selected == Node;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    } = "";

    // Being selected is all that editing takes, and the press has done that.
    void ITappable.OnTap(PointerEvent tap)
    {
    }

    protected override void OnFrame()
    {
        if (IsEditing)
        {
            ReadKeys();
        }

        var before = _shown;
        _shown = (Text, IsEditing);
        if (_shown != before)
        {
            (Label.Markup, Label.Text) = (false, IsEditing ? Text + Caret : Text);
            Placeholder?.Active = Label.Text.Length == 0;
        }

        if (before.Editing && !IsEditing)
        {
            Submitted?.Invoke(Text);
        }
    }

    private void ReadKeys()
    {
        var text = Text + Input.Typed;
        Text = text[..Math.Clamp(text.Length - (Input.KeyPressed(Key.Backspace) ? 1 : 0), 0, MaxLength)];
        if (Input.KeyPressed(Key.Enter) || Input.KeyPressed(Key.Escape))
        {
            UiPointer.Selected = null;
        }
    }
}
