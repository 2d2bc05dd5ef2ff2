using CorvaneGames.VibrationModule;

namespace Quivren;

/// <summary>A chest that stops the arrow, and whose coins fly in from the overlay.</summary>
public sealed class Hit_Chest : ChestHiter
{
    public HitObjectType objectType { get; init; }

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        PlaySoundOf(objectType, hit);
        OpenAndPay();
        CoinManager.Instance.AddCoinsHouse(FlyingCoins, 0);
        VibrationManager.Haptic(VibrationType.Medium);
        bullet.isHited = true;
        base.OnHit(hit, bullet);
        AddAudio(hit.Point, 0);
    }
}
