/*
 * Checks what a start makes of a save whose stores or tables are missing, empty or filled with the
 * wrong types. A recovery test plays a little through PlayAndKeepFolder, which hands back the
 * progress and the bytes of the whole folder, spoils some of those bytes with Lose or
 * ChangeOneCharacter, and puts them in place between two runs with WriteFolder. It then compares
 * the loaded progress with the kept one and starts once more to see that nothing is left to
 * recover. ToastsOf watches a single run, so it has to be called after the relaunch whose toasts
 * matter. One further test blocks the writing of the save instead and counts the notices.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using CorvaneGames.CarrowinModule;
using CorvaneGames.LumoraModule;
using CorvaneGames.TessalyModule;
using CorvaneGames.VaultryModule;
using Quivren.Playtest;
using Quivren.Services;

namespace Quivren.Game.Tests;

// What a disk or a hand can do to the stores in the save besides changing a byte: take one away, or leave one that opens
// but holds the wrong things.
public sealed partial class DamagedFileTests
{
    /// <summary>
    /// Lose has a case for each value and no default, so a value added here without one gives back
    /// a save with nothing wrong in it, and the theory that runs over Losses then waits for a
    /// recovery that has no cause.
    /// </summary>
    public enum Loss
    {
        StoreDeleted,
        StoreEmptied,
        InventoryTakenOutOfItsStore,
        InventoryHoldsText,
        AdRecordHoldsText,
        ReminderListHoldsNumber,
        TablesEmptied,
        LevelDeleted,
    }

    public static TheoryData<Loss> Losses => [.. Enum.GetValues<Loss>()];

    [Theory]
    [MemberData(nameof(Losses))]
    public void A_store_that_is_missing_or_holds_the_wrong_types_loads_the_last_good_copy_and_the_player_is_told(Loss loss)
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 2, Coins = 5000 });
        var (progress, good) = PlayAndKeepFolder(game);
        string save = PathOf(game, Save);
        // Only the save is damaged. Its last good copy stays in the folder as it was, which is why
        // the full progress is expected back, with the notice about an earlier copy and no other.
        byte[] damaged = Lose(good[save], loss);

        game.Relaunch(meanwhile: () => WriteFolder(game, new(good) { [save] = damaged }));
        var toasts = ToastsOf(game);

        Assert.Equal(progress, Loaded(game));
        Assert.Equal([StringTable.Main[SaveNotices.EarlierCopyKey]], toasts.Select(toast => toast.Body.Text));
        Assert.True(game.Logged($"Told the player about the save: {StringTable.Main[SaveNotices.EarlierCopyKey]}"));
        Assert.Equal(damaged, File.ReadAllBytes(save + ".damaged-1"));
        // The first start must have left a whole save behind: a Recovery here would mean that the
        // repair did not reach the disk.
        Assert.Equal(progress, Loaded(game.Restart()));
        Assert.Null(Preferences.Recovery);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_no_copy_whole_the_newest_is_loaded_without_only_the_part_that_cannot_be_read_and_the_player_told(bool saveGone)
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 2, Coins = 5000 });
        var (progress, good) = PlayAndKeepFolder(game);
        int xp = PlayerData.AllTimeXp;
        string save = PathOf(game, Save), copy = SafeFile.CopyOf(save);
        // The same store is spoilt in both files, so neither can fill the other's gap and the
        // store has to start empty.
        Dictionary<string, byte[]> damaged = new(good)
        {
            [save] = ChangeOneCharacter(good[save], Carrowin.DefaultVaultryID),
            [copy] = ChangeOneCharacter(good[copy], Carrowin.DefaultVaultryID),
        };
        if (saveGone)
        {
            damaged.Remove(save);
        }

        // The log runs on across a relaunch, so its length is taken first and the lines of earlier
        // runs are skipped below.
        int logged = game.Log.Count;
        game.Relaunch(meanwhile: () => WriteFolder(game, damaged));
        var toasts = ToastsOf(game);
        var loaded = Loaded(game);
        Assert.Equal(
            [$"Vaultry : The store {Carrowin.DefaultVaultryID} starts empty, because no copy of the save held it usable."],
            game.Log.Skip(logged).Select(entry => entry.Message).Where(line => line.StartsWith("Vaultry : ", StringComparison.Ordinal)));

        Assert.Equal((progress.Level, xp), (loaded.Level, PlayerData.AllTimeXp));
        // Coins, the bow and what is worn go together, because they hang on the one lost store;
        // the level and the xp checked above do not, and stay.
        Assert.Equal((0, false, false), (game.Coins, Carrowin.HasItem(Bow), loaded.Equipment.Contains(Bow, StringComparison.Ordinal)));
        string partsLost = string.Format(
            System.Globalization.CultureInfo.InvariantCulture, StringTable.Main[SaveNotices.PartsLostKey], StringTable.Main[Quivren.Content.GameSetup.SavedStores.Single(saved => saved.Store == Carrowin.Saved).Title]);
        // The order counts. With the save gone its copy is the newest file, so the player first
        // hears that an earlier copy was loaded, then which part of it was lost.
        string[] told = saveGone ? [StringTable.Main[SaveNotices.EarlierCopyKey], partsLost] : [partsLost];
        Assert.Equal(told, toasts.Select(toast => toast.Body.Text));
        Assert.All(told, text => Assert.True(game.Logged($"Told the player about the save: {text}")));
        Assert.All(damaged.Keys.Where(file => file is Save).Select(file => file + ".damaged-1"), file => Assert.True(File.Exists(file)));
        Assert.Equal(damaged[copy], File.ReadAllBytes(copy + ".damaged-1"));

        Assert.Equal(loaded, Loaded(game.Restart()));
        Assert.Null(Preferences.Recovery);
    }

    // Nothing holds the level to bring it back, so the start must write a save that holds it again, or every start after
    // would find it missing once more and keep the save aside again.
    [Fact]
    public void A_level_that_no_copy_holds_is_given_up_once_and_not_again_at_every_start()
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 3, Coins = 5000 });
        var (_, good) = PlayAndKeepFolder(game);
        int xp = PlayerData.AllTimeXp;
        string save = PathOf(game, Save), copy = SafeFile.CopyOf(save);

        game.Relaunch(meanwhile: () => WriteFolder(game, new(good)
        {
            [save] = Lose(good[save], Loss.LevelDeleted),
            [copy] = Lose(good[copy], Loss.LevelDeleted),
        }));

        // Recovery describes the latest start, so it has to be read before the restart below,
        // after which it must be null.
        Assert.Equal(["LastPlayedLevel"], Preferences.Recovery!.Lost.Select(part => part.Key));
        // The run began at level 3 and won once more, yet falls back to 1, while the xp is
        // untouched: only the missing entry was given up.
        Assert.Equal((1, xp), (Loaded(game).Level, PlayerData.AllTimeXp));
        Assert.Equal((1, xp), (Loaded(game.Restart()).Level, PlayerData.AllTimeXp));
        Assert.Null(Preferences.Recovery);
    }

    [Fact]
    public void The_player_is_told_again_each_time_that_saving_starts_to_fail_after_it_had_worked()
    {
        using var game = TestGame.AtStartMenu();
        game.ExpectError("The preferences cannot be saved");
        string temporary = PathOf(game, Save + ".tmp");
        var toasts = ToastsOf(game);

        // Each round is one spell of failure with a recovery after it. The notice comes when
        // saving turns from working to failing, so the count is 1 after the first round's block
        // and 2 after the second's; without the working save in between, the second would not be a
        // new spell.
        for (int spell = 1; spell <= 2; spell++)
        {
            RefuseWrites(temporary);
            // A value that differs in each round gives the game something new to write, and lets
            // the file show which round's save got through.
            Preferences.SetInt("spell", spell);
            game.Pass(1);
            Assert.Equal(spell, toasts.Count(toast => toast.Body.Text == StringTable.Main[SaveNotices.FailingKey]));
            AllowWrites(temporary);
            game.Pass(6);
            Assert.Contains($"\"spell\": {spell}", File.ReadAllText(PathOf(game, Save)), StringComparison.Ordinal);
        }

        Assert.Equal(2, game.Log.Count(entry => entry.Message.Contains(StringTable.Main[SaveNotices.FailingKey], StringComparison.Ordinal)));
    }

    // Every toast of this run that is up or shown from now on, in order.
    private static List<NotificationToast> ToastsOf(TestGame game)
    {
        // The list is live: callers hold it while the handler goes on filling it at the end of
        // each frame. Except leaves out toasts already listed, so one that stays up for many
        // frames counts once, while two separate toasts with the same text count as two.
        List<NotificationToast> toasts = [.. Scenes.FindAll<NotificationToast>()];
        game.Run.On(FramePhase.End, () => toasts.AddRange(Scenes.FindAll<NotificationToast>().Except(toasts)));
        return toasts;
    }

    /// <summary>
    /// Gives back a save that is still well-formed JSON with one thing wrong inside, so that the
    /// checks on content are put to the test and not the parser. The array passed in is left as it
    /// is.
    /// </summary>
    private static byte[] Lose(byte[] save, Loss loss)
    {
        var json = JsonNode.Parse(save)!;
        var strings = json["strings"]!.AsObject();
        switch (loss)
        {
            case Loss.StoreDeleted:
                strings.Remove(Carrowin.DefaultVaultryID);
                break;
            case Loss.StoreEmptied:
                strings[Carrowin.DefaultVaultryID] = "";
                break;
            case Loss.InventoryTakenOutOfItsStore:
                Restore(Carrowin.DefaultVaultryID, values => values.Remove(Carrowin.InventoryKey));
                break;
            case Loss.InventoryHoldsText:
                Restore(Carrowin.DefaultVaultryID, values => values[Carrowin.InventoryKey] = "items");
                break;
            case Loss.AdRecordHoldsText:
                Restore(Lumora.Saved.Id, values => values[nameof(Lumora.FirstSession)] = "no");
                break;
            case Loss.ReminderListHoldsNumber:
                Restore(Tessaly.Saved.Id, values => values[Tessaly.Scheduled.Name] = 5);
                break;
            case Loss.TablesEmptied:
                // All three tables are there but empty, so the shape of the file is right and only
                // its entries are gone.
                json = new JsonObject { ["ints"] = new JsonObject(), ["floats"] = new JsonObject(), ["strings"] = new JsonObject() };
                break;
            case Loss.LevelDeleted:
                json["ints"]!.AsObject().Remove(nameof(PlayerData.LastPlayedLevel));
                break;
        }

        return JsonSerializer.SerializeToUtf8Bytes(json, new JsonSerializerOptions { WriteIndented = true });

        // Encrypted again, so that only what the store holds is wrong.
        void Restore(string store, Action<Dictionary<string, object?>> change)
        {
            // Changing the stored text directly would only make it unreadable, so the values are
            // read out, changed, and packed again in the same form: serialized, encrypted, then
            // Base64. The store must exist and be readable beforehand.
            var values = VaultryPreferences.Read(strings[store]!.GetValue<string>())!;
            change(values);
            strings[store] = Convert.ToBase64String(Encryptor.Encrypt(VaultryUtils.Serialize(values)));
        }
    }
}
