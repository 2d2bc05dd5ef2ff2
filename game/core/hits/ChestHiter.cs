/*
 * Credits the whole reward at once when a subclass's OnHit calls OpenAndPay; FlyingCoins only sets
 * how many coins the subclass animates.
 */
namespace Quivren;

/// <summary>A chest that pays once.</summary>
public abstract class ChestHiter : AsBulletHiter
{
    protected const int FlyingCoins = 10;

    private const int Coins = 250;

    public Animator? chestAnim { get; set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        chestAnim ??= Node.Find<Animator>();
    }

    protected void OpenAndPay()
    {
        InventoryManager.Instance.AddCoin(Coins);
        chestAnim?.Play("ChestOpen");
        // Stops further hits on this box, so the reward is not paid again.
        Node.Find<BoxCollider>()?.Enabled = false;
        TopBarModel.Current.ShowBalance();
        TopBarModel.Current.ShowMoney.Value = true;
    }
}
