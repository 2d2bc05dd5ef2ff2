namespace Quivren;

/// <summary>The wind that arrows reckon with when they predict their arc.</summary>
public sealed class AsEnvironment : Component
{
    public Vector3 WindSpeed { get; set; }

    protected override void OnCreated() => RunValue<AsEnvironment>.Current = this;
}
