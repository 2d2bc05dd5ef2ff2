namespace Quivren;

/// <summary>A chest whose coins fly from where it stands.</summary>
public sealed class Hit_MoneyChest : ChestHiter
{
    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        CoinManager.Instance.Animate(Node.Position, FlyingCoins, 0);
        OpenAndPay();
        base.OnHit(hit, bullet);
        AddAudio(hit.Point, 0);
    }
}
