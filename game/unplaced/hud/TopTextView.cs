namespace Views;

/// <summary>Spreads the first two words of the offer caption over two labels.</summary>
public sealed class TopTextView : Component
{
    public required Label specialText { get; init; }

    public required Label offerText { get; init; }

    protected override void OnFirstFrame()
    {
        string[] words = LocalizationManager.Text("Special Offer").Split(' ');
        specialText.Text = words[0];
        offerText.Text = words.ElementAtOrDefault(1) ?? "";
    }
}
