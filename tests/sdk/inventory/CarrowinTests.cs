/*
 * Checks the inventory: limits on quantities, the announcements of changes, and what is kept
 * across a restart. The constructor registers a config that is built on demand from the fixture's
 * catalogue and auto-save field, so a test can alter either before the module starts. Quantities
 * are then changed through the static Carrowin methods and compared with the events heard, the
 * stored entries or the log.
 */
using CorvaneGames;
using CorvaneGames.CarrowinModule;

namespace Quivren.Sdk.Tests;

public sealed class CarrowinTests : IDisposable
{
    /// <summary>
    /// The coin is created without a maximum, while the key stops at 5; the rows below depend on
    /// this difference.
    /// </summary>
    private readonly List<Item> _catalogue = [Item.Create("coin", "Coin"), Item.Create("key", "Key", maxQuantity: 5)];
    private readonly TestRun _run;
    private bool _autoSave = true;

    public CarrowinTests() => _run = new TestRun(run =>
    {
        // The factory reads both fields when it is called, not when it is registered.
        Assets.Register("Config/CarrowinConfig", () => new CarrowinConfig
        {
            AutoSave = _autoSave,
            ItemDatabase = new(_catalogue.Select(item => KeyValuePair.Create(item.Id, item))),
        });
        SdkSetup.InstallFramework(run);
        run.Launch();
    });

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// From 0 keys, adding 8 gives 5 and announces +5; from 3 it also gives 5 but announces the
    /// requested +8. Removing ignores the sign of the amount, so -3 takes 4 coins to 1, and it
    /// announces only what was there: 10 from 4 gives -4.
    /// </summary>
    [Theory]
    [InlineData("key", 0, "add", 8, 5, "+5")]
    [InlineData("key", 3, "add", 8, 5, "+8")]
    [InlineData("key", 0, "add", -2, 0, "+0")]
    [InlineData("key", 3, "add", -9, 0, "+-9")]
    [InlineData("coin", 3, "add", -9, -6, "+-9")]
    [InlineData("coin", 4, "remove", -3, 1, "-3")]
    [InlineData("coin", 4, "remove", 10, 0, "-4")]
    [InlineData("coin", 0, "remove", 1, 0, "")]
    [InlineData("coin", 7, "set", 2, 2, "-5")]
    [InlineData("coin", 2, "set", 2, 2, "")]
    [InlineData("unknown", 0, "add", 1, 0, "")]
    public void Changes_are_held_to_the_item_s_bounds_and_announced(
        string id, int owned, string change, int amount, int expected, string announced)
    {
        Carrowin.Instance.Initialize();
        // The starting quantity is set before the handlers are attached, so it is not announced.
        Carrowin.SetOwnedQuantity(id, owned);
        string heard = "";
        Carrowin.ItemAdded += (_, quantity) => heard += $"+{quantity}";
        Carrowin.ItemRemoved += (_, quantity) => heard += $"-{quantity}";

        Action<string, int> act =
            change == "add" ? Carrowin.AddItem : change == "remove" ? Carrowin.RemoveItem : Carrowin.SetOwnedQuantity;
        act(id, amount);

        Assert.Equal((expected, announced), (Carrowin.GetOwnedQuantity(id), heard));
        // A quantity has to be above zero to count as owned, so the row ending at -6 coins reports
        // no item.
        Assert.Equal((expected > 0, id == "key" && expected == 5), (Carrowin.HasItem(id), Carrowin.IsMaxCapacity(id)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_is_still_catalogued_survives_a_restart_and_the_rest_is_dropped_with_a_warning(bool autoSave)
    {
        _autoSave = autoSave;
        // Added before the start and therefore lost: only the 30 coins added later are found at
        // the end.
        Carrowin.AddItem("coin", 1000);
        Carrowin.Instance.Initialize();
        Carrowin.AddItem("key", 2);
        Carrowin.AddItem("coin", 30);
        // With auto-save the store exists right after the change. Without it nothing is written
        // yet, though the restart still finds the coins.
        Assert.Equal(autoSave, Preferences.Has(Carrowin.DefaultVaultryID));

        // Takes the key out of the catalogue between the two sessions, so its stored quantity of 2
        // has no item to belong to.
        _run.Relaunch(meanwhile: () => _catalogue.RemoveAt(1));
        Assert.Equal(0, Carrowin.GetOwnedQuantity("coin"));
        Carrowin.Instance.Initialize();

        Assert.Equal([("coin", 30)], Carrowin.GetEntries().Select(entry => (entry.Item.Id, entry.Quantity)));
        Assert.Single(_run.Log, entry => entry.Level == LogLevel.Warning
            && entry.Message == "The inventory holds 2 of \"key\", which the catalogue does not list, so they are dropped.");
    }

    [Fact]
    public void A_damaged_store_is_reported_and_the_inventory_starts_empty()
    {
        const string error = "Error loading carrowin vaultry: CorruptedFile";
        // Text that cannot be loaded as an inventory has to be in place before the start, which
        // reads it. The module still becomes ready.
        Preferences.SetString(Carrowin.DefaultVaultryID, "AAAA");
        _run.ExpectError(error);

        Carrowin.Instance.Initialize();

        Assert.True(Carrowin.Instance.Ready && _run.Logged(error));
        Assert.Empty(Carrowin.GetEntries());
    }
}
