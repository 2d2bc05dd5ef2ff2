/*
 * Damages the files in the game's data folder, or stops the game from writing them, and checks
 * that level, coins and items survive and that the player hears of a loss. The usual path is
 * PlayAndKeepFolder for a known progress and a snapshot of the folder, a helper that spoils bytes,
 * WriteFolder between two runs, then Loaded to compare. RefuseWrites and AllowWrites work as a
 * pair for the tests of a full disk. The helpers at the end serve the whole class, and they work
 * on full paths inside one game's folder, so a snapshot fits only the game that it came from.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using CorvaneGames.CarrowinModule;
using CorvaneGames.LumoraModule;
using Quivren.Playtest;
using Quivren.Services;

namespace Quivren.Game.Tests;

public sealed partial class DamagedFileTests
{
    private const string Save = "preferences.json";
    private const string Bow = CarrowinItemIds.QeWeaponYewwarp;

    /// <summary>
    /// Garbage has no arm of its own in Spoil but takes the default one, so a value added here
    /// without an arm would be tested as garbage too.
    /// </summary>
    public enum Damage
    {
        Emptied,
        CutShort,
        Zeroed,
        Garbage,
    }

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    [Theory]
    [MemberData(nameof(Damages))]
    public void Whichever_file_is_damaged_the_game_starts_with_its_level_its_coins_and_its_items(Damage damage)
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 2, Coins = 5000 });
        game.ExpectError($"{ServiceSettings.FileName} cannot be read");
        game.ExpectError($"{RemoteTable.FileName} cannot be read");
        // Both files are written before the folder is kept, so that they are in the snapshot and
        // take their turn at being damaged; the two errors expected above belong to those turns.
        File.WriteAllText(PathOf(game, ServiceSettings.FileName), """{ "offline": false }""");
        File.WriteAllText(PathOf(game, RemoteTable.FileName), """{ "gameLogFlags": 0 }""");
        var (progress, good) = PlayAndKeepFolder(game);
        // Without this the loop could pass without ever having damaged the save.
        Assert.Contains(PathOf(game, Save), good.Keys);

        foreach (string file in good.Keys)
        {
            byte[] damaged = Spoil(good[file], damage);
            // One file is spoilt in each round and the rest come from the snapshot. WriteFolder
            // clears the folder first, so nothing kept aside in an earlier round is left and the
            // number 1 is free again.
            game.Relaunch(meanwhile: () => WriteFolder(game, new(good) { [file] = damaged }));

            // The file is paired with the progress only so that a failed assertion names it.
            Assert.Equal((file, progress), (file, Loaded(game)));
            Assert.Equal((file, progress), (file, Loaded(game.Restart())));
            if (file == PathOf(game, Save))
            {
                Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged-1"));
            }
        }
    }

    [Fact]
    public void A_cut_last_line_of_the_event_log_is_dropped_with_a_warning()
    {
        const string Whole = "{\"time\":\"2026-06-01T12:00:00Z\"}\n";
        const string Cut = "{\"time\":";
        using var game = TestGame.AtStartMenu();

        game.Relaunch(meanwhile: () => File.WriteAllText(PathOf(game, EventLog.FileName), Whole + Cut));
        game.ToStartMenu();

        string[] lines = File.ReadAllLines(PathOf(game, EventLog.FileName));
        Assert.Equal(Whole.TrimEnd(), lines[0]);
        // The lines after the first come from the new run and hold an event, which the cut piece
        // does not, so a piece left standing on its own line would fail here.
        Assert.All(lines[1..], line => Assert.Contains("\"event\"", line, StringComparison.Ordinal));
        // Cut is plain ASCII, so its 8 characters are also the 8 bytes that the warning has to
        // report.
        Assert.True(game.Logged($"{EventLog.FileName} ended in a cut line of {Cut.Length} bytes"));
    }

    // Each store that the SDK keeps in the save is encrypted and checked, so that one changed character spoils it whole.
    [Fact]
    public void One_changed_character_in_any_store_of_the_save_loads_the_last_good_copy_whole()
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 2, Coins = 5000 });
        var (progress, good) = PlayAndKeepFolder(game);
        string save = PathOf(game, Save);
        string[] stores = StoresIn(good[save]);
        // The stores are found by their shape, so this makes sure that the search found the
        // inventory store and that the loop has work to do.
        Assert.Contains(Carrowin.DefaultVaultryID, stores);

        foreach (string store in stores)
        {
            byte[] damaged = ChangeOneCharacter(good[save], store);
            game.Relaunch(meanwhile: () => WriteFolder(game, new(good) { [save] = damaged }));

            Assert.Equal((store, progress), (store, Loaded(game)));
            Assert.Equal((store, progress), (store, Loaded(game.Restart())));
            Assert.Equal(damaged, File.ReadAllBytes(save + ".damaged-1"));
            // The damaged bytes may live on only in the file kept aside. Had the recovery saved in
            // the ordinary way and turned the damaged save into the last good copy, this would
            // catch it.
            Assert.All([save, SafeFile.CopyOf(save)], file => Assert.NotEqual(damaged, File.ReadAllBytes(file)));
        }
    }

    [Fact]
    public void With_the_save_and_its_copy_both_damaged_the_game_starts_afresh_and_keeps_them()
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 2 });
        string[] saves = [PathOf(game, Save), SafeFile.CopyOf(PathOf(game, Save))];

        // Both files get the start of a JSON object that breaks off inside its first name, so
        // neither can be parsed and no single part can be rescued from them.
        game.Relaunch(meanwhile: () => Array.ForEach(saves, file => File.WriteAllText(file, "{ \"ints")));

        var told = Assert.Single(Scenes.FindAll<NotificationToast>());
        Assert.Contains($"kept aside as {Save}.damaged-1", told.Body.Text, StringComparison.Ordinal);
        Assert.Equal(1, Loaded(game).Level);
        game.Walk.UntilPlaying();
        // Winning a level makes the game save again, so the check below shows that new saves leave
        // the files kept aside alone.
        Assert.True(new Archer(game).WinLevel());
        Assert.All(saves, file => Assert.Equal("{ \"ints", File.ReadAllText(file + ".damaged-1")));
    }

    [Fact]
    public void A_purchase_is_saved_in_one_piece_so_no_copy_has_the_coins_gone_and_the_item_missing()
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 2, Coins = 5000 });
        game.Press("Shop").WaitFor<ShopViewModel>().Press("Bow tab");
        new Shopper(game).BrowseTo(Bow);
        var before = Progress.Now;

        game.Press("Buy");
        // The folder is read straight after the purchase, without a quit, so it holds only what
        // the purchase itself wrote.
        var (after, folder) = (Progress.Now, ReadFolder(game));

        game.Relaunch(meanwhile: () => WriteFolder(game, folder));
        Assert.Equal(after, Loaded(game));
        // With the save emptied, the start has to use the last good copy. That must be the state
        // just before the purchase, coins unspent and no bow, and not something halfway.
        game.Relaunch(meanwhile: () => WriteFolder(game, new(folder) { [PathOf(game, Save)] = [] }));
        Assert.Equal(before, Loaded(game));
    }

    [Fact]
    public void On_a_full_disk_the_game_plays_on_keeps_the_last_save_and_saves_again_once_there_is_room()
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 2 });
        game.ExpectError("The preferences cannot be saved");
        var saved = Progress.Now;
        string[] written = [PathOf(game, Save + ".tmp"), PathOf(game, EventLog.FileName)];
        game.Relaunch(meanwhile: () => Array.ForEach(written, RefuseWrites));
        HashSet<NotificationToast> toasts = [];
        game.Run.On(FramePhase.End, () => toasts.UnionWith(Scenes.FindAll<NotificationToast>()));

        game.Walk.UntilPlaying();
        Assert.True(new Archer(game).WinLevel());
        game.Walk.UntilPlaying();

        Assert.True(game.Logged("The preferences cannot be saved"));

        // As saving began to fail, and again at the victory screen.
        Assert.Equal(2, toasts.Count(toast => toast.Body.Text == StringTable.Main[SaveNotices.FailingKey]));
        // Writes are still refused during this restart, so the level won above never reached the
        // disk and the progress from before it comes back.
        Assert.Equal(saved, Loaded(game.Restart()));

        game.Walk.UntilPlaying();
        game.WinAtOnce().Walk.UntilPlaying();
        // Taken while writes are still refused, so this progress exists only in memory; the
        // restart after writes are allowed again has to save it.
        var unsaved = Progress.Now;
        Array.ForEach(written, AllowWrites);

        Assert.Equal(unsaved, Loaded(game.Restart()));
    }

    // The coins of the win stay in the purse, and the first save that works writes them, before any quit would.
    [Fact]
    public void A_level_won_while_saves_fail_is_told_as_unsaved_at_the_victory_screen_and_kept_once_the_disk_is_back()
    {
        using var game = TestGame.InLevel(new GameStart { Level = 2 });
        game.ExpectError("The preferences cannot be saved");
        string temporary = PathOf(game, Save + ".tmp");
        RefuseWrites(temporary);
        var toasts = ToastsOf(game);
        int before = game.Coins;

        Assert.True(new Archer(game).WinLevel());
        // The two notices are told apart by time: the first comes with the failed save, while the
        // victory screen is not yet open, and the second is there once it is.
        game.PassUntil(() => Failing() == 1);
        Assert.False(game.IsOpen<VictoryViewModel>());
        game.WaitFor<VictoryViewModel>();
        Assert.Equal(2, Failing());

        game.Walk.UntilPlaying();
        var won = Progress.Now;
        Assert.True(game.Coins > before);
        AllowWrites(temporary);
        game.Pass(6);

        // Kill, unlike a restart, leaves no quit to save at, so the progress must have been
        // written while the game ran on after AllowWrites.
        Assert.Equal(won, Loaded(game.Kill()));

        int Failing() => toasts.Count(toast => toast.Body.Text == StringTable.Main[SaveNotices.FailingKey]);
    }

    // An ad that the win brings up covers the screen before the player sees the victory screen, and the toast with it.
    [Fact]
    public void The_reminder_at_the_victory_screen_comes_after_an_ad_that_opened_over_it()
    {
        using var game = TestGame.InLevel(new GameStart
        {
            Level = 2,
            Prepare = run => File.WriteAllText(Path.Combine(run.Options.DataFolder, "remote-config.json"), """{ "firstInterstitialShowCap": 0 }"""),
        });
        game.ExpectError("The preferences cannot be saved");
        RefuseWrites(PathOf(game, Save + ".tmp"));
        HashSet<NotificationToast> before = [];
        bool seen = false;
        // Looks at the end of each frame and stays true once a frame has matched. The lambda
        // shares the set before, so the toasts added to it when the ad opens are ruled out from
        // then on, and only a newer one can match.
        game.Run.On(FramePhase.End, () => seen |= game.IsOpen<VictoryViewModel>() && !Lumora.Interstitial.IsShowing
            && Scenes.FindAll<NotificationToast>().Any(toast => !before.Contains(toast) && toast.Body.Text == StringTable.Main[SaveNotices.FailingKey]));

        Assert.True(new Archer(game).WinLevel());
        game.PassUntil(() => Lumora.Interstitial.IsShowing);
        before.UnionWith(Scenes.FindAll<NotificationToast>());
        game.Pass(10);
        game.Walk.UntilPlaying();

        Assert.True(seen);
    }

    private static string PathOf(TestGame game, string file) => Path.Combine(game.DataFolder, file);

    // A bought bow and a won level, so that the save holds a level, coins and items; then the folder as a quit leaves it.
    private static (Progress Progress, Dictionary<string, byte[]> Good) PlayAndKeepFolder(TestGame game)
    {
        // The purchase comes before the win, and progress is read only once the next level is
        // being played, when the win has been counted.
        new Shopper(game).Buy(Bow);
        game.Walk.UntilPlaying();
        game.WinAtOnce().Walk.UntilPlaying();
        var progress = Progress.Now;
        Dictionary<string, byte[]> good = [];
        // The game is restarted first and the folder read at the stop after that, when no run is
        // writing to it. Callers rely on both the save and its last good copy holding this same
        // progress.
        game.Restart().Relaunch(meanwhile: () => good = ReadFolder(game));
        return (progress, good);
    }

    /// <summary>
    /// Moves the game to the start menu before reading, since Progress.Now tells the state of the
    /// running game. Progress compares by value, so results from different runs can be set side by
    /// side.
    /// </summary>
    private static Progress Loaded(TestGame game)
    {
        game.ToStartMenu();
        return Progress.Now;
    }

    /// <summary>
    /// The keys are full paths, which lets WriteFolder put each file back without working out its
    /// place.
    /// </summary>
    private static Dictionary<string, byte[]> ReadFolder(TestGame game) =>
        Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).ToDictionary(file => file, File.ReadAllBytes);

    /// <summary>
    /// Makes the folder hold exactly the given files: a file without an entry is gone afterwards,
    /// which is how tests take a save or its copy away. Only files are deleted, so subfolders
    /// remain for the files written back into them.
    /// </summary>
    private static void WriteFolder(TestGame game, Dictionary<string, byte[]> files)
    {
        Array.ForEach(Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories), File.Delete);
        foreach (var (file, content) in files)
        {
            File.WriteAllBytes(file, content);
        }
    }

    /// <summary>
    /// The lengths matter: 5 bytes cut short leave 2, while zeroed and garbage content keep all 5.
    /// The fixed seed gives the same garbage on each run, so that a failure can be repeated.
    /// </summary>
    private static byte[] Spoil(byte[] content, Damage damage) => damage switch
    {
        Damage.Emptied => [],
        Damage.CutShort => content[..(content.Length / 2)],
        Damage.Zeroed => new byte[content.Length],
        _ => new Random(1).GetItems([.. Enumerable.Range(0, 256).Select(value => (byte)value)], content.Length),
    };

    // A device that is always full stands in for a full disk. The game removes a temporary file that it could not fill, and
    // a link to that device with it, so a folder stands in its place; it refuses writes too.
    // A temporary name refuses writes when something that is not a file stands at every name that a write may try.
    private static void RefuseWrites(string file)
    {
        const string FullDevice = "/dev/full";
        if (file.EndsWith(".tmp", StringComparison.Ordinal))
        {
            // The ending is cut off because TemporaryNamesOf takes the name of the real file:
            // preferences.json.tmp is asked for as preferences.json.
            Array.ForEach([.. SafeFile.TemporaryNamesOf(file[..^".tmp".Length])], name => Directory.CreateDirectory(name));
            return;
        }

        // Neither a link nor a folder can be made at a name that a file still holds.
        File.Delete(file);
        _ = File.Exists(FullDevice) ? File.CreateSymbolicLink(file, FullDevice) : Directory.CreateDirectory(file);
    }

    /// <summary>The keys of the save's texts that hold an encrypted store: a salt, a vector and whole blocks.</summary>
    private static string[] StoresIn(byte[] save)
    {
        const int Head = 64, Block = 32;
        return [.. Texts(save).Where(text => IsStore(text.Value)).Select(text => text.Key)];

        static bool IsStore(string text)
        {
            // Base64 decodes to fewer bytes than it has characters, so the buffer is large enough
            // and a false result means that the text is not Base64. A blob of 96 bytes passes, as
            // 96 - 64 is one block of 32; 64 bytes hold no block, and 100 leave a remainder of 4.
            byte[] blob = new byte[text.Length];
            return Convert.TryFromBase64String(text, blob, out int length) && length > Head && (length - Head) % Block == 0;
        }
    }

    private static byte[] ChangeOneCharacter(byte[] save, string key)
    {
        var json = JsonNode.Parse(save)!;
        string text = Texts(save)[key];
        // The middle keeps clear of the padding at the end of a long text. The new character
        // always differs from the old and is itself valid Base64, so the text still decodes and
        // only the store's own check can notice: "abcd" becomes "abAd". The text must not be
        // empty, and the key must exist.
        int middle = text.Length / 2;
        json["strings"]![key] = string.Concat(text[..middle], text[middle] == 'A' ? "B" : "A", text[(middle + 1)..]);
        return JsonSerializer.SerializeToUtf8Bytes(json, new JsonSerializerOptions { WriteIndented = true });
    }

    private static Dictionary<string, string> Texts(byte[] save) =>
        JsonNode.Parse(save)!["strings"]!.AsObject().ToDictionary(entry => entry.Key, entry => entry.Value!.GetValue<string>());

    /// <summary>
    /// Undoes RefuseWrites and must work out the same names as it does. A folder is deleted only if
    /// it is empty, a link goes without touching the device behind it, and a name where nothing
    /// stands is passed over.
    /// </summary>
    private static void AllowWrites(string file)
    {
        string[] names = file.EndsWith(".tmp", StringComparison.Ordinal) ? [.. SafeFile.TemporaryNamesOf(file[..^".tmp".Length])] : [file];
        foreach (string name in names)
        {
            (Directory.Exists(name) ? new DirectoryInfo(name) : (FileSystemInfo)new FileInfo(name)).Delete();
        }
    }
}
