/*
 * Settles what an arrow does to an enemy's head or body. The OnHit of Hit_Head and Hit_Body asks
 * IsArmoredAgainst first: if it is true, BreakArmor spends the arrow and sheds the pieces without
 * damage, otherwise Wound applies the damage. BreakArmor also clears bossHitState, so the next
 * arrow on that part reaches Wound.
 */
namespace Quivren;

/// <summary>What a hit on an enemy's head and one on its body have in common: armour takes the first, flesh the rest.</summary>
public abstract class EnemyPartHiter : AsBulletHiter
{
    private const float ArmorImpulse = 5;
    private const float ArmorLifeSeconds = 15;
    private const int MostBlastPush = 500;
    private const int LeastBlastLift = 300;
    private const int MostBlastLift = 550;

    public float DamageMult { get; init; } = 1;

    public DamageManager? damageManage { get; set; }

    public EnemyAdvancedContoller? _enemyAdvancedContoller { get; set; }

    /// <summary>The armour is still on.</summary>
    public bool bossHitState { get; set; }

    /// <summary>What burns when a fire arrow hits.</summary>
    public MeshRenderer? _fireMesh { get; init; }

    protected override void OnFirstFrame()
    {
        damageManage ??= Node.FindAbove<DamageManager>();
        _enemyAdvancedContoller ??= Node.FindAbove<EnemyAdvancedContoller>();
    }

    /// <summary>
    /// A piercing arrow makes this false even with the armour on, so it wounds and leaves the
    /// pieces in place.
    /// </summary>
    protected bool IsArmoredAgainst(AsBullet bullet) =>
        bossHitState && _enemyAdvancedContoller?.enemyType == EnemyType.ArmoredEnemy && bullet.arrowType != ArrowType.PiercingArrow;

    /// <summary>The arrow is spent on <paramref name="pieces"/>, which fly off; the enemy staggers, unhurt.</summary>
    protected void BreakArmor(List<SceneNode> pieces, RayHit hit, AsBullet bullet, DamageManager receiver)
    {
        bullet.Destroy();
        ArrowHit(hit, bullet, pieces.FirstOrDefault());
        receiver.doHitReaction(Node, PushOf(bullet));
        foreach (var piece in pieces)
        {
            CurrentLevel.Adopt(piece);
            piece.Layer = Layers.IgnoreRaycast;
            if (piece.Find<Collider>() is null && piece.Find<MeshRenderer>() is { } model)
            {
                piece.Add(new HullCollider(model.Mesh.Positions));
            }

            var body = piece.Find<Body>() ?? piece.Add<Body>();
            body.Kinematic = false;
            body.AddImpulse(bullet.Node.Forward * ArmorImpulse);
            piece.Destroy(ArmorLifeSeconds);
        }

        // Empties the caller's own list, so it must come after ArrowHit has taken the first piece;
        // Hit_Body reads an empty list as armour gone.
        pieces.Clear();
        bossHitState = false;
    }

    protected void Wound(RayHit hit, AsBullet bullet, DamageManager receiver)
    {
        // Rolls of 200 and 400 push an explosive arrow's victim 200 forward and 400 up.
        var push = bullet.arrowType == ArrowType.ExplosiveArrow
            ? (bullet.Node.Forward * Dice.Play.Whole(0, MostBlastPush))
                + (Vector3.Up * Dice.Play.Whole(LeastBlastLift, MostBlastLift))
            : PushOf(bullet);
        receiver.ApplyDamage(DamageOf(bullet, DamageMult), push, Node, FlightOf(hit, bullet), Suffix, bullet);
        if (bullet.arrowType == ArrowType.FireArrow)
        {
            FireArrowFx(hit, bullet, _fireMesh);
        }

        // Runs the inherited handler directly, so it does not re-enter the subclass's OnHit that
        // led here.
        base.OnHit(hit, bullet);
        bullet.isHited = true;
    }
}
