/*
 * Saves preferences to real files in a test's data folder, spoils those files or makes single file
 * steps fail, and checks what the next start loads, reports and keeps aside. A test creates its
 * TestRun first, then goes through the static Preferences; parts to be required are declared in
 * the TestRun callback, before anything is loaded. Relaunch ends one run and begins the next, with
 * its meanwhile action changing the files between the two. FileSteps is a hook that sees a file
 * step with its path and fails it by throwing. Spoil makes the damage for the table of recoveries,
 * and Told turns the outcome into a short text to compare.
 */
namespace Quivren.Engine.Tests;

public sealed class PreferencesTests
{
    [Fact]
    public void A_change_is_on_the_disk_within_a_second_and_survives_a_restart()
    {
        using var test = new TestRun();
        Preferences.SetInt("level", 7);
        Preferences.SetFloat("best", 1.5f);
        Preferences.SetString("bow", "Bögen");
        // No Save is called here: one second of passing time must be enough to bring the changes
        // to the disk.
        test.Pass(1);
        Assert.Contains("\"level\": 7", File.ReadAllText(FileOf(test)), StringComparison.Ordinal);

        // Neither Save nor Pass follows, so the relaunch itself has to write the deletion. The
        // fallback of -1 below then tells a missing level from the 7 that was in the file.
        Preferences.Delete("level");
        test.Relaunch();

        Assert.Equal((-1, 1.5f, "Bögen"), (Preferences.GetInt("level", -1), Preferences.GetFloat("best"), Preferences.GetString("bow")));
    }

    /// <summary>
    /// The cases run from files that are no JSON (empty, cut short, zero characters) to JSON of the
    /// wrong shape: null, tables missing, a null table, a name with a lone surrogate. The last two
    /// are a whole save followed by more text, which must count as damage as well.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"level\": ")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"ints\": null, \"floats\": {}, \"strings\": {}}")]
    [InlineData("{\"ints\": {}, \"floats\": {}, \"st\\udc00rings\": {}}")]
    [InlineData("{\"ints\": {}, \"floats\": {}, \"strings\": {}} x")]
    [InlineData("{\"ints\": {}, \"floats\": {}, \"strings\": {}}{}")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_loaded(string damage)
    {
        using var test = new TestRun();
        Preferences.SetInt("level", 7);
        Preferences.Save();
        // This is left unsaved on purpose: the relaunch writes 8 before the meanwhile action runs,
        // which makes 7 the last good copy. The damage then replaces the 8, so 7 is what can still
        // be loaded.
        Preferences.SetInt("level", 8);

        test.Relaunch(meanwhile: () => File.WriteAllText(FileOf(test), damage));

        Assert.Equal(7, Preferences.GetInt("level"));
        Assert.Equal(damage, File.ReadAllText(FileOf(test) + ".damaged-1"));
        Assert.True(test.Logged("last good copy"));
    }

    [Fact]
    public void A_save_that_fails_keeps_the_old_file_and_is_tried_again()
    {
        bool full = false;
        using var test = new TestRun(adjust: options => options with
        {
            FileSteps = (step, _) =>
            {
                // Only writing fails, and only while the flag is set, so the first save goes
                // through and leaves a file with level 7 to protect.
                if (full && step is FileStep.Write)
                {
                    throw new IOException("No space left on the disk.");
                }
            },
        });
        test.ExpectError("cannot be saved");
        Preferences.SetInt("level", 7);
        Preferences.Save();
        full = true;

        Preferences.SetInt("level", 8);
        test.Pass(1);
        Assert.Contains("\"level\": 7", File.ReadAllText(FileOf(test)), StringComparison.Ordinal);
        full = false;
        // Nothing is changed or saved again here. The 8 must still be held in memory, and a new
        // try must come by itself within these six seconds.
        test.Pass(6);

        Assert.Contains("\"level\": 8", File.ReadAllText(FileOf(test)), StringComparison.Ordinal);
    }

    public enum Damage
    {
        None,
        StoreSpoilt,
        StoreRemoved,
        StoreEmptied,
        TablesEmptied,
        LevelRemoved,
        BothStoresSpoilt,
        FileGone,
        FileGoneCopyStoreSpoilt,
        NoCopyStoreRemoved,
        BothUnreadable,
        FileGoneCopyUnreadable,
    }

    /// <summary>
    /// Columns are the damage, then the level, the store and the report expected at the next start.
    /// A copy is taken whole: with StoreSpoilt the result is level 1 with "sound 1", never level 2
    /// with "sound 1". Where the store is unusable in both, the newer file stays and only the store
    /// is lost, so BothStoresSpoilt gives level 2 and an empty store.
    /// </summary>
    public static TheoryData<Damage, int, string, string> Recoveries => new()
    {
        { Damage.None, 2, "sound 2", "" },
        { Damage.StoreSpoilt, 1, "sound 1", "earlier copy" },
        { Damage.StoreRemoved, 1, "sound 1", "earlier copy" },
        { Damage.StoreEmptied, 1, "sound 1", "earlier copy" },
        { Damage.TablesEmptied, 1, "sound 1", "earlier copy" },
        { Damage.LevelRemoved, 1, "sound 1", "earlier copy" },
        { Damage.BothStoresSpoilt, 2, "", "lost store" },
        { Damage.FileGone, 1, "sound 1", "earlier copy" },
        { Damage.FileGoneCopyStoreSpoilt, 1, "", "earlier copy, lost store" },
        { Damage.NoCopyStoreRemoved, 2, "", "lost store" },
        { Damage.BothUnreadable, 0, "", "afresh from preferences.json.damaged-1" },
        { Damage.FileGoneCopyUnreadable, 0, "", "afresh from preferences.json.bak.damaged-1" },
    };

    // The save holds level 2 and its copy level 1, each with a store whose text only its owner can read. Like the game's own
    // stores, the store is written again at the start when it was lost.
    [Theory]
    [MemberData(nameof(Recoveries))]
    public void A_copy_that_lacks_a_part_or_holds_it_unusable_gives_way_and_only_a_part_that_no_copy_holds_is_lost(
        Damage damage, int level, string store, string told)
    {
        const string Store = "store", Level = "level";
        using var test = new TestRun(_ =>
        {
            // Both "spoilt" and the empty text fail IsSound, so an emptied store counts as
            // unusable just like a garbled one.
            Preferences.Require(new SavedPart(Store, "") { Usable = IsSound, HeldWithProgress = true });
            Preferences.Require(new SavedPart(Level, "") { Kind = SavedKind.Int, ShowsProgress = true, HeldWithProgress = true });
        });
        // Two rounds are needed, since the second save is what turns the first into the copy.
        // Spoil searches for these very texts, so the numbers and the word "sound" must match it.
        for (int saved = 1; saved <= 2; saved++)
        {
            Preferences.SetInt(Level, saved);
            Preferences.SetString(Store, $"sound {saved}");
            Preferences.Save();
        }

        string[] files = [FileOf(test), SafeFile.CopyOf(FileOf(test))];
        Dictionary<string, string> spoilt = [];
        test.Relaunch(meanwhile: () => spoilt = Spoil(damage, files[0], files[1]));

        Assert.Equal((level, store, told), (Preferences.GetInt(Level), Preferences.GetString(Store), Told(Preferences.Recovery)));
        // This goes to Preferences, not to the helper Told below, which only renders a recovery as
        // text. The start after this one must have nothing left to report.
        Preferences.Told();
        // A lost store reads as "", which would be unusable again at the next start, so it gets a
        // sound text first; otherwise the recovered text is simply set again.
        Preferences.SetString(Store, store is "" ? "sound anew" : store);
        Preferences.Save();
        test.Relaunch();

        Assert.Equal((level, "", true), (Preferences.GetInt(Level), Told(Preferences.Recovery), IsSound(Preferences.GetString(Store))));
        // The kept copies must hold the spoilt content exactly, even after a further save and
        // start. For None and FileGone the dictionary is empty and nothing is checked.
        Assert.All(spoilt, file => Assert.Equal(file.Value, File.ReadAllText(file.Key + ".damaged-1")));

        static bool IsSound(string text) => text.StartsWith("sound", StringComparison.Ordinal);
    }

    [Fact]
    public void A_part_declared_after_the_preferences_are_loaded_is_refused()
    {
        using var test = new TestRun();
        // The read is what loads the preferences; without it the part would still be accepted, as
        // it is in the TestRun callbacks.
        _ = Preferences.GetInt("level");

        Assert.Throws<InvalidOperationException>(() => Preferences.Require(new SavedPart("late", "")));
    }

    [Fact]
    public void Deleting_everything_forgets_the_last_good_copy_too_so_that_it_does_not_come_back()
    {
        using var test = new TestRun(_ => Preferences.Require(new SavedPart("level", "") { Kind = SavedKind.Int, ShowsProgress = true }));
        Preferences.SetInt("level", 4);
        Preferences.Save();
        Preferences.SetInt("level", 5);
        // The second save puts level 4 into the last good copy, the value that could wrongly come
        // back after the deletion.
        Preferences.Save();

        Preferences.DeleteAll();
        Preferences.Save();
        test.Relaunch();

        Assert.Equal((false, null), (Preferences.Has("level"), Preferences.Recovery));
    }

    // The disk fills while the temporary file is flushed, so that a part of the save is already in it.
    [Fact]
    public void A_save_on_a_full_disk_leaves_no_temporary_file_and_is_known_to_be_failing_until_it_goes_through()
    {
        bool full = true;
        using var test = new TestRun(adjust: options => options with
        {
            FileSteps = (step, _) =>
            {
                if (full && step is FileStep.Flush)
                {
                    throw new IOException("No space left on the disk.");
                }
            },
        });
        test.ExpectError("cannot be saved");

        Preferences.SetInt("level", 7);
        // The failure does not come out of Save as an exception; it shows in the log and in
        // FailingSpells.
        Preferences.Save();
        Assert.Equal(1, Preferences.FailingSpells);
        Assert.Empty(Directory.GetFiles(test.DataFolder, "*.tmp"));
        full = false;
        test.Pass(6);

        Assert.Contains("\"level\": 7", File.ReadAllText(FileOf(test)), StringComparison.Ordinal);
    }

    // A read that fails once is tried again, so that a file that another program holds for a moment loads as it is. One that
    // fails again cannot be read: it is kept aside as it is, and the last good copy loads.
    [Theory]
    [InlineData(1, 8, "")]
    [InlineData(2, 7, "earlier copy")]
    public void A_read_of_the_save_that_fails_is_tried_again_once(int failures, int level, string told)
    {
        (bool failing, int failed) = (false, 0);
        using var test = new TestRun(adjust: options => options with
        {
            FileSteps = (step, path) =>
            {
                // The count stands last so that it rises only for reads of the save itself after
                // the relaunch has set the flag. With failures at 1, the first read fails (0 < 1)
                // and the second passes (1 < 1 is false); with 2, both fail.
                if (failing && step is FileStep.Read && Path.GetFileName(path) == "preferences.json" && failed++ < failures)
                {
                    throw new IOException("The file is held by another program.");
                }
            },
        });
        Preferences.SetInt("level", 7);
        Preferences.Save();
        Preferences.SetInt("level", 8);

        test.Relaunch(meanwhile: () => failing = true);

        Assert.Equal((level, told), (Preferences.GetInt("level"), Told(Preferences.Recovery)));
        string[] kept = [.. Directory.GetFiles(test.DataFolder, "*.damaged-*").Select(File.ReadAllText)];
        Assert.Equal(failures > 1 ? 1 : 0, kept.Length);
        Assert.All(kept, content => Assert.Contains("\"level\": 8", content, StringComparison.Ordinal));
    }

    public enum Keeping
    {
        Kept,
        Refused,
        FolderUnlisted,
    }

    // Nothing of the save can be read. The player is told of the copy kept aside once it is there; where it could not be kept,
    // that it could not, and a start afresh is told even where the folder cannot be listed.
    [Theory]
    [InlineData(Keeping.Kept, "preferences.json.damaged-1", false)]
    [InlineData(Keeping.Refused, null, true)]
    [InlineData(Keeping.FolderUnlisted, null, true)]
    public void A_start_afresh_is_told_with_the_copy_kept_aside_only_once_it_is_there(Keeping keeping, string? keptAs, bool notKept)
    {
        using var test = new TestRun(adjust: options => options with
        {
            FileSteps = (step, path) =>
            {
                // Refused lets the kept copies be looked at but not made. FolderUnlisted fails the
                // read step whose path is the data folder itself, compared as full paths so that
                // two spellings of it still match.
                if (keeping switch
                {
                    Keeping.Refused => step is not FileStep.Read && Path.GetFileName(path).Contains(".damaged-", StringComparison.Ordinal),
                    Keeping.FolderUnlisted => step is FileStep.Read && Path.GetFullPath(path) == Path.GetFullPath(options.DataFolder),
                    _ => false,
                })
                {
                    throw new UnauthorizedAccessException($"{Path.GetFileName(path)} may not be touched.");
                }
            },
        });
        // Nothing has been saved yet, so the folder is made by hand. Files written after the
        // TestRun was created still count, because loading waits for the first use, here the read
        // of Recovery.
        Directory.CreateDirectory(test.DataFolder);
        File.WriteAllText(FileOf(test), "{");
        File.WriteAllText(SafeFile.CopyOf(FileOf(test)), "{ \"ints");

        var told = Preferences.Recovery;

        Assert.NotNull(told);
        Assert.Equal((true, keptAs, notKept, true), (told.Afresh, told.KeptAsideAs, told.NotKept, told.SaysAnything));
        Assert.True(told.KeptAsideAs is null || File.Exists(Path.Combine(test.DataFolder, told.KeptAsideAs)));
    }

    private static string FileOf(TestRun test) => Path.Combine(test.DataFolder, "preferences.json");

    /// <returns>The files changed, with what they now hold.</returns>
    private static Dictionary<string, string> Spoil(Damage damage, string file, string copy)
    {
        // The text must match the saved JSON to the space after the colon. If it did not, Replace
        // would write the file back unchanged and no damage would be done.
        const string Store2 = "\"store\": \"sound 2\"";
        Dictionary<string, string> spoilt = [];
        switch (damage)
        {
            case Damage.StoreSpoilt or Damage.BothStoresSpoilt:
                Replace(file, "sound 2", "spoilt");
                break;
            case Damage.StoreRemoved or Damage.NoCopyStoreRemoved:
                // Another entry takes the store's place, so that the file stays valid JSON and
                // only the missing part is at stake.
                Replace(file, Store2, "\"other\": \"\"");
                break;
            case Damage.StoreEmptied:
                Replace(file, "sound 2", "");
                break;
            case Damage.TablesEmptied:
                Write(file, "{ \"ints\": {}, \"floats\": {}, \"strings\": {} }");
                break;
            case Damage.LevelRemoved:
                Replace(file, "\"level\": 2", "\"other\": 2");
                break;
            case Damage.BothUnreadable:
                Write(file, "{");
                break;
        }

        // Damage to the copy comes after the switch because one value can touch both files:
        // BothStoresSpoilt has already changed the file above.
        if (damage is Damage.BothStoresSpoilt or Damage.FileGoneCopyStoreSpoilt)
        {
            Replace(copy, "sound 1", "spoilt");
        }

        if (damage is Damage.BothUnreadable or Damage.FileGoneCopyUnreadable)
        {
            Write(copy, "{ \"ints");
        }

        if (damage is Damage.FileGone or Damage.FileGoneCopyStoreSpoilt or Damage.FileGoneCopyUnreadable)
        {
            // A deleted file is not entered in the result, as there is no content left to be kept
            // aside.
            File.Delete(file);
        }

        if (damage is Damage.NoCopyStoreRemoved)
        {
            File.Delete(copy);
        }

        return spoilt;

        void Replace(string path, string text, string with) =>
            Write(path, File.ReadAllText(path).Replace(text, with, StringComparison.Ordinal));

        void Write(string path, string content)
        {
            File.WriteAllText(path, content);
            spoilt[path] = content;
        }
    }

    /// <summary>
    /// A start afresh is matched before the general case, so lost parts are not listed for it.
    /// Otherwise the earlier copy comes first and OfType drops the null when there was none:
    /// FileGoneCopyStoreSpoilt gives "earlier copy, lost store".
    /// </summary>
    private static string Told(SaveRecovery? recovery) => recovery switch
    {
        null => "",
        { Afresh: true } => $"afresh from {recovery.KeptAsideAs}",
        _ => string.Join(", ", recovery.Lost.Select(part => $"lost {part.Key}").Prepend(recovery.EarlierCopy ? "earlier copy" : null).OfType<string>()),
    };
}
