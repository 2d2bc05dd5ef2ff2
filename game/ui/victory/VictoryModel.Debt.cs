namespace Models;

/// <summary>
/// What a won level is owed from the frame that counts it as won until its coins are in the inventory. The record is saved
/// with the progress, so a game that ends in between, even by a kill, has it paid at the next start, once.
/// </summary>
public sealed partial class VictoryModel
{
    public const int CoinsPerExperiencePoint = 10;

    // What the record already held when this level was won: coins that a start, or a victory screen, could not pay.
    private int _earlierDebt;

    /// <summary>
    /// The most that a level can pay before a video multiplies it: for its completion, for every kind of target down, for an
    /// explosion, for the most spare arrows that are paid for, and for an arrow through each enemy that a level can hold.
    /// </summary>
    public static int MostPlainTotal =>
        CompletionMoney + TargetUIManager.MostEarnedMoneyForWin + ExplosionMoney + (MostSpareArrowsPaid * MoneyPerSpareArrow)
        + (AsBulletHiter.DoubleShotMoney * EnemyManager.MostEnemies);

    /// <summary>The most that a won level can be owed: its largest total, multiplied by the best factor of the bar.</summary>
    public static int MostOwed => (int)(MostPlainTotal * GamblingController.HighestFactor);

    public static int LeagueXpOf(int total) => total / CoinsPerExperiencePoint;

    /// <summary>
    /// Records what the level just won is owed, in the save that counts it as won: its plain total and its league XP. The
    /// victory screen counts both when it is filled; until then, the next start would.
    /// </summary>
    public void OweForWin(int total)
    {
        _earlierDebt = PlayerData.UnpaidLevelReward;
        PlayerData.UnpaidLeagueXp = LeagueXpOf(total);
        Owe(total);
    }

    /// <summary>
    /// At the start, pays what a game that ended on the victory screen, or before it, left owing. A record that no won level
    /// could leave, such as a damaged one, is dropped; coins that the inventory cannot take yet stay owed.
    /// </summary>
    public static void PayWhatIsOwed()
    {
        int xp = PlayerData.UnpaidLeagueXp;
        if (xp != 0)
        {
            PlayerData.UnpaidLeagueXp = 0;
            if (IsOwable(xp, LeagueXpOf(MostPlainTotal), "league XP"))
            {
                PlayerData.AllTimeXp += xp;
                Log.Info($"Counted {xp} league XP that a won level was owed.");
            }
        }

        int owed = PlayerData.UnpaidLevelReward;
        if (owed == 0)
        {
            return;
        }

        if (!IsOwable(owed, MostOwed, "coins"))
        {
            PlayerData.UnpaidLevelReward = 0;
        }
        else if (TryAddCoins(owed))
        {
            PlayerData.UnpaidLevelReward = 0;
            Log.Info($"Paid {owed} coins that a won level was owed.");
        }
    }

    /// <summary>Stores what this level is owed now, on top of what was owed before it.</summary>
    private void Owe(int amount)
    {
        PlayerData.UnpaidLevelReward = _earlierDebt + amount;
        Preferences.SaveThisFrame();
    }

    // The payment and the end of the debt reach the disk together. A debt that the inventory could not take stands, and the
    // next level's pay comes on top of it.
    private void PayDebt(int amount)
    {
        if (TryAddCoins(_earlierDebt + amount))
        {
            PlayerData.UnpaidLevelReward = 0;
        }

        _earlierDebt = PlayerData.UnpaidLevelReward;
    }

    private void CountLeagueXp()
    {
        UIModule.Instance.Get<LeaderBoardViewModel>().Model.SaveLeagueData(LeagueXpOf(EarnedMoney.Value));
        PlayerData.UnpaidLeagueXp = 0;
    }

    private static bool IsOwable(int amount, int most, string what)
    {
        bool owable = amount > 0 && amount <= most;
        if (!owable)
        {
            Log.Warning($"Dropped a debt of {amount} {what}: a won level is owed between 1 and {most}.");
        }

        return owable;
    }

    // Until it is ready, the inventory ignores what it is given.
    private static bool TryAddCoins(int amount)
    {
        if (!Carrowin.Instance.Ready)
        {
            return false;
        }

        InventoryManager.Instance.AddCoin(amount);
        return true;
    }
}
