namespace Quivren;

/// <summary>Gives each arrow a preset that films it.</summary>
public sealed class AsActionCamera : Component
{
    public IReadOnlyList<AsActionPreset> Presets { get; init; } = [];

    public bool RandomIndex { get; set; }

    public int PresetIndex { get; set; }

    /// <summary>The part of a dead body that was hit.</summary>
    public SceneNode? ObjectLookAt { get; set; }

    public AsActionPreset? GetPresets()
    {
        if (Presets.Count == 0)
        {
            return null;
        }

        var drawn = Dice.Looks.Pick(Presets);
        if (!RandomIndex && PresetIndex >= 0 && PresetIndex < Presets.Count)
        {
            return Presets[PresetIndex];
        }

        PresetIndex = RandomIndex ? PresetIndex : 0;
        return drawn;
    }

    protected override void OnCreated() => RunValue<AsActionCamera>.Current = this;
}
