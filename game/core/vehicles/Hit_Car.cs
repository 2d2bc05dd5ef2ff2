/*
 * Takes 10 off the health with each arrow and lets what remains drive the car's decay. If there is
 * a marker, OnHit calls ShowDamage, which picks a stage, sheds its row through CarParts and tints
 * the marker. The hit that takes health below zero runs ExplodeCar, which immobilises or throws
 * what is near and raises Exploded. The base reaction and the hit sound come after all of that.
 */
namespace Quivren;

/// <summary>A car that arrows take apart: it smokes, sheds its parts row by row, and at last explodes.</summary>
public sealed class Hit_Car : AsBulletHiter
{
    private const int DamagePerHit = 10;
    private const float SmokeSeconds = 10;
    private const float BlastReach = 5;
    private const float BlastForce = 500;
    private const float BlastRadius = 50;
    private const float RubbleSeconds = 10;
    private const float BlastEffectSeconds = 5;

    private AudioSource? _audio;
    private bool _isSmoke;

    /// <summary>It has blown up.</summary>
    public event Action? Exploded;

    public int health { get; set; } = 100;

    /// <summary>The health that it started with.</summary>
    public int saveHealth { get; private set; } = 100;

    /// <summary>The marker whose colour shows the damage.</summary>
    public MeshRenderer? arrow { get; init; }

    public Template? explosionFX { get; init; }

    public Template? smokeFX { get; init; }

    /// <summary>Three rows of parts, in the order they come off.</summary>
    public IReadOnlyList<CarPartRow> bodyPart { get; init; } = [];

    public List<SceneNode> bodyPartDestroyList { get; } = [];

    /// <summary>What the explosion reached.</summary>
    public List<Collider> Colliders { get; private set; } = [];

    private static Color Yellow => new(1, 0.92156863f, 0.015686275f);

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        bool wasWhole = health >= 0;
        health -= DamagePerHit;
        if (arrow is not null)
        {
            ShowDamage(arrow);
        }

        // Zero still counts as whole: from 100, the eleventh hit (0 to -10) explodes the car, and
        // later hits find health already negative.
        if (wasWhole && health < 0)
        {
            arrow?.Node.Active = false;
            ExplodeCar();
        }

        base.OnHit(hit, bullet);
        AddAudio(hit.Point, 0);
    }

    /// <summary>Throws a row of parts, once.</summary>
    public void CarParts(int row)
    {
        var parts = bodyPart.ElementAtOrDefault(row);
        foreach (var part in parts?.rigidbody.Where(static part => part.Exists()) ?? [])
        {
            part.Kinematic = false;
            part.AddVelocity(Dice.Play.InSphere() * Dice.Play.Pick(parts?.force ?? []));
            part.Node.Find<Collider>()?.IsTrigger = false;
            bodyPartDestroyList.Add(part.Node);
        }

        // Emptying the row makes the throw happen once, though every hit within the same stage
        // asks for it again.
        parts?.rigidbody.Clear();
    }

    protected override void OnEnabled() => _isSmoke = false;

    protected override void OnFirstFrame()
    {
        _audio = Node.Add<AudioSource>();
        AudioManager.Instance.Register(_audio);
        // The stage limits are shares of this value, so a starting health other than 100 must be
        // set before the first frame.
        saveHealth = health;
        if (Node.Find<CarDriver>() is not null)
        {
            PlayerController.Instance.lookTarget = Node;
        }
    }

    /// <summary>
    /// Only parts already thrown are in the list; those still on the car are not destroyed here.
    /// </summary>
    protected override void OnDisabled() => bodyPartDestroyList.ForEach(static part => part.Destroy());

    private void ShowDamage(MeshRenderer marker)
    {
        // The worst stage is tested first, because low health would pass the milder tests too.
        // From 100 the limits are 20, 40 and 83.3: the second hit (80) starts the smoke and sheds
        // row 0, the seventh (30) sheds row 1 and the ninth (10) row 2.
        if (health < saveHealth / 5)
        {
            Shed(2, Color.Red);
        }
        else if (saveHealth / 2.5f > health)
        {
            Shed(1, Yellow);
        }
        else if (health < saveHealth / 1.2f)
        {
            if (!_isSmoke)
            {
                _isSmoke = true;
                Show(smokeFX, Quaternion.Euler(-90, 0, 0), SmokeSeconds);
            }

            Shed(0, Color.Green);
        }

        void Shed(int row, Color color)
        {
            CarParts(row);
            marker.Material.Tint = color;
        }
    }

    private void ExplodeCar()
    {
        // Stored before Exploded is raised, so its listeners can read it; colliders that
        // Rubble.CanBe rejects are included.
        Colliders = Physics.OverlapSphere(Node.Position, BlastReach);
        foreach (var collider in Colliders.Where(Rubble.CanBe))
        {
            // Read before the collider is handled and written back at the end: a trigger tagged
            // RagdollHeli stays one, and the others become solid.
            bool staysTrigger = collider is { IsTrigger: true, Node.Tag: Tags.RagdollHeli };
            collider.Node.Find<Animator>()?.Enabled = false;
            // A node with a car controller or driver is made kinematic and loses its box collider
            // instead of being thrown.
            if (collider.Node.Find<CarController>() is not null || collider.Node.Find<CarDriver>() is not null)
            {
                Node.Find<CarController>()?.Enabled = false;
                Node.Find<CarDriver>()?.Enabled = false;
                collider.Node.Find<Body>()?.Kinematic = true;
                collider.Node.Find<BoxCollider>()?.Enabled = false;
            }
            else
            {
                Rubble.Throw(collider, BlastForce, Node.Position, BlastRadius, lift: 1, RubbleSeconds);
            }

            collider.IsTrigger = staysTrigger;
        }

        _audio?.PlayOnce(AudioManager.Instance.ExplosionAudios.ElementAtOrDefault(0));
        Show(explosionFX, Quaternion.Identity, BlastEffectSeconds);
        Exploded?.Invoke();
    }

    private void Show(Template? effect, Quaternion rotation, float seconds)
    {
        if (effect?.Spawn(Node.Position, rotation, Node) is { } shown)
        {
            After(Wait.Seconds(seconds), () => shown.Recycle());
        }
    }
}
