namespace Quivren;

/// <summary>The bow: counts the arrows, keeps the cadence and shoots.</summary>
public partial class Gun : Component
{
    private const int TutorialArrows = 150;
    private const int ReviveArrows = 3;
    private const float LowestPitch = 0.5f;
    private const float FieldOfViewEasing = 0.1f;

    private int _extraArrows;

    /// <summary>Whether the bow can shoot.</summary>
    public enum State
    {
        Ready = 0,
        CoolingDown = 1,
        Empty = 3,
    }

    /// <summary>The one created last.</summary>
    public static Gun gun => RunValue<Gun>.Required;

    public bool Active { get; private set; } = true;

    /// <summary>The arrow that it shoots.</summary>
    public ArrowTemplate? Bullets { get; set; }

    /// <summary>Arrows set off from this node, along its forward axis.</summary>
    public required SceneNode shotPoint { get; init; }

    /// <summary>
    /// The reticle lies on this node's forward axis. While aiming, the shot point is kept turned to where that axis meets
    /// what arrows hit, so that an arrow lands where the reticle is from wherever the bow is held.
    /// </summary>
    public required SceneNode SightLine { get; init; }

    // What the axis of SightLine meets: one list for every frame of the aim, not a new one each frame.
    private readonly List<RayHit> _sightLine = [];

    /// <summary>It must lie outside the aim rig, which is switched off by the shot.</summary>
    public AudioSource? Audio { get; init; }

    public Camera? NormalCamera { get; set; }

    /// <summary>The field of view that <see cref="NormalCamera"/> eases back to.</summary>
    public float fovTemp { get; set; }

    public float sceneFieldOfView { get; set; }

    /// <summary>The least seconds from one shot to the next.</summary>
    public float FireRate { get; init; } = 0.2f;

    public float CooldownTime { get; init; } = 0.8f;

    public float MouseSensitive { get; init; } = 1;

    /// <summary>The arrows left, the one on the string included. It drops as each is shot.</summary>
    public int Clip { get; set; }

    /// <summary>1 while an arrow is nocked.</summary>
    public int AmmoIn { get; private set; } = 1;

    /// <summary>Spare arrows. A bow that has any never loses the level by running out.</summary>
    public int AmmoPack { get; init; } = 90;

    public State gunState { get; private set; }

    /// <summary>The game time of the last shot.</summary>
    public float timefire { get; private set; } = float.NegativeInfinity;

    public bool HasArrows => Clip > 0 || AmmoPack > 0;

    private static TopBarView TopBar => UIModule.Instance.Get<TopBarViewModel>().view;

    public void SetActive(bool active) => Node.Active = Active = active;

    /// <summary>Refills the quiver for a new level or a new try.</summary>
    public void GunReset()
    {
        var defeat = UIModule.Instance.Get<DefeatViewModel>().Model;
        _extraArrows = defeat.AdSuccess ? ReviveArrows : 0;
        defeat.AdSuccess = false;
        Refill();
    }

    /// <summary>Fills the quiver of the equipped bow, with the extra arrows that a video has earned for this try.</summary>
    public void Refill()
    {
        (AmmoIn, gunState) = (1, State.Ready);
        bool firstLevel = PlayerData.LastPlayedLevel == 0;
        Clip = (firstLevel && GameManager.Instance.TutorialLevelEnabled ? TutorialArrows : PlayerData.GunAmmo) + _extraArrows;
        PlayerController.Instance.gunClipControl = Clip;
        ShowArrowsLeft();
        if (!firstLevel)
        {
            TopBar.buletView.Active = true;
        }
    }

    public void ShowArrowsLeft()
    {
        TopBarModel.Current.Bullet.Value = Clip;
        TopBar.bulletIndicator.Text = ShownNumbers.Format($"x{Clip}");
    }

    public virtual void UpdateGun()
    {
        if (!Active)
        {
            return;
        }

        if (gunState == State.CoolingDown && Time.Game >= timefire + CooldownTime)
        {
            gunState = State.Ready;
        }

        if (gunState == State.Ready && AmmoIn <= 0)
        {
            Nock();
        }

        var aim = FPSController.fpsController;
        aim.sensitivityXMult = aim.sensitivityYMult = MouseSensitive;
        NormalCamera?.FieldOfView = float.Lerp(NormalCamera.FieldOfView, fovTemp, FieldOfViewEasing);
        Audio?.Pitch = MathF.Max(Time.Scale, LowestPitch);
    }

    public void OnShoot() => UpdateGun();

    protected override void OnCreated()
    {
        RunValue<Gun>.Current = this;
        Node.FindAbove<GunHanddle>()?.PlayerShootAction += OnShoot;
    }

    protected override void OnFirstFrame()
    {
        if (Audio is not null)
        {
            AudioManager.Instance.Register(Audio);
        }
    }

    protected override void OnFrame() => UpdateGun();

    // After the archer's pose, so that whoever reads the shot point sees it as it is drawn.
    protected override void OnLateFrame() => LineOfFire();

    private void Nock() => (gunState, AmmoIn) = Clip > 0 ? (gunState, 1) : (State.Empty, 0);
}
