namespace Views;

/// <summary>
/// The text of the label on its node. What is written is put between a prefix and a postfix; what is read has them.
/// </summary>
public sealed class TextView : ElementView<Label, string>
{
    public string Prefix { get; set; } = "";

    public string Postfix { get; set; } = "";

    public override string Value
    {
        get => Element.Text;
        set => Element.Text = Prefix + value + Postfix;
    }
}
