namespace Quivren.Engine.UI;

/// <summary>Cuts off what lies under its node at the node's rectangle, for the eye and for the pointer.</summary>
public sealed class ClipArea : Widget;
