namespace Managers;

/// <summary>Knows what each kind of thing sounds and looks like when it is hit. Use an answer before asking again.</summary>
public sealed class HitObjectManager : SingletonBehaviour<HitObjectManager>
{
    private readonly List<AudioClip> _dummyClipList = [];
    private readonly List<Template> _dummyFxList = [];

    public IReadOnlyList<Dictionary<HitObjectType, AudioClip>> hitSound { get; init; } = [];

    public IReadOnlyList<Dictionary<HitObjectType, Template>> hitFx { get; init; } = [];

    /// <summary>For kinds without a sound of their own.</summary>
    public IReadOnlyList<AudioClip> dummyClip { get; init; } = [];

    /// <summary>For kinds without an effect of their own.</summary>
    public IReadOnlyList<Template> dummyFx { get; init; } = [];

    public IReadOnlyList<AudioClip> ObjectTypeSoundSelect(HitObjectType objectType) =>
        KindTable.Select(hitSound, objectType, _dummyClipList, dummyClip);

    public IReadOnlyList<Template> ObjectTypeFx(HitObjectType objectType) =>
        KindTable.Select(hitFx, objectType, _dummyFxList, dummyFx);
}
