namespace Quivren;

/// <summary>The health of an enemy, or of a prop that can be shot down. Death is looked for on each physics step.</summary>
public partial class DamageManager : Component
{
    private const float HitForce = 16;
    private const float HeadShare = 0.01f;
    private const float BodyShare = 0.007f;
    private const float StaggerSeconds = 1.5f;

    /// <summary>Raised to have this enemy open fire.</summary>
    public event PlayerController.ShootAction? DamageShootAction;

    /// <summary>The one created last.</summary>
    public static DamageManager? damage => RunValue<DamageManager>.Live;

    public int hp { get; set; } = 100;

    /// <summary>A player's health never runs out here.</summary>
    public bool IsPlayer { get; init; }

    public Slider? healthBar { get; init; }

    /// <summary>The distance of the last shot that did harm.</summary>
    public float distancedamage { get; private set; }

    public int deadsuffix { get; private set; }

    public Vector3 hitvelocity { get; private set; }

    public SceneNode? hitobject { get; private set; }

    public EnemyAdvancedContoller? _enemyAdvanced { get; private set; }

    /// <summary>Makes an armoured enemy reel from a blow that it survives.</summary>
    public Ragdoll? m_Ragdoll { get; private set; }

    /// <summary>How long this one takes to open fire once it is startled.</summary>
    public float ReactionSeconds => IsArmored ? 5 : 1;

    private bool IsArmored => _enemyAdvanced?.enemyType == EnemyType.ArmoredEnemy;

    public virtual void AfterDead(int suffix) { }

    /// <summary>Answers whether its health is used up; a dead one takes no harm and answers false.</summary>
    public virtual bool ApplyDamage(int damage, Vector3 velosity, SceneNode hit, float distance)
    {
        if (m_isDead)
        {
            return false;
        }

        if (hp <= 0)
        {
            Node.Find<FallingObstacles>()?.TakeDamage();
            return true;
        }

        return Hurt(damage, velosity, hit, distance);
    }

    /// <summary>Answers whether its health is used up.</summary>
    public virtual bool ApplyDamage(int damage, Vector3 velosity, SceneNode hit, float distance, int suffix, AsBullet? bullet)
    {
        deadsuffix = suffix;
        bool usedUp = Hurt(damage, velosity, hit, distance);
        if (usedUp)
        {
            Node.Find<FallingObstacles>()?.TakeDamage();
        }

        return usedUp;
    }

    /// <summary>The armour has taken a blow to that part of the body.</summary>
    public void doHitReaction(SceneNode hit, Vector3 velosity)
    {
        if (hit.Find<RagdollPart>() is { } part)
        {
            healthBar?.Value = 0.5f;
            m_Ragdoll?.Stagger(part, velosity * HitForce * (part.Kind == RagdollPartKind.Head ? HeadShare : BodyShare));
        }
    }

    public void doRagdoll(SceneNode hit, Vector3 velosity) => m_Ragdoll?.Collapse(hit.Get<RagdollPart>(), Vector3.One * HitForce);

    /// <summary>Raises the alarm: after <paramref name="time"/> game seconds every enemy and tank in the scene opens fire.</summary>
    public void EnemysEvent(float time)
    {
        var (everyone, tanks) = (Scenes.FindAll<DamageManager>(), Scenes.FindAll<TankController>());
        var ally = EnemyManager.Instance.CurrentAlly;
        Guarded.Try(() => WaitUtils.Instance.WaitAndDo(false, time, Sound), ": WaitandDoNFCrash");

        void Sound()
        {
            Time.PhysicsStep = Time.DefaultPhysicsStep;
            Guarded.Try(Terrify, ": SpawnNFCrash");
            everyone.ForEach(enemy => Guarded.Try(() => enemy.HearAlarm(tanks), ": EnemysNFCrash"));
        }

        // Not one who has been freed meanwhile, or who is cowering already.
        void Terrify()
        {
            if (ally == EnemyManager.Instance.CurrentAlly && LevelManager.Instance.IsPlaying
                && ally?.anim is { State.Tag: not "Terrified" } animator)
            {
                animator.Play("AllyTerrified");
            }
        }
    }

    protected override void OnCreated()
    {
        _enemyAdvanced = Node.Find<EnemyAdvancedContoller>();
        RunValue<DamageManager>.Current = this;
    }

    protected override void OnFirstFrame()
    {
        Guarded.Try(() => RagdollBodiesIsKinematic(true), "RagdollBodiesNFCrash");
        if (IsArmored && Node.Find<Ragdoll>() is { } ragdoll)
        {
            m_Ragdoll = ragdoll;
            ragdoll.EventSeconds = StaggerSeconds;
            ragdoll.Hit += () => Guarded.Try(OnArmorHit, ": WaitUtilsOnhitNFCrash");
            ragdoll.TimeUp += Recover;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (hp <= 0 && Node.Tag != Tags.Target)
        {
            Dead(deadsuffix);
        }
    }

    protected override void OnDestroyed()
    {
        if (!Run.Current.IsQuitting)
        {
            WaitUtils.Instance.StopRoutines();
        }
    }

    private bool Hurt(int amount, Vector3 velocity, SceneNode hit, float distance)
    {
        (hitvelocity, hitobject) = (velocity, hit);
        Node.Send("OnHit");
        distancedamage = distance;
        hp -= amount;
        return hp <= 0;
    }

    private void Recover()
    {
        if (!m_isDead)
        {
            m_Ragdoll?.BlendBack();
        }
    }

    private void OnArmorHit()
    {
        if (_enemyAdvanced?.Mover is { } mover)
        {
            mover.Stop();
            mover.speed = 0;
        }

        EnemyManager.Instance.Each<DamageManager>(
            static enemy => WaitUtils.Instance.WaitAndDo(true, enemy.ReactionSeconds, enemy.OpenFire));
    }

    private void HearAlarm(List<TankController> tanks)
    {
        if (_enemyAdvanced is { IsLive: true, _enemyState: not EnemyStates.OnFire } enemy && !m_isDead)
        {
            enemy.Mover?.ChangeSpeed(1);
            enemy.AnimSpeed(1);
            OpenFire();
            tanks.ForEach(static tank => tank.TankEvent(1));
        }
    }

    private void OpenFire()
    {
        if (_enemyAdvanced is { IsLive: true } && !m_isDead)
        {
            _enemyAdvanced.GunActionChange();
            DamageShootAction?.Invoke();
        }
    }
}
