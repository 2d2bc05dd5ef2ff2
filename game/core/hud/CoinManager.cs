namespace Managers;

/// <summary>Flies coins from where a reward is collected to the coin counter. When it has none idle, fewer fly.</summary>
public sealed class CoinManager : SingletonBehaviour<CoinManager>
{
    private readonly Queue<SceneNode> _coinsQueue = [];
    // The node, not its place: that moves with the window's shape and with the banner.
    private SceneNode? _target;

    /// <summary>A coin, which carries a picture.</summary>
    public required Template animatedCoinPrefab { get; init; }

    public required Sprite coinImage { get; init; }

    public required int maxCoins { get; init; }

    /// <summary>The coin counter during play.</summary>
    public required SceneNode targetCoin { get; init; }

    /// <summary>The coin counter over the screens.</summary>
    public required SceneNode targetCoinHouse { get; init; }

    /// <summary>Where the coins of a screen's reward start.</summary>
    public required SceneNode CollectCoinHouse { get; init; }

    public required float minAnimDuration { get; init; }

    public required float maxAnimDuration { get; init; }

    public required Ease easeType { get; init; }

    /// <summary>How far to either side a coin may start, in the units that screens are laid out in.</summary>
    public required float spread { get; init; }

    /// <summary>How many coins have arrived.</summary>
    public int Coins { get; private set; }

    /// <summary>Flies coins from a point in the level.</summary>
    /// <param name="collectedCoinPosition">In the world.</param>
    /// <param name="amount">How many coins.</param>
    /// <param name="value">0 for coins; any other kind keeps the picture and the goal of the flight before.</param>
    public void Animate(Vector3 collectedCoinPosition, int amount, int value = 0)
    {
        var start = Camera.Main?.WorldToScreenPointProjected(collectedCoinPosition) ?? Screen.Size / 2;
        Fly(new Vector3(start, 0), targetCoin, amount, value, showMoney: false);
    }

    /// <inheritdoc cref="Animate"/>
    public void AddCoins(Vector3 collectedCoinPosition, int amount, int value = 0) => Animate(collectedCoinPosition, amount, value);

    public void AddCoinsHouse(int amount, int value = 0) => AddCoinsHouseMission(CollectCoinHouse, amount, value);

    public void AddCoinsHouseMission(SceneNode button, int amount, int value = 0) =>
        Fly(button.Position, targetCoinHouse, amount, value, showMoney: true);

    protected override void OnCreated()
    {
        _target = targetCoin;
        for (int i = 0; i < maxCoins; i++)
        {
            _coinsQueue.Enqueue(animatedCoinPrefab.Create(Node, coin => coin.Active = false));
        }
    }

    private void Fly(Vector3 start, SceneNode target, int amount, int value, bool showMoney)
    {
        for (int i = 0; i < amount && _coinsQueue.TryDequeue(out var coin); i++)
        {
            if (value == 0)
            {
                coin.Get<Picture>().Sprite = coinImage;
                _target = target;
            }

            coin.Active = true;
            TopBarModel.Current.ShowMoney.Value = showMoney;
            coin.Position = start + (Vector3.Right * Dice.Looks.Between(-spread, spread) * Node.WorldScale.X);
            coin.TweenPosition((_target ?? target).Position, Dice.Looks.Between(minAnimDuration, maxAnimDuration))
                .WithEase(easeType)
                .OnRealTime()
                .OnComplete(() => Land(coin));
        }
    }

    private void Land(SceneNode coin)
    {
        coin.Active = false;
        _coinsQueue.Enqueue(coin);
        VibrationManager.VibrateHigh(VibrationPreset.Success);
        Coins++;
    }
}
