namespace Quivren.Content;

/// <summary>The shipped drawings: each is the SVG file of its name in the folder "Art".</summary>
public enum Art
{
    // Things to win and to wear.
    Coin,
    Coins,
    Arrow,
    Quiver,
    Bow,
    Armor,
    Chest,
    ChestOpen,
    Key,
    Star,
    Trophy,
    Heart,
    Xp,

    // Places and commands.
    Gear,
    Shop,
    Map,
    Missions,
    Daily,
    Video,
    Play,
    Skip,
    Retry,
    Home,
    Close,
    Check,
    Left,
    Right,
    Up,
    Down,
    Lock,
    Sound,
    Music,
    Vibration,
    Bell,
    Shield,
    Download,
    Clock,
    Warning,
    Hand,

    // Feats.
    Skull,
    HeadShot,
    Explosion,
    Target,
    Distance,
    Stability,
    NightVision,

    // Kinds of target.
    Enemy,
    Heli,
    Tank,
    Ship,
    Building,
    Truck,
    Car,
    Air,
    Train,

    // Aiming. The indicator points right; the five marks are for the reticle's kinds of focus.
    Indicator,
    Reticle,
    ReticleRing,
    ReticleTick,
    Scope,
    FocusTrap,
    FocusAlly,

    // White, to be tinted.
    Disc,
    Ring,
    Glow,
    Rays,
    Sparkle,
    Vignette,

    Logo,
    WindowIcon,
}
