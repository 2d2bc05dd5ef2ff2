namespace Views;

/// <summary>A place on another screen where a promotion is shown.</summary>
public sealed record PromoSlot(SceneNode Root, Picture Image, Button Button);
