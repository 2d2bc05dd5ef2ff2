using Quivren.Engine.UI;

namespace CorvaneGames.PrivacyPolicyPopup;

/// <summary>The popup that shows a legal text, on the top node of its template.</summary>
public sealed class PrivacyPolicyView : Component
{
    /// <summary>The animator's trigger for the closing animation, which must end by calling <see cref="OnClosed"/>.</summary>
    public const string CloseTrigger = "close";

    public required Label TitleLabel { get; init; }

    public required MarkdownRenderer MarkdownRenderer { get; init; }

    public required Button CloseButton { get; init; }

    public required Animator Animator { get; init; }

    public string Title
    {
        get => TitleLabel.Text;
        set => TitleLabel.Text = value;
    }

    /// <summary>Markdown.</summary>
    public string Text
    {
        get => MarkdownRenderer.Source;
        set => MarkdownRenderer.Source = value;
    }

    public void Close()
    {
        CloseButton.Clicked -= Close;
        Animator.Fire(CloseTrigger);
    }

    public void OnClosed() => Node.Destroy();

    protected override void OnCreated() => CloseButton.Clicked += Close;
}
