namespace Quivren.Engine.UI;

/// <summary>Keeps the label on its node at the text of a key of the main string table.</summary>
public sealed class LocalizedText : Component
{
    public required string Key { get; init; }

    protected override void OnCreated() => StringTable.Main.Changed += Show;

    protected override void OnDestroyed() => StringTable.Main.Changed -= Show;

    /// <summary>Writes the text now. A recipe calls it once, so that code may still put another text in its place.</summary>
    public void Show() => Node.Get<Label>().Text = StringTable.Main[Key];
}
