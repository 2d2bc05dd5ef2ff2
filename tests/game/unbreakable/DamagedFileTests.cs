using Quivren.Playtest;
using Quivren.Services;

namespace Quivren.Game.Tests;

public sealed class DamagedFileTests
{
    private const string Save = "preferences.json";
    private const string Bow = CarrowinItemIds.QeWeaponYewwarp;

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
        File.WriteAllText(PathOf(game, ServiceSettings.FileName), """{ "offline": false }""");
        File.WriteAllText(PathOf(game, RemoteTable.FileName), """{ "gameLogFlags": 0 }""");
        new Shopper(game).Buy(Bow);
        game.Walk.UntilPlaying();
        game.WinAtOnce().Walk.UntilPlaying();
        var progress = Progress.Now;
        Dictionary<string, byte[]> good = [];
        game.Restart().Relaunch(meanwhile: () => good = ReadFolder(game));
        Assert.Contains(PathOf(game, Save), good.Keys);

        foreach (string file in good.Keys)
        {
            byte[] damaged = Spoil(good[file], damage);
            game.Relaunch(meanwhile: () => WriteFolder(game, new(good) { [file] = damaged }));

            Assert.Equal((file, progress), (file, Loaded(game)));
            Assert.Equal((file, progress), (file, Loaded(game.Restart())));
            if (file == PathOf(game, Save))
            {
                Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged-1"));
            }
        }
    }

    [Fact]
    public void Half_a_line_in_the_event_log_does_not_spoil_the_next_event()
    {
        const string Half = "{\"time\":";
        using var game = TestGame.AtStartMenu();

        game.Relaunch(meanwhile: () => File.WriteAllText(PathOf(game, EventLog.FileName), Half));
        game.ToStartMenu();

        string[] lines = File.ReadAllLines(PathOf(game, EventLog.FileName));
        Assert.Equal(Half, lines[0]);
        Assert.Contains("\"event\"", lines[1], StringComparison.Ordinal);
    }

    [Fact]
    public void With_the_save_and_its_copy_both_damaged_the_game_starts_afresh_and_keeps_them()
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 2 });
        string[] saves = [PathOf(game, Save), SafeFile.CopyOf(PathOf(game, Save))];

        game.Relaunch(meanwhile: () => Array.ForEach(saves, file => File.WriteAllText(file, "{ \"ints")));

        Assert.Equal(1, Loaded(game).Level);
        game.Walk.UntilPlaying();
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
        var (after, folder) = (Progress.Now, ReadFolder(game));

        game.Relaunch(meanwhile: () => WriteFolder(game, folder));
        Assert.Equal(after, Loaded(game));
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

        game.Walk.UntilPlaying();
        Assert.True(new Archer(game).WinLevel());
        game.Walk.UntilPlaying();

        Assert.True(game.Logged("The preferences cannot be saved"));
        Assert.Equal(saved, Loaded(game.Restart()));

        game.Walk.UntilPlaying();
        game.WinAtOnce().Walk.UntilPlaying();
        var unsaved = Progress.Now;
        Array.ForEach(written, AllowWrites);

        Assert.Equal(unsaved, Loaded(game.Restart()));
    }

    private static string PathOf(TestGame game, string file) => Path.Combine(game.DataFolder, file);

    private static Progress Loaded(TestGame game)
    {
        game.ToStartMenu();
        return Progress.Now;
    }

    private static Dictionary<string, byte[]> ReadFolder(TestGame game) =>
        Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).ToDictionary(file => file, File.ReadAllBytes);

    private static void WriteFolder(TestGame game, Dictionary<string, byte[]> files)
    {
        Array.ForEach(Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories), File.Delete);
        foreach (var (file, content) in files)
        {
            File.WriteAllBytes(file, content);
        }
    }

    private static byte[] Spoil(byte[] content, Damage damage) => damage switch
    {
        Damage.Emptied => [],
        Damage.CutShort => content[..(content.Length / 2)],
        Damage.Zeroed => new byte[content.Length],
        _ => new Random(1).GetItems([.. Enumerable.Range(0, 256).Select(value => (byte)value)], content.Length),
    };

    // Where the system has no device that is always full, a folder in the file's place refuses writes too.
    private static void RefuseWrites(string file)
    {
        const string FullDevice = "/dev/full";
        File.Delete(file);
        _ = File.Exists(FullDevice) ? File.CreateSymbolicLink(file, FullDevice) : Directory.CreateDirectory(file);
    }

    private static void AllowWrites(string file) =>
        (Directory.Exists(file) ? new DirectoryInfo(file) : (FileSystemInfo)new FileInfo(file)).Delete();
}
