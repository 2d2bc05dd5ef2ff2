namespace Quivren.Playtest;

/// <summary>Which file of the data folder a case changes.</summary>
public enum ChangedFile
{
    /// <summary><c>preferences.json</c>, beside a whole last good copy.</summary>
    Newest,

    /// <summary>The last good copy, beside a whole file.</summary>
    Copy,

    /// <summary>A copy kept aside, read because the file and its copy are both past reading.</summary>
    KeptAside,

    /// <summary>The file and its copy, each changed in its own way.</summary>
    Both,

    /// <summary>The encrypted file of a store.</summary>
    StoreFile,

    /// <summary>A text in the record of a store, sealed again with its checksum, so that only the text is wrong.</summary>
    StoreRecord,
}

/// <summary>One changed copy of the data folder, made again from its seed and number alone.</summary>
/// <param name="Laid">
/// The files to lay in an empty data folder, by name; for <see cref="ChangedFile.StoreRecord"/>, the store's record, which is
/// sealed as it is laid.
/// </param>
/// <param name="Kinds">The changes, one a file that was changed.</param>
/// <param name="Said">What was changed, where, for a report.</param>
public sealed record ReadingCase(ulong Seed, int Number, ChangedFile File, IReadOnlyList<string> Kinds, IReadOnlyDictionary<string, byte[]> Laid, string Said)
{
    public const string KeptAsideName = RealSave.FileName + ".damaged-1";

    // Most cases change the save itself, which the game reads at every start.
    private static readonly ChangedFile[] Files =
        [ChangedFile.Newest, ChangedFile.Newest, ChangedFile.Newest, ChangedFile.Copy, ChangedFile.Copy, ChangedFile.KeptAside,
        ChangedFile.Both, ChangedFile.Both, ChangedFile.StoreFile, ChangedFile.StoreRecord];

    public bool IsStore => File is ChangedFile.StoreFile or ChangedFile.StoreRecord;

    public static ReadingCase Make(RealSave save, ulong seed, int number)
    {
        var dice = new Dice((seed << 32) ^ (ulong)number);
        var file = dice.Pick(Files);
        string copy = SafeFile.CopyOf(RealSave.FileName);
        switch (file)
        {
            case ChangedFile.Newest:
                {
                    var (changed, kind, said) = Changed(save.Newest, dice);
                    return new(seed, number, file, [kind], new Dictionary<string, byte[]> { [RealSave.FileName] = changed, [copy] = save.Copy }, said);
                }

            case ChangedFile.Copy:
                {
                    var (changed, kind, said) = Changed(save.Copy, dice);
                    return new(seed, number, file, [kind], new Dictionary<string, byte[]> { [RealSave.FileName] = save.Newest, [copy] = changed }, said);
                }

            case ChangedFile.KeptAside:
                {
                    var (kept, kind, said) = Changed(save.Newest, dice);
                    var (newest, saidNewest) = ByteChange.Apply(save.Newest, dice.Pick(ByteChange.Ruinous), dice);
                    var (older, saidCopy) = ByteChange.Apply(save.Copy, dice.Pick(ByteChange.Ruinous), dice);
                    return new(seed, number, file, [kind], new Dictionary<string, byte[]>
                    {
                        [RealSave.FileName] = newest,
                        [copy] = older,
                        [KeptAsideName] = kept,
                    }, $"{said}; the file {saidNewest}; the copy {saidCopy}");
                }

            case ChangedFile.Both:
                {
                    var (newest, kind, saidNewest) = Changed(save.Newest, dice);
                    var (older, copyKind, saidCopy) = Changed(save.Copy, dice);
                    return new(seed, number, file, [kind, copyKind], new Dictionary<string, byte[]> { [RealSave.FileName] = newest, [copy] = older },
                        $"the file {saidNewest}; the copy {saidCopy}");
                }

            case ChangedFile.StoreFile:
                {
                    var kind = dice.Pick(ByteChange.AnyBytes);
                    var (changed, said) = ByteChange.Apply(save.Blob, kind, dice);
                    return new(seed, number, file, [$"{kind}"], new Dictionary<string, byte[]> { [RealSave.BlobName] = changed }, $"{kind}: {said}");
                }

            default:
                {
                    var (changed, said) = StoreRecord.WithBadText(save.Record, save.StoreValues, dice);
                    return new(seed, number, file, ["BadText"], new Dictionary<string, byte[]> { [RealSave.BlobName] = changed }, said);
                }
        }
    }

    public override string ToString() => $"seed {Seed} case {Number}: {File}, {Said}";

    private static (byte[] Changed, string Kind, string Said) Changed(byte[] content, Dice dice)
    {
        var kind = dice.Pick(ByteChange.All);
        var (changed, said) = ByteChange.Apply(content, kind, dice);
        return (changed, $"{kind}", $"{kind}: {said}");
    }
}
