/*
 * Takes an enemy from its last hit to its place in the score. Dead ignores the player and the
 * already dead, sets m_isDead, then either swaps the enemy for a model from deadbody or lets its
 * own bodies fall as a ragdoll. Both ways read hitvelocity, and the model also hitobject, so the
 * blow must be stored before the call. CountKill comes last: it updates the displays, strikes the
 * enemy off the roster and reports the stop clear once that is empty.
 */
namespace Quivren;

public partial class DamageManager
{
    private const float WalkOnSeconds = 1;
    private const float CorpseForcePerKilogram = 550;
    private const float CorpseBlastRadius = 15;
    private const float CorpseLift = 10;
    private const float VanishSeconds = 0.1f;

    private List<Body>? _ragdollBodies;

    /// <summary>Models to put in the enemy's place when it dies. Without any it falls as a ragdoll.</summary>
    public IReadOnlyList<Template> deadbody { get; init; } = [];

    public float DeadBodyLifeTime { get; init; } = 60;

    public bool m_isDead { get; private set; }

    /// <summary>
    /// Searched once, on first use, so a body destroyed later stays in the list and has to be
    /// skipped by IsGone.
    /// </summary>
    public IReadOnlyList<Body> m_ragdollBodies => _ragdollBodies ??= Node.FindAllBelow<Body>();

    public static SceneNode? FindChildWithTag(SceneNode parent, string tag) =>
        parent.Tree().Skip(1).FirstOrDefault(node => node.Tag == tag);

    /// <summary>
    /// Holds the bodies to the animation or lets them go. A dead one's are thrown by the last hit, and let arrows by.
    /// </summary>
    public void RagdollBodiesIsKinematic(bool activate)
    {
        foreach (var body in m_ragdollBodies.Where(static body => !body.IsGone))
        {
            body.Kinematic = activate;
            body.UseGravity |= !activate;
            // The tag doubles as a mark: clearing it below keeps a second call from throwing the
            // same body again. Each body draws its own divisor; a 7 turns a hitvelocity of 70 into
            // 10.
            if (m_isDead && body.Node.Tag != SceneNode.NoTag)
            {
                body.AddImpulse(hitvelocity / Dice.Play.Whole(7, 10));
                (body.Node.Layer, body.Node.Tag) = (Layers.IgnoreRaycast, SceneNode.NoTag);
            }
        }
    }

    /// <summary>Gives a dead-body model the enemy's effects and, on the part that was hit, the blow.</summary>
    public void CopyTransformsRecurse(SceneNode source, SceneNode target)
    {
        if (_enemyAdvanced?.currentAnim == "EnemyLookAround")
        {
            target.SetPose(source.Position, source.Rotation);
        }

        // Looped over as a copy, because moving FX under the target changes its children
        // meanwhile.
        foreach (var child in target.Children.ToList())
        {
            if (ChildNamed(source, child.Name) is { } twin)
            {
                ChildNamed(source, "FX")?.SetParent(target);
                CopyTransformsRecurse(twin, child);
            }
        }

        if (target.Name == hitobject?.Name)
        {
            AsSniperKit.ActionCam?.ObjectLookAt = target;
            target.Find<Body>()?.AddImpulse(hitvelocity);
        }

        static SceneNode? ChildNamed(SceneNode node, string name) => node.Children.FirstOrDefault(child => child.Name == name);
    }

    public void Dead(int suffix)
    {
        if (IsPlayer || m_isDead)
        {
            return;
        }

        // Set before the branches, because RagdollBodiesIsKinematic throws the bodies only of a
        // dead enemy.
        m_isDead = true;
        if (deadbody.Count > 0)
        {
            SwapForDeadBody();
        }
        else
        {
            Collapse();
        }

        AfterDead(suffix);
        CountKill();
    }

    private void SwapForDeadBody()
    {
        var corpse = Dice.Looks.Pick(deadbody).Create(Node.Position, Node.Rotation, EnemyController.enemy?.Node);
        CopyTransformsRecurse(Node, corpse);
        corpse.Destroy(DeadBodyLifeTime);
        foreach (var body in corpse.FindAllBelow<Body>())
        {
            body.Kinematic = false;
            // The force grows with the mass, so that light and heavy parts fly alike: 2 kg gets
            // 1100, 10 kg gets 5500.
            body.AddBlast(body.Mass * CorpseForcePerKilogram, (hitobject ?? Node).Position, CorpseBlastRadius, CorpseLift);
        }

        Node.Active = false;
        FindChildWithTag(Node, Tags.ExplosionFX)?.SetParent(corpse);
        // The short delay leaves Node in place for CountKill, which still has to find it in the
        // roster.
        Node.Destroy(VanishSeconds);
    }

    private void Collapse()
    {
        CurrentLevel.Adopt(Node);
        Node.Find<splineMove>()?.Stop();
        RagdollBodiesIsKinematic(false);
        _enemyAdvanced?.animator.Enabled = false;
        _enemyAdvanced?.DestroyNow();
        AsBullet.Instance?.hitcount -= 1;
    }

    private void CountKill()
    {
        var roster = EnemyManager.Instance;
        UIModule.Instance.Get<VictoryViewModel>().Model.TotalKill.Value += 1;
        TopBarModel.Current.DamageEffect.Value = false;
        Time.PhysicsStep = Time.DefaultPhysicsStep;
        bool wasListed = roster.enemyList.Remove(Node);
        IndicatorManager.Instance.listReset = true;
        EnemyController.enemy?.EnemySpawnerCountUpdate(1);
        healthBar?.Value = 0;
        healthBar?.Node.Active = false;

        // Before the stop is reported clear: the victory screen's bonus is worked out from this count.
        TargetUIManager.Instance.DestroyTargetCountIncrease(TargetUIs.Enemy);
        if (roster.enemyList.Count > 0)
        {
            PlayerController.Instance.lookTarget = CameraManager.Instance.CoverTargetGroup.Node;
        }
        else if (wasListed)
        {
            // An enemy that was not on the roster must not report the stop clear. Of two listed
            // enemies, the first death leaves 1 and only redirects the player's look; the second
            // leaves 0 and gets here.
            roster.EnemyDead(WalkOnSeconds);
        }
    }
}
