namespace Quivren;

/// <summary>A target in which the arrow only sticks.</summary>
public sealed class Hit_Normal : AsBulletHiter;
