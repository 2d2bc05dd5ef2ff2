using Quivren.Engine.UI;

namespace Quivren.Harness;

/// <summary>A node that takes taps, and a pixel of the screen at which a tap reaches it.</summary>
public sealed record UiTarget(SceneNode Node, Vector2 Point)
{
    public bool Interactable => UiPointer.IsInteractable(Node);

    public IEnumerable<string> Texts => Node.FindAllBelow<Label>().Select(label => label.PlainText);

    public override string ToString() => Interactable ? Node.Name : $"{Node.Name} (off)";
}
