namespace Quivren;

/// <summary>An enemy's head, which takes threefold damage once its helmet is off.</summary>
public sealed class Hit_Head : EnemyPartHiter, IContactListener
{
    public Hit_Head() => DamageMult = 3;

    public List<SceneNode> helmets { get; init; } = [];

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        if (damageManage is { } receiver)
        {
            if (!bullet.doubleshot && !receiver.m_isDead)
            {
                DistanceGUIManager.distanceGUI?.ShowIcon(IconState.HeadShot, FlightOf(hit, bullet));
            }

            if (IsArmoredAgainst(bullet))
            {
                BreakArmor(helmets, hit, bullet, receiver);
                return;
            }

            Wound(hit, bullet, receiver);
        }

        AddAudio(hit.Point, 0);
    }

    // Or a helmet that has been shot off would ride on the head.
    public void OnContact(Collider other)
    {
        if (_enemyAdvancedContoller?.enemyType == EnemyType.ArmoredEnemy
            && other.Body is not null && Node.Find<Collider>() is { } head)
        {
            Physics.Ignore(head, other);
        }
    }
}
