using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using CorvaneGames.CarrowinModule;
using CorvaneGames.ZephrelModule;
using Quivren.Playtest;

namespace Quivren.Game.Tests;

// A recovery must itself be safe: what it recovered is on the disk before it plays on, and a start after it finds a
// whole save that it takes as it is.
public sealed partial class DamagedFileTests
{
    public enum Ending
    {
        DiskRefusesTheWrite,
        KilledAtOnce,
    }

    [Theory]
    [InlineData(Ending.DiskRefusesTheWrite)]
    [InlineData(Ending.KilledAtOnce)]
    public void A_recovery_that_is_cut_short_keeps_what_it_recovered_for_the_next_start(Ending ending)
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 4, Coins = 5000 });
        game.ExpectError("The preferences cannot be saved");
        var (progress, good) = PlayAndKeepFolder(game);
        string save = PathOf(game, Save), copy = SafeFile.CopyOf(save), temporary = save + ".tmp";
        Dictionary<string, byte[]> damaged = new(good)
        {
            [save] = ChangeOneCharacter(good[save], Carrowin.DefaultVaultryID),
            [copy] = ChangeOneCharacter(good[copy], Carrowin.DefaultVaultryID),
        };

        game.Relaunch(meanwhile: () =>
        {
            WriteFolder(game, damaged);
            if (ending is Ending.DiskRefusesTheWrite)
            {
                RefuseWrites(temporary);
            }
        });
        if (ending is Ending.KilledAtOnce)
        {
            game.Step();
            game.Kill();
        }
        else
        {
            Assert.Equal(progress.Level, Loaded(game).Level);
            game.Relaunch(meanwhile: () => AllowWrites(temporary));
        }

        var toasts = ToastsOf(game);
        Assert.Equal((progress.Level, 0), (Loaded(game).Level, game.Coins));
        Assert.Contains(toasts, toast => toast.Body.Text == PartsLost("Save Part Items"));
        string[] kept = KeptAside(game);
        Assert.Equal(2, kept.Length);

        Assert.Equal((progress.Level, 0), (Loaded(game.Restart()).Level, game.Coins));
        Assert.Null(Preferences.Recovery);
        Assert.Equal(kept, KeptAside(game));
    }

    // Each copy has a different store spoilt, so that together they hold all of it.
    [Fact]
    public void A_part_that_the_newest_copy_cannot_give_comes_from_the_copy_before_it()
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 2, Coins = 5000 });
        var (progress, good) = PlayAndKeepFolder(game);
        string save = PathOf(game, Save), copy = SafeFile.CopyOf(save);

        game.Relaunch(meanwhile: () => WriteFolder(game, new(good)
        {
            [save] = ChangeOneCharacter(good[save], Carrowin.DefaultVaultryID),
            [copy] = ChangeOneCharacter(good[copy], Zephrel.Saved.Id),
        }));
        var toasts = ToastsOf(game);

        Assert.Equal(progress, Loaded(game));
        Assert.Equal([StringTable.Main[SaveNotices.EarlierCopyKey]], toasts.Select(toast => toast.Body.Text));
        Assert.Equal(progress, Loaded(game.Restart()));
        Assert.Null(Preferences.Recovery);
    }

    public static TheoryData<string, string, string, string?> WrongEntries => new()
    {
        { "ints", "userConsent", "\"1\"", null },
        { "ints", nameof(PlayerData.ArrowDeadCount), "1.0", null },
        { "ints", nameof(PlayerData.ArrowDeadCount), "2147483648", null },
        { "strings", nameof(PlayerData.LastPlayDate), "12345", null },
        { "strings", nameof(PlayerData.RankRewardedIDs), "null", null },
        { "strings", nameof(PlayerData.LastPlayedLevel), "\"1\"", "Save Part Level" },
    };

    // With no copy before it, only the entry is lost, and told as some of the settings; a guarded number in another table is
    // that part's loss.
    [Theory]
    [MemberData(nameof(WrongEntries))]
    public void An_entry_of_the_wrong_kind_loses_only_that_entry(string table, string key, string json, string? partLost)
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 3, Coins = 5000 });
        var (progress, good) = PlayAndKeepFolder(game);
        string save = PathOf(game, Save);
        var values = JsonNode.Parse(good[save])!;
        Array.ForEach(["ints", "floats", "strings"], name => values[name]!.AsObject().Remove(key));
        values[table]![key] = JsonNode.Parse(json);
        var folder = new Dictionary<string, byte[]>(good) { [save] = JsonSerializer.SerializeToUtf8Bytes(values) };
        folder.Remove(SafeFile.CopyOf(save));

        game.Relaunch(meanwhile: () => WriteFolder(game, folder));
        var toasts = ToastsOf(game);
        var loaded = Loaded(game);

        Assert.Equal(progress with { Level = partLost is null ? progress.Level : 1 }, loaded);
        Assert.Equal([PartsLost(partLost ?? SaveNotices.OthersKey)], toasts.Select(toast => toast.Body.Text));
        Assert.True(game.Logged($"'{key}' holds {json}") || partLost is not null);
        Assert.Equal(loaded, Loaded(game.Restart()));
        Assert.Null(Preferences.Recovery);
    }

    // The inventory is off from the first launch, so no save ever holds its store, though the player has progress.
    [Fact]
    public void A_store_that_its_module_never_writes_is_given_up_once()
    {
        using var game = TestGame.AtStartMenu(new GameStart { Prepare = _ => Carrowin.Config.Enabled = false });
        foreach (string error in (string[])["Carrowin is not enabled", "ERROR SELECTED ARMOR", "InitializePlayerERROR"])
        {
            game.ExpectError(error);
        }

        game.Walk.UntilPlaying();
        game.WinAtOnce().Walk.UntilPlaying();
        game.Restart();
        var toasts = ToastsOf(game);
        game.ToStartMenu();
        Assert.Equal([PartsLost("Save Part Items")], toasts.Select(toast => toast.Body.Text));
        string[] kept = KeptAside(game);

        for (int start = 0; start < 2; start++)
        {
            Assert.Equal(2, Loaded(game.Restart()).Level);
            Assert.Null(Preferences.Recovery);
            Assert.Equal(kept, KeptAside(game));
        }
    }

    // With both files gone, as when the player deletes them to start over, what was kept aside long ago is no save at all.
    [Fact]
    public void Copies_kept_aside_give_what_neither_file_holds_usable_and_nothing_once_both_files_are_gone()
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 2, Coins = 5000 });
        var (progress, good) = PlayAndKeepFolder(game);
        string save = PathOf(game, Save), copy = SafeFile.CopyOf(save);

        game.Relaunch(meanwhile: () => WriteFolder(game, new(good)
        {
            [save] = ChangeOneCharacter(good[save], Carrowin.DefaultVaultryID),
            [copy] = ChangeOneCharacter(good[copy], Carrowin.DefaultVaultryID),
            [save + ".damaged-3"] = good[save],
        }));
        var toasts = ToastsOf(game);

        Assert.Equal(progress, Loaded(game));
        Assert.Equal([StringTable.Main[SaveNotices.EarlierCopyKey]], toasts.Select(toast => toast.Body.Text));
        string[] kept = KeptAside(game);

        game.Relaunch(meanwhile: () => Array.ForEach([save, copy], File.Delete));
        toasts = ToastsOf(game);
        var anew = Loaded(game);

        Assert.Equal(1, anew.Level);
        Assert.DoesNotContain("qe-Player-Coin=5", anew.Inventory, StringComparison.Ordinal);
        Assert.Empty(toasts);
        Assert.Equal(kept, KeptAside(game));
    }

    private static readonly DateTime Blocked = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public enum InTheWay
    {
        Folder,
        Oversized,
    }

    // A file that cannot be read is kept aside by a rename, as it is, and the start goes on from what can be read.
    [Theory]
    [InlineData(InTheWay.Folder)]
    [InlineData(InTheWay.Oversized)]
    public void A_save_that_cannot_be_read_is_kept_aside_as_it_is_and_its_copy_loaded(InTheWay inTheWay)
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 2, Coins = 5000 });
        var (progress, good) = PlayAndKeepFolder(game);
        string save = PathOf(game, Save);

        game.Relaunch(meanwhile: () =>
        {
            WriteFolder(game, good);
            Block(save, inTheWay);
        });
        var toasts = ToastsOf(game);

        Assert.Equal(progress, Loaded(game));
        Assert.Equal([StringTable.Main[SaveNotices.EarlierCopyKey]], toasts.Select(toast => toast.Body.Text));
        Assert.Equal(Blocked, Directory.GetLastWriteTimeUtc(save + ".damaged-1"));
        Assert.Equal(progress, Loaded(game.Restart()));
        Assert.Null(Preferences.Recovery);
    }

    // The last good copy is a second line: where it cannot be made, or read, the file itself is still saved.
    [Theory]
    [InlineData(InTheWay.Folder)]
    [InlineData(InTheWay.Oversized)]
    public void A_level_won_with_the_last_good_copy_in_the_way_is_kept(InTheWay inTheWay)
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 2, Coins = 5000 });
        var (progress, good) = PlayAndKeepFolder(game);
        string save = PathOf(game, Save), copy = SafeFile.CopyOf(save);

        // A folder where the copy goes, beside a whole file; or a copy that cannot be read, beside a file damaged in one store.
        game.Relaunch(meanwhile: () =>
        {
            WriteFolder(game, inTheWay is InTheWay.Folder ? good : new(good) { [save] = ChangeOneCharacter(good[save], Carrowin.DefaultVaultryID) });
            Block(copy, inTheWay);
        });
        var toasts = ToastsOf(game);
        game.Walk.UntilPlaying();
        game.WinAtOnce().Walk.UntilPlaying();
        var won = Progress.Now;
        int copyFailures = game.Log.Count(entry => entry.Message.StartsWith("The last good copy of preferences.json cannot be made", StringComparison.Ordinal));

        Assert.Equal(progress.Level + 1, won.Level);
        Assert.Equal(inTheWay is InTheWay.Folder ? [] : [PartsLost("Save Part Items")], toasts.Select(toast => toast.Body.Text));
        Assert.Equal(inTheWay is InTheWay.Folder ? 1 : 0, copyFailures);
        Assert.Equal(won, Loaded(game.Kill()));
    }

    // A folder takes the name, or a file larger than any save that is mostly holes, so that it costs no disk. Either is
    // dated long ago, so that what is kept aside of it shows whether it was renamed, not copied.
    private static void Block(string path, InTheWay inTheWay)
    {
        File.Delete(path);
        if (inTheWay is InTheWay.Folder)
        {
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        }
        else
        {
            using var file = File.Create(path);
            file.SetLength(SafeFile.Largest + 1L);
        }

        Directory.SetLastWriteTimeUtc(path, Blocked);
    }

    private static string PartsLost(string title) =>
        string.Format(CultureInfo.InvariantCulture, StringTable.Main[SaveNotices.PartsLostKey], StringTable.Main[title]);

    private static string[] KeptAside(TestGame game) =>
        [.. Directory.GetFileSystemEntries(game.DataFolder, "*.damaged-*").Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal)];
}
