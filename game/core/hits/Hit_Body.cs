namespace Quivren;

/// <summary>Any part of an enemy but its head. The parts of one enemy share its plates.</summary>
public sealed class Hit_Body : EnemyPartHiter
{
    /// <summary>The armour plates.</summary>
    public List<SceneNode> body { get; init; } = [];

    public HitObjectType _objectType { get; init; } = HitObjectType.Human;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        if (bullet.arrowType == ArrowType.ExplosiveArrow)
        {
            DistanceGUIManager.distanceGUI?.ShowIcon(IconState.Explosion, 0);
        }

        if (damageManage is { } receiver)
        {
            Strike(hit, bullet, receiver);
        }

        bullet.isHited = true;
    }

    private void Strike(RayHit hit, AsBullet bullet, DamageManager receiver)
    {
        // A hit on another part may have knocked the plates off already.
        if (body.Count == 0 || body.Exists(static plate => plate.IsGone || plate.Find<Body>() is not null))
        {
            body.Clear();
            bossHitState = false;
        }

        if (IsArmoredAgainst(bullet))
        {
            BreakArmor(body, hit, bullet, receiver);
            DistanceGUIManager.distanceGUI?.ShowIcon(IconState.ArmorShot, 0);
            return;
        }

        var sounds = HitObjectManager.Instance.ObjectTypeSoundSelect(_objectType);
        AddHitBoxAudio(hit.Point, receiver.m_isDead ? sounds.ElementAtOrDefault(0) : sounds.Random(Dice.Looks));
        Wound(hit, bullet, receiver);
    }
}
