using System.Globalization;

namespace Quivren;

/// <summary>A reward screen on which each key opens a chest. It keeps a coin total of its own in the preferences.</summary>
public sealed class ChestUI : Component
{
    public const string TotalKey = "totalCoinKey";

    private const int CoinStep = 5;
    private const float StarSeconds = 2;

    private int _keysUsed;
    private int _gainedCoin;
    private int _total;
    private int _leftToCount;

    public static ChestUI? chestUI => RunValue<ChestUI>.Current;

    public required SceneNode contBtn { get; init; }

    public required SceneNode starImg { get; init; }

    public required Label winCoinTx { get; init; }

    public required Label totCoinTx { get; init; }

    /// <summary>What each chest holds.</summary>
    public required IReadOnlyList<Label> coinQuantities { get; init; }

    public required IReadOnlyList<SceneNode> keyList { get; init; }

    public required IReadOnlyList<Button> chestButList { get; init; }

    public static void ChestReset() => Scenes.Load("UIFullScene");

    /// <summary>Opens a chest with the next key. The last key pays out all that the chests held.</summary>
    /// <param name="gain">The chest's amount.</param>
    public void GetCoin(Label gain)
    {
        if (_keysUsed == keyList.Count)
        {
            return;
        }

        _gainedCoin += int.Parse(gain.Text, CultureInfo.InvariantCulture);
        keyList[_keysUsed++].Active = false;
        if (_keysUsed == keyList.Count)
        {
            PayOut();
        }
    }

    /// <summary>Counts coins onto the total that is shown, without storing them.</summary>
    public void winCoin(int value)
    {
        _total += value;
        _leftToCount = value;
    }

    protected override void OnCreated() => RunValue<ChestUI>.Current = this;

    protected override void OnFirstFrame()
    {
        _total = Preferences.GetInt(TotalKey);
        Write(totCoinTx, _total);
        foreach (var chest in coinQuantities)
        {
            Write(chest, CoinStep * Dice.Play.Whole(5, 21));
        }
    }

    protected override void OnFrame()
    {
        if (_leftToCount > 0)
        {
            _leftToCount = Math.Max(0, _leftToCount - CoinStep);
            Write(winCoinTx, _leftToCount);
            Write(totCoinTx, _total - _leftToCount);
        }
    }

    private static void Write(Label label, int number) => label.Text = ShownNumbers.Money(number);

    private void PayOut()
    {
        foreach (var chest in chestButList)
        {
            chest.Interactable = false;
        }

        starImg.Active = true;
        Preferences.SetInt(TotalKey, Preferences.GetInt(TotalKey) + _gainedCoin);
        winCoin(_gainedCoin);
        After(Wait.Seconds(StarSeconds), () => (starImg.Active, contBtn.Active) = (false, true));
    }
}
