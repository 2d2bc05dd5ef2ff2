using System.Text;
using Quivren.Playtest;

namespace Quivren.Game.Tests;

// Whatever bytes a copy holds, a start loads only what some copy held whole, tells whatever else, and saves on. The cases
// come from a seed; `playtest reading --seed N --count M` runs as many as one likes, and makes any case here again.
public sealed class ChangedBytesTests(ChangedBytesTests.Played played) : IClassFixture<ChangedBytesTests.Played>
{
    private const ulong Seed = 20261230;
    private const int Cases = 1000;
    private const int BootEvery = 125;

    /// <summary>The files of a real player, made once for the cases that change them.</summary>
    public sealed class Played
    {
        public RealSave Save { get; } = RealSave.Make();
    }

    [Fact]
    public void Changed_copies_of_a_real_save_and_of_a_store_load_whole_or_tell_and_save_on()
    {
        var check = new ReadingCheck(played.Save);
        var failed = new System.Collections.Concurrent.ConcurrentBag<string>();

        Parallel.For(0, Cases, number =>
        {
            var changed = ReadingCase.Make(played.Save, Seed, number);
            if (check.Faults(changed, boot: number % BootEvery == 0) is { Count: > 0 } faults)
            {
                failed.Add($"{changed}\n    {string.Join("\n    ", faults)}");
            }
        });

        Assert.True(failed.IsEmpty, $"{failed.Count} of {Cases} cases failed:\n{string.Join('\n', failed.Take(10))}");
    }

    // The checks above are only as strict as their own reading: it must refuse what no text holds, in keys and values alike.
    [Theory]
    [InlineData("""{"ints":{"a":1},"floats":{"b":0.5,"c":"NaN"},"strings":{"d":"\ud83c\udff9 \u00e9"}}""", true, 4)]
    [InlineData("""{"ints":{"a":1},"floats":{},"strings":{"d":"\ud800"}}""", false, 1)]
    [InlineData("""{"ints":{"a":1},"floats":{},"strings":{"\udc00":"d"}}""", false, 1)]
    [InlineData("""{"ints":{"a":2147483648},"floats":{"b":3.5e38},"strings":{"c":"x"}}""", false, 1)]
    [InlineData("""{"ints":{"a":"1"},"floats":{"b":1e999},"strings":{"c":2}}""", false, 0)]
    [InlineData("""{"ints":{"a":1},"floats":{},"strings":{"c":"x"}} ,""", false, 2)]
    [InlineData("""{"ints":{"a":1},"floats":{}}""", false, 1)]
    [InlineData("""[{"ints":{"a":1},"floats":{},"strings":{}}]""", false, 0)]
    public void The_independent_reading_takes_only_what_reads_as_its_kind(string json, bool whole, int entries)
    {
        var read = StrictReading.Read(Encoding.UTF8.GetBytes(json));

        Assert.Equal((whole, entries), (read.Whole, read.Entries.Count));
    }

    [Theory]
    [InlineData(new byte[] { 0xED, 0xA0, 0x80 })]
    [InlineData(new byte[] { 0xC3 })]
    [InlineData(new byte[] { 0xFF })]
    public void The_independent_reading_refuses_a_raw_byte_that_no_text_holds(byte[] bad)
    {
        byte[] value = [.. "{\"ints\":{},\"floats\":{},\"strings\":{\"a\":\"x"u8, .. bad, .. "\",\"b\":\"y\"}}"u8];
        byte[] key = [.. "{\"ints\":{},\"floats\":{},\"strings\":{\"a"u8, .. bad, .. "\":\"x\",\"b\":\"y\"}}"u8];

        Assert.All([value, key], json => Assert.Equal((false, 1), (StrictReading.Read(json).Whole, StrictReading.Read(json).Entries.Count)));
    }
}
