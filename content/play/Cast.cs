/*
 * Makes the templates of the hostage, the ally and each type of enemy, handing them to
 * Assets.Shared under a name or an enemy type. A template holds a delegate that dresses a bare
 * node: Friend serves both the hostage and the ally, and BuildEnemy calls AddFlesh for the parts
 * that can be hit. Each body part carries its own hit component, which points back to the
 * character's root node.
 */
namespace Quivren.Content;

/// <summary>The templates of everyone whom the archer meets.</summary>
public static class Cast
{
    // Less than the starting bow's damage: one arrow in the flesh kills.
    private const int Health = 60;
    private const float WalkingSpeed = 1;

    /// <summary>Hitting him loses the level.</summary>
    public static Template Hostage =>
        Assets.Shared(nameof(Hostage), () => new Template(nameof(Hostage), node => Friend(node, People.Hostage(node))));

    /// <summary>The same, and he sends the player on when he is freed. Give his <see cref="Hit_Ally"/> to a spawner of his stop.</summary>
    public static Template Ally => Assets.Shared(nameof(Ally), () => new Template(nameof(Ally), node =>
    {
        var figure = People.Ally(node);
        Friend(node, figure);
        node.Add(new AllyEscort
        {
            Animator = figure.Animator,
            Cheer = node.Add(new Spectacle { Subject = node, Height = 1.1f, Radius = 1.5f }),
        });
    }));

    public static Template Enemy(EnemyType type) =>
        Assets.Shared(type, () => new Template(type.ToString(), node => BuildEnemy(node, type)));

    /// <summary>
    /// The figure must already be built on the node. Each of its parts gets a Hit_Ally of its own,
    /// all with the same root and animator, so a hit on any part reaches the same person.
    /// </summary>
    private static void Friend(SceneNode node, Figure figure)
    {
        Anatomy.AddColliders(figure, Tags.Ally, Layers.People, (part, _) => part.Add(new Hit_Ally
        {
            anim = figure.Animator,
            RootObject = node,
        }));
        node.Add(new AnimationController { animAll = figure.Animator });
        node.Add(new AllyAnimation { AnimName = People.Waiting });
        figure.Animator.Attach(
            People.Waiting, new AnimationStateBehaviour { isBlendTree = true, _stateCount = 2, stateFloatString = People.WaitingBlend });
    }

    private static void BuildEnemy(SceneNode node, EnemyType type)
    {
        // The cast goes by number, so Foe and EnemyType must keep their values in step, or a type
        // would get another's figure.
        var figure = People.Enemy(node, (Foe)type);
        // Rocket enemies have a launch sound and a shoot rate of 2.6 instead of 1. The others pick
        // a gunshot once, while being built, and keep it.
        bool rockets = type == EnemyType.RocketEnemy;
        node.Add(new EnemyAdvancedContoller
        {
            enemyType = type,
            animController = node.Add(new AnimationController { animAll = figure.Animator }),
            animString = EnemyFigure.CrouchingStates,
            animString2 = EnemyFigure.StandingStates,
            MuzzlePoint = figure.Muzzle,
            oneShotMuzzleFX = Effects.MuzzleFlash,
            SoundShoot = rockets ? Sounds.RocketLaunch : Dice.Looks.Pick(Sounds.Gunshots),
            ShootRate = rockets ? 2.6f : 1,
            Audio = node.Add(new AudioSource { Volume = 0.5f }),
        });
        node.Add(new DamageManager { hp = Health });
        node.Add(new splineMove { onStart = true, local = true, speed = WalkingSpeed });
        node.Add<Ragdoll>();
        node.Add<Entrance>();
        AddFlesh(node, figure);
        (node.Tag, node.Layer) = (Tags.EnemyRoot, Layers.DoubleShot);
        // A trigger around the whole enemy, from about 0.1 below his node to 2 above it. It is on
        // the root's DoubleShot layer, apart from the flesh on the People layer.
        node.Add(new CapsuleCollider { Radius = 0.5f, Height = 2.1f, Center = Vector3.Up * 0.95f, IsTrigger = true });
        node.Add<Hit_DoubleShot>();
    }

    private static void AddFlesh(SceneNode node, EnemyFigure figure)
    {
        // All the Hit_Body parts are given this one list, so a plate taken out of it through one
        // part is gone for the others too.
        List<SceneNode> plates = [.. figure.Plates];
        Anatomy.AddColliders(figure, Tags.Human, Layers.People, (part, kind) => part.Add<AsBulletHiter>(kind == RagdollPartKind.Head
            ? new Hit_Head
            {
                helmets = [.. figure.Helmets],
                bossHitState = figure.Helmets.Count > 0,
                Sounds = [Sounds.HeadShot],
                ParticleHit = Effects.HeadHit,
                _fireMesh = figure.Skin,
                RootObject = node,
            }
            : new Hit_Body { body = plates, bossHitState = plates.Count > 0, ParticleHit = Effects.BodyHit, _fireMesh = figure.Skin, RootObject = node }));
        Anatomy.AddRagdoll(figure);
    }
}
