/*
 * Checks the key-value store in both its forms, preferences and file, together with the encryption
 * underneath. Most tests open a store through Open, which adds each reported error to _errors,
 * then save, damage or relaunch and open it again to see what survived. Because _errors gathers
 * the reports of all these openings, comparing it with a single entry also proves that the later
 * ones were clean. Tests that need to watch or break file steps create a run of their own, which
 * then is the current one.
 */
using System.Buffers;
using System.Security.Cryptography;
using System.Text.Json;
using CorvaneGames.CarrowinModule;
using CorvaneGames.Kestrine;
using CorvaneGames.TessalyModule;
using CorvaneGames.VaultryModule;
using CsCheck;
using MessagePack;

namespace Quivren.Sdk.Tests;

public sealed class VaultryTests : IDisposable
{
    private const string Id = "probe";

    private readonly TestRun _run = new();
    private readonly List<VaultryError> _errors = [];

    /// <summary>
    /// Worked out on each use, since the path depends on the current run and some tests start a
    /// second one.
    /// </summary>
    private static string FilePath => VaultryUtils.GetPersistentPath(Id);

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Values_of_every_kind_survive_a_restart_with_their_types(bool inFile)
    {
        // The 14 values have 13 distinct types, counting null as one, because DateTime appears
        // twice: once as UTC and once without a kind. The count is compared with StoredKind below,
        // so a new kind without a sample here fails the test.
        object?[] values =
        [
            null, true, -7, long.MinValue, ulong.MaxValue, 0.1f, 0.1, "Größe ✓",
            new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc), new DateTime(2026, 3, 4, 5, 6, 7),
            new List<string> { "a" }, new Dictionary<string, string> { ["k"] = "v" }, new InventoryPayload([new("coin", 12)]),
            new List<Notification> { new() { Id = 3, DeliveryDate = new(2026, 1, 1, 19, 0, 0), RepeatInterval = new(7, 0, 0) } },
        ];
        var store = Open(inFile, autosave: false);
        foreach (var (index, value) in values.Index())
        {
            store.Set($"key {index}", value);
        }

        // With autosave off, a second store must not see the values until Save is called.
        Assert.False(Open(inFile).Has("key 1"));
        store.Save();
        _run.Relaunch();

        store = Open(inFile);
        Assert.Equal(values.Select(Describe), store.StoredValues.Values.Select(Describe));
        Assert.Equal(Enum.GetValues<StoredKind>().Length, values.DistinctBy(value => value?.GetType()).Count());
        // Key 1 holds the boolean, so asking for an int must throw and not convert. A missing key
        // gives the caller's default instead.
        Assert.Throws<InvalidCastException>(() => store.Get<int>("key 1"));
        Assert.True(store.Get("missing", true));
        Assert.Empty(_errors);

        // The type name is part of the text because JSON alone would not tell an int -7 from a
        // long -7.
        static string Describe(object? value) => $"{value?.GetType()} {JsonSerializer.Serialize(value)}";
    }

    [Fact]
    public void A_blob_is_a_fresh_salt_a_fresh_vector_and_whole_blocks_under_the_derived_key()
    {
        byte[] plain = [.. Enumerable.Range(1, 40).Select(n => (byte)n)];
        string phrase = CVUtility.LoadConfig<VaultryConfig>()?.PassPhrase ?? "";

        byte[] blob = Encryptor.Encrypt(plain);

        // The blob is 32 bytes of salt, 32 of vector, then the cipher text. Deriving the key here
        // independently pins the parameters: a change to any of them would make existing saves
        // unreadable.
        byte[] key = Rfc2898DeriveBytes.Pbkdf2(phrase, blob[..32], 1000, HashAlgorithmName.SHA1, 32);
        Assert.Matches("^[A-Za-z0-9]{100}$", phrase);
        Assert.Equal(plain, Encryptor.Transform(encrypt: false, key, blob[32..64], blob[64..]));
        // Transform gives back exactly the 40 bytes, whereas Decrypt returns a buffer as long as
        // the cipher text: two blocks of 32 make 64, so 24 zeros follow. Readers of the result
        // must tolerate that tail.
        Assert.Equal([.. plain, .. new byte[24]], Encryptor.Decrypt(blob));
        // Two encryptions of the same bytes yield two salts and two vectors, and all four pieces
        // must differ.
        Assert.Equal(
            4,
            blob[..64].Chunk(32).Concat(Encryptor.Encrypt(plain)[..64].Chunk(32)).DistinctBy(Convert.ToHexString).Count());
    }

    // The published vector for a 256-bit block and key. Under a zero vector, the first block of CBC is the bare cipher's.
    [Fact]
    public void The_cipher_is_Rijndael_with_256_bit_blocks()
    {
        byte[] key = Convert.FromHexString("2b7e151628aed2a6abf7158809cf4f3c762e7160f38b4da56a784d9045190cfe");
        byte[] plain = Convert.FromHexString("3243f6a8885a308d313198a2e03707344a4093822299f31d0082efa98ec4e6c8");

        byte[] cipher = Encryptor.Transform(encrypt: true, key, new byte[32], plain);

        // Only the first block is compared, so anything padding adds after it does not matter.
        Assert.Equal("a49406115dfb30a40418aafa4869b7c6a886ff31602a7dd19c889dc64f7e4e7a", Convert.ToHexStringLower(cipher[..32]));
    }

    [Fact]
    public void Any_damage_gives_an_empty_store_and_an_error()
    {
        // The ranges keep every sample a real damage. Noise is never zero, so an XOR with it
        // always changes the byte, and place stays below 1, so the index is always inside the
        // blob.
        var damages =
            from length in Gen.Int[0, 70]
            from kind in Gen.Int[0, 4]
            from place in Gen.Double[0, 0.999]
            from noise in Gen.Byte[1, 255].Array[1, 96]
            select (length, kind, place, noise);
        damages.Sample(
            damage =>
            {
                // The sampler may call this on another thread than the test's, so the run is made
                // current again before anything looks it up.
                _run.Run.MakeCurrent();
                Dictionary<string, object?> values = new() { ["text"] = new string('x', damage.length) };
                byte[] good = Encryptor.Encrypt(VaultryUtils.Serialize(values));
                // For a blob of 128 bytes, a place of 0.5 gives 64, the first byte of cipher text,
                // and 0.999 gives 127, the last byte.
                int at = (int)(damage.place * good.Length);
                // In order: one byte changed, the end cut off with at least one byte left, bytes
                // inserted, the last block repeated, and a blob that decrypts properly but holds
                // no record.
                byte[] bad = damage.kind switch
                {
                    0 => [.. good[..at], (byte)(good[at] ^ damage.noise[0]), .. good[(at + 1)..]],
                    1 => good[..Math.Max(at, 1)],
                    2 => [.. good[..at], .. damage.noise, .. good[at..]],
                    3 => [.. good, .. good[^32..]],
                    _ => Encryptor.Encrypt(damage.noise),
                };
                // Removes the blob of the previous sample and whatever was kept aside for it, so
                // each sample starts from the same state.
                Preferences.DeleteAll();
                Preferences.SetString(Id, Convert.ToBase64String(bad));
                _errors.Clear();

                Assert.Empty(Open(inFile: false).StoredValues);
                Assert.Equal([VaultryError.CorruptedFile], _errors);
            },
            iter: 400,
            threads: 1);
    }

    // A record that matches its checksum can still hold bytes that no text holds, or a surrogate without its pair: decoded
    // loosely, they would come back as other text, so the record is damaged.
    [Theory]
    [InlineData(new byte[] { 0x71, 0x65, 0xC3, 0x44 })]
    [InlineData(new byte[] { 0x71, 0x65, 0xED, 0xA0, 0x80 })]
    public void A_record_with_a_text_that_is_not_one_opens_as_damaged(byte[] text)
    {
        var body = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(body);
        writer.WriteMapHeader(1);
        writer.Write("armour");
        writer.Write((int)StoredKind.Text);
        writer.WriteString(text);
        // The writer buffers, so without a flush the hash below would be taken over an incomplete
        // body.
        writer.Flush();
        var record = new ArrayBufferWriter<byte>();
        writer = new MessagePackWriter(record);
        // The checksum is right for the body, so the record can only be refused for its text.
        writer.Write(SHA256.HashData(body.WrittenSpan));
        writer.Write(body.WrittenSpan);
        writer.Flush();
        File.WriteAllBytes(FilePath, Encryptor.Encrypt(record.WrittenSpan.ToArray()));

        Assert.Empty(Open(inFile: true).StoredValues);
        Assert.Equal([VaultryError.CorruptedFile], _errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unreadable_blob_is_kept_aside_and_outlives_later_saves(bool inFile)
    {
        const string damaged = "not Base64, and no blob either";
        // Both places get the damaged text, but each row opens only one of them.
        Preferences.SetString(Id, damaged);
        File.WriteAllText(FilePath, damaged);

        var store = Open(inFile);
        store.Set("coins", 1);
        // The first save after the damage must not turn the unreadable blob into the backup, or a
        // later recovery would fall back on it.
        Assert.False(
            File.Exists(FilePath + ".bak") && File.ReadAllText(FilePath + ".bak") == damaged,
            "the blob kept aside became its own last good copy");
        store.Set("coins", 2);
        _run.Relaunch();

        Assert.Equal(2, Open(inFile).Get<int>("coins"));
        Assert.Equal([VaultryError.CorruptedFile], _errors);
        Assert.Equal(damaged, inFile ? File.ReadAllText(FilePath + ".damaged-1") : Preferences.GetString(Id + ".damaged-1"));
    }

    // A save never leaves the store's file empty: an empty one has lost its blob, where no file at all is a new store.
    [Fact]
    public void An_empty_store_file_is_reported_and_kept_aside()
    {
        File.WriteAllBytes(FilePath, []);

        var store = Open(inFile: true);
        store.Set("coins", 1);

        Assert.Equal([VaultryError.CorruptedFile], _errors);
        Assert.Equal(0, new FileInfo(FilePath + ".damaged-1").Length);
        Assert.Equal(1, Open(inFile: true).Get<int>("coins"));
    }

    // A folder in its place, or a file larger than any store: it opens empty, is kept aside as it is, and saves go on.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_store_file_that_cannot_be_read_is_kept_aside_by_a_rename_and_saving_goes_on(bool folder)
    {
        if (folder)
        {
            // The inner folder makes the outer one non-empty, so it cannot simply be removed like
            // an empty folder.
            Directory.CreateDirectory(Path.Combine(FilePath, "inside"));
        }
        else
        {
            using var file = File.Create(FilePath);
            // Setting the length makes the file one byte too large without writing its contents.
            // The stream is closed at the end of this block, before the date is set.
            file.SetLength(SafeFile.Largest + 1L);
        }

        // Dated long ago, so that what is kept aside shows whether it was renamed, not copied.
        var longAgo = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Directory.SetLastWriteTimeUtc(FilePath, longAgo);
        var store = Open(inFile: true);
        store.Set("coins", 3);
        _run.Relaunch();

        Assert.Equal(3, Open(inFile: true).Get<int>("coins"));
        Assert.Equal([VaultryError.CorruptedFile], _errors);
        Assert.Equal(longAgo, Directory.GetLastWriteTimeUtc(FilePath + ".damaged-1"));
    }

    [Fact]
    public void A_store_file_takes_its_steps_through_the_runs_seam()
    {
        List<(FileStep Step, string File)> steps = [];
        using var run = new TestRun(adjust: options =>
        {
            // Made before the run, so that the store's own steps come first.
            Directory.CreateDirectory(options.DataFolder);
            return options with { FileSteps = (step, path) => steps.Add((step, Path.GetFileName(path))) };
        });
        // Written directly and not through the store, so this write is not among the recorded
        // steps and the store's read comes first.
        File.WriteAllBytes(FilePath, Encryptor.Encrypt(VaultryUtils.Serialize(new Dictionary<string, object?> { ["coins"] = 1 })));

        Vaultry.PersistentPath(Id).Set("coins", 2);

        Assert.Equal((FileStep.Read, Id + ".vaultry"), steps[0]);
        Assert.Contains((FileStep.Move, Id + ".vaultry.bak"), steps);
        Assert.Equal((FileStep.Replace, Id + ".vaultry"), steps[^1]);
    }

    /// <summary>
    /// The refused value is reported and the save does not happen, so reopening finds only the key
    /// from the save before.
    /// </summary>
    [Fact]
    public void A_value_outside_the_closed_list_leaves_the_earlier_blob()
    {
        var store = Open(inFile: true);
        store.Set("coins", 1);

        store.Set("link", new Uri("https://example.com"));

        Assert.Equal([VaultryError.CorruptedFile], _errors);
        Assert.Equal(["coins"], Open(inFile: true).StoredValues.Keys);
    }

    [Fact]
    public void A_file_is_replaced_only_by_a_save_that_was_written_whole()
    {
        // Captured by the callback, so the disk can "fill up" after the first save has gone
        // through. The failure then hits the flush, before the old file is replaced.
        bool full = false;
        using var run = new TestRun(adjust: options => options with
        {
            FileSteps = (step, _) =>
            {
                if (full && step is FileStep.Flush)
                {
                    throw new IOException("No space left on the disk.");
                }
            },
        });
        var store = Open(inFile: true);
        store.Set("coins", 1);

        full = true;
        store.Set("coins", 2);

        Assert.True(run.Logged("VaultryPersistentPath.Save() operation raised an error."));
        Assert.Equal(1, Open(inFile: true).Get<int>("coins"));
        // A failed write goes to the log only; the error callback is not called, as the stored
        // blob is still good.
        Assert.Empty(_errors);
    }

    /// <summary>
    /// Autosave is on unless a test turns it off, so each Set is already a save.
    /// </summary>
    private Vaultry Open(bool inFile, bool autosave = true) =>
        inFile ? Vaultry.PersistentPath(Id, _errors.Add, autosave) : Vaultry.Preferences(Id, _errors.Add, autosave);
}
