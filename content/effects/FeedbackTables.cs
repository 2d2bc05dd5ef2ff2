/*
 * Expands the two Of switches into dictionaries with an entry for every value of the enum. ForEach
 * walks the enum and asks the switch, whose default arm covers values without an arm of their own,
 * so no key is missing. Each read of a table builds it again.
 */
namespace Quivren.Content;

/// <summary>What each kind of target and of button sounds and looks like. A table has one dictionary for each variant.</summary>
public static class FeedbackTables
{
    /// <summary>
    /// The count of BodyHits sets the number of variants, so every list that Of returns needs at
    /// least as many clips, or the index fails. With three body hits, each kind must have clips 0,
    /// 1 and 2.
    /// </summary>
    public static IReadOnlyList<Dictionary<HitObjectType, AudioClip>> HitSounds =>
        [.. Enumerable.Range(0, Sounds.BodyHits.Count).Select(variant => ForEach((HitObjectType kind) => Of(kind).Sounds[variant]))];

    public static IReadOnlyList<Dictionary<HitObjectType, Template>> HitEffects => [ForEach((HitObjectType kind) => Of(kind).Effect)];

    /// <summary>
    /// Of is overloaded, so the type arguments are written out to select the one for buttons.
    /// </summary>
    public static IReadOnlyList<Dictionary<ButtonType, AudioClip>> ButtonSounds => [ForEach<ButtonType, AudioClip>(Of)];

    /// <summary>
    /// Kinds not named here get the vehicle's sound and effect; a new kind that is no vehicle needs
    /// its own arm.
    /// </summary>
    private static (IReadOnlyList<AudioClip> Sounds, Template Effect) Of(HitObjectType kind) => kind switch
    {
        HitObjectType.Default => (Sounds.GroundHits, Effects.PlainHit),
        HitObjectType.Human => (Sounds.BodyHits, Effects.BodyHit),
        HitObjectType.Wood => (Sounds.WoodHits, Effects.WoodHit),
        HitObjectType.Metal => (Sounds.MetalHits, Effects.MetalHit),
        HitObjectType.Glass => (Sounds.GlassHits, Effects.GlassHit),
        HitObjectType.Baloon => (Sounds.BalloonPops, Effects.BalloonPop),
        HitObjectType.Wall or HitObjectType.Building => (Sounds.StoneHits, Effects.WallHit),
        HitObjectType.Ground => (Sounds.GroundHits, Effects.GroundHit),
        HitObjectType.Rock => (Sounds.StoneHits, Effects.RockHit),
        HitObjectType.Fire => (Sounds.FireHits, Effects.FireHit),
        HitObjectType.Explosion => (Sounds.Explosions, Effects.Blast),
        _ => (Sounds.HullHits, Effects.VehicleHit),
    };

    private static AudioClip Of(ButtonType kind) => kind switch
    {
        ButtonType.OpenButton => Sounds.Open,
        ButtonType.CloseButton => Sounds.Close,
        ButtonType.CategoryChangeButton => Sounds.CategoryChange,
        ButtonType.ScrollButton => Sounds.Scroll,
        ButtonType.CollectButton => Sounds.Collect,
        ButtonType.RewardVideoButton => Sounds.RewardVideo,
        _ => Sounds.Click,
    };

    /// <summary>
    /// Enum.GetValues repeats a value that has two names, and ToDictionary throws on a repeated
    /// key, so these enums must not contain aliases.
    /// </summary>
    private static Dictionary<TKind, TValue> ForEach<TKind, TValue>(Func<TKind, TValue> select)
        where TKind : struct, Enum => Enum.GetValues<TKind>().ToDictionary(kind => kind, select);
}
