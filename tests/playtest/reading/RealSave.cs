using CorvaneGames.CarrowinModule;
using CorvaneGames.VaultryModule;

namespace Quivren.Playtest;

/// <summary>
/// The files of a real player, made by playing: a new player who has won two levels and taken the day's reward, so that the
/// save and its last good copy both hold a level, coins and the encrypted stores; and a store kept in a file of its own,
/// holding a value of each plain kind.
/// </summary>
/// <param name="Newest">What <c>preferences.json</c> holds as a quit leaves it.</param>
/// <param name="Copy">Its last good copy, one save older.</param>
/// <param name="Blob">The file of <see cref="StoreId"/>.</param>
/// <param name="Record">The record that the store's file holds, unsealed.</param>
/// <param name="StoreValues">What that store holds.</param>
public sealed record RealSave(byte[] Newest, byte[] Copy, byte[] Blob, byte[] Record, IReadOnlyDictionary<string, object?> StoreValues)
{
    public const string FileName = "preferences.json";
    public const string StoreId = "keepsakes";
    private const int WonLevels = 2;

    public static string BlobName => StoreId + ".vaultry";

    /// <summary>The record of the store's file, unsealed, as <see cref="WriteTo"/> keeps it.</summary>
    public static string RecordName => StoreId + ".record";

    /// <exception cref="InvalidOperationException">The game did not make the save that the checks need.</exception>
    public static RealSave Make()
    {
        using var game = TestGame.InLevel();
        for (int level = 0; level < WonLevels; level++)
        {
            if (!new Archer(game).WinLevel())
            {
                throw new InvalidOperationException($"The bot lost level {level + 1}, so there is no save to change.");
            }

            game.Walk.UntilPlaying();
        }

        game.Restart().Press("Daily").Press("Take");
        var values = Keep(Vaultry.PersistentPath(StoreId, autosave: false), Values());
        string folder = game.DataFolder;
        byte[] blob = File.ReadAllBytes(Path.Combine(folder, BlobName));
        byte[] record = StoreRecord.Open(blob);
        RealSave? made = null;
        game.Restart().Relaunch(meanwhile: () => made = new RealSave(
            File.ReadAllBytes(Path.Combine(folder, FileName)),
            File.ReadAllBytes(SafeFile.CopyOf(Path.Combine(folder, FileName))),
            blob,
            record,
            values));
        made!.Check();
        return made;
    }

    /// <summary>
    /// The files that <see cref="WriteTo"/> left in <paramref name="folder"/>. The stores are encrypted with a salt of their
    /// own each time, so a case is made again byte for byte only from the same files.
    /// </summary>
    public static RealSave ReadFrom(string folder) => new(
        File.ReadAllBytes(Path.Combine(folder, FileName)),
        File.ReadAllBytes(Path.Combine(folder, SafeFile.CopyOf(FileName))),
        File.ReadAllBytes(Path.Combine(folder, BlobName)),
        File.ReadAllBytes(Path.Combine(folder, RecordName)),
        Values());

    public void WriteTo(string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, FileName), Newest);
        File.WriteAllBytes(Path.Combine(folder, SafeFile.CopyOf(FileName)), Copy);
        File.WriteAllBytes(Path.Combine(folder, BlobName), Blob);
        File.WriteAllBytes(Path.Combine(folder, RecordName), Record);
    }

    private static Dictionary<string, object?> Keep(Vaultry store, Dictionary<string, object?> values)
    {
        store.StoredValues.Clear();
        foreach (var (key, value) in values)
        {
            store.StoredValues[key] = value;
        }

        store.Save();
        return new(store.StoredValues);
    }

    private static Dictionary<string, object?> Values() => new()
    {
        ["sound on"] = true,
        ["arrows shot"] = 1234,
        ["first seen ticks"] = 638_500_000_000_000_000L,
        ["install mark"] = ulong.MaxValue - 7,
        ["aim speed"] = 0.75f,
        ["longest shot metres"] = 87.125,
        ["archer name"] = "Ysolde Brämwald ✓",
        ["last day"] = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc),
        ["bows seen"] = new List<string> { "qe-Weapon-Yewwarp", "qe-Weapon-Default", "Bogen für Schnee" },
        ["league names"] = new Dictionary<string, string> { ["bronze"] = "Bronce", ["silver"] = "Silber" },
        ["nothing here"] = null,
    };

    private void Check()
    {
        var newest = StrictReading.Read(Newest).ByKey();
        var copy = StrictReading.Read(Copy).ByKey();
        (string Table, string Key)[] needed =
        [
            (StrictReading.Strings, Carrowin.DefaultVaultryID),
            (StrictReading.Ints, nameof(PlayerData.LastPlayedLevel)),
        ];
        if (needed.FirstOrDefault(key => !newest.ContainsKey(key) || !copy.ContainsKey(key)) is { Key: not null } missing)
        {
            throw new InvalidOperationException($"The save and its copy should both hold {missing.Key}.");
        }

        if (newest.SequenceEqual(copy) || Blob.Length == 0)
        {
            throw new InvalidOperationException("The copy should be a save older than the file, and the store's file should be there.");
        }
    }
}
