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

    /// <summary>
    /// The most that a won level can be owed: its largest total, multiplied by the best factor of the bar. A debt that the
    /// inventory could not take yet stands, so the record may hold the pay of several levels, each up to this.
    /// </summary>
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
    /// At the start, pays what a game that ended on the victory screen, or before it, left owing. A record that no run of
    /// won levels could leave, such as a damaged one, is dropped; coins that the inventory cannot take yet stay owed.
    /// </summary>
    public static void PayWhatIsOwed()
    {
        // The XP owed is the last won level's alone, as the victory screen counts each level's: so none before a level is won.
        int xp = PlayerData.UnpaidLeagueXp;
        if (xp != 0)
        {
            PlayerData.UnpaidLeagueXp = 0;
            if (IsOwable(xp, PlayerData.LastPlayedLevel > 0 ? LeagueXpOf(MostPlainTotal) : 0, "league XP"))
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

        // A debt grows only by the pay of a won level, in the save that counts the level: so by at most the most that one
        // level is owed for each level counted.
        if (!IsOwable(owed, (long)MostOwed * PlayerData.LastPlayedLevel, "coins"))
        {
            PlayerData.UnpaidLevelReward = 0;
        }
        else if (TryAddCoins(owed))
        {
            PlayerData.UnpaidLevelReward = 0;
            Log.Info($"Paid {owed} coins that a won level was owed.");
        }
    }

    /// <summary>
    /// Stores what this level is owed now, on top of what was owed before it. The level's pay is held to what a won level
    /// can be owed, and the sum is not: it is an honest debt of several levels.
    /// </summary>
    private void Owe(int amount)
    {
        if (PayOf(amount) != amount)
        {
            Log.Warning(FormattableString.Invariant(
                $"A won level came to {amount} coins, but a level is owed 0 to {MostOwed}, so it is owed {PayOf(amount)}."));
        }

        PlayerData.UnpaidLevelReward = OwedWith(amount);
        Preferences.SaveThisFrame();
    }

    // The payment and the end of the debt reach the disk together. A debt that the inventory could not take stands, and the
    // next level's pay comes on top of it.
    private void PayDebt(int amount)
    {
        if (TryAddCoins(OwedWith(amount)))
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

    private static int PayOf(int amount) => Math.Clamp(amount, 0, MostOwed);

    private static bool IsOwable(int amount, long most, string what)
    {
        bool owable = amount > 0 && amount <= most;
        if (!owable)
        {
            Log.Warning(most < 1
                ? FormattableString.Invariant($"Dropped a debt of {amount} {what}: no level has been won, so nothing is owed.")
                : FormattableString.Invariant($"Dropped a debt of {amount} {what}: it can only be between 1 and {most}."));
        }

        return owable;
    }

    // The pay of a great many unpaid levels could pass the integer's end.
    private int OwedWith(int amount) => (int)Math.Min((long)_earlierDebt + PayOf(amount), int.MaxValue);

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
