/*
 * Lays a pipe, a link or a folder at a name in a fresh data folder, then starts the game on that
 * folder and wins a level. Places crosses Names with the Entry kinds, and Lay makes the entry
 * before the game is built. The play runs as a task, so that the test can time it from outside.
 * Afterwards a file outside the folder shows whether a write was led out through a link.
 */
using System.Diagnostics;
using Quivren.Playtest;
using Quivren.Services;

namespace Quivren.Game.Tests;

// Whatever the player, a tool or a damaged disk leaves at a name that the game reads or writes in its data folder, the game
// starts, plays on, and writes nowhere else.
public sealed class FolderEntryTests
{
    private const string Outside = "outside, and never to be written";
    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(60);

    public enum Entry
    {
        Pipe,
        LinkOutside,
        /// <summary>
        /// The target does not exist, so a plain write through the link would create it.
        /// </summary>
        LinkToNothingYet,
        Folder,
    }

    private static readonly string[] Names =
        [ServiceSettings.FileName, "remote-config.json", EventLog.FileName, Path.Combine("logs", "quivren.log")];

    public static TheoryData<string, Entry> Places
    {
        get
        {
            // Four names times four kinds give 16 cases.
            TheoryData<string, Entry> places = [];
            foreach (string name in Names)
            {
                foreach (var entry in Enum.GetValues<Entry>())
                {
                    places.Add(name, entry);
                }
            }

            return places;
        }
    }

    [Theory]
    [MemberData(nameof(Places))]
    public async Task An_entry_of_any_kind_at_a_name_of_the_data_folder_neither_holds_the_game_nor_leads_its_writes_out(string name, Entry entry)
    {
        string folder = Directory.CreateTempSubdirectory("quivren-").FullName;
        string outside = Path.Combine(Directory.CreateTempSubdirectory("quivren-outside-").FullName, "outside.txt");
        File.WriteAllText(outside, Outside);
        Lay(Path.Combine(folder, name), entry, outside);

        // Opening a pipe blocks while nobody holds its other end, so a hang must happen on another
        // thread than the one that keeps the time.
        var played = Task.Run(() =>
        {
            using var game = new TestGame(new GameStart { DataFolder = folder });
            game.ExpectError("cannot be read");
            game.ToStartMenu();
            game.WinAtOnce().Walk.UntilPlaying();
            game.AssertPlayable();
        });

        // A play that throws also ends first and passes this check; the await below then rethrows
        // its exception.
        Assert.True(await Task.WhenAny(played, Task.Delay(Longest)) == played, $"{entry} at {name} held the game");
        await played;
        Assert.Equal(Outside, File.ReadAllText(outside));
        Assert.False(File.Exists(outside + ".new"), $"a write through {name} made a file outside the data folder");
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    private static void Lay(string path, Entry entry, string outside)
    {
        // The log's name has a folder of its own, "logs", which a fresh data folder lacks; for the
        // other names this changes nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (entry)
        {
            case Entry.Pipe:
                using (var made = Process.Start("mkfifo", [path]))
                {
                    made.WaitForExit();
                    Assert.Equal(0, made.ExitCode);
                }

                break;
            case Entry.LinkOutside:
                File.CreateSymbolicLink(path, outside);
                break;
            case Entry.LinkToNothingYet:
                File.CreateSymbolicLink(path, outside + ".new");
                break;
            default:
                // The inner folder keeps this one from being empty, so a delete that is not
                // recursive fails on it.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
        }
    }
}
