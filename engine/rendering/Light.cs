namespace Quivren.Engine;

/// <summary>A light that shines along its node's forward axis. A view uses the latest enabled light of each kind.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; init; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>In metres: how far a spot shines, or how far ahead of the camera the sun's shadows reach.</summary>
    public float Range { get; set; } = 80;

    /// <summary>The whole width of a spot's cone, in degrees.</summary>
    public float Cone { get; set; } = 40;

    protected override void OnEnabled() => RenderList.Current.Lights.Add(this);

    protected override void OnDisabled() => RenderList.Current.Lights.Remove(this);
}
