namespace ViewModels;

/// <summary>Holds the offer that <see cref="OfferWallManager"/> last found. It has no widgets of its own.</summary>
public sealed class OfferWallViewModel : ViewModel<SimpleView, object>
{
    public OfferType offerType { get; set; }

    public string offerID { get; set; } = "";

    /// <summary>The id of the item on offer.</summary>
    public string originalID { get; set; } = "";

    public override void Bind()
    {
    }
}
