/*
 * Builds the "reading" command and runs it. One real save is read or made first, and numbered
 * cases are then made from it and checked in parallel, each worked out from the save, the seed and
 * its own number, so the order in which threads take them does not matter. The workers share two
 * collections, the failures and the tally of kinds tried, both changed only under one lock and
 * read without it once the loop has ended. The totals are printed last, and the exit code is 1 if
 * a case failed, otherwise 0.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Quivren.Content;

namespace Quivren.Playtest;

/// <summary>
/// Changes the bytes of a real save and of a store's file, case after case from a seed, and starts on each changed copy. A
/// failing case is printed with what was changed, so that its seed and number make it again.
/// </summary>
internal static class ReadingVerb
{
    public static Command Command()
    {
        var seed = new Option<ulong>("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
        var count = new Option<int>("--count") { HelpName = "M", DefaultValueFactory = _ => 1000 };
        var from = new Option<int>("--from") { HelpName = "CASE", Description = "The number of the first case", DefaultValueFactory = _ => 0 };
        var bootEvery = new Option<int>("--boot-every")
        {
            HelpName = "K",
            Description = "Also start the whole game to the start menu on every K-th case; 0 for none",
            DefaultValueFactory = _ => 100,
        };
        var guardsOnly = new Option<bool>("--guards-only") { Description = "Set each run up with the save's guards alone, not as the game is" };
        var threads = new Option<int>("--threads") { HelpName = "N", DefaultValueFactory = _ => Environment.ProcessorCount };
        var fixture = new Option<DirectoryInfo?>("--fixture")
        {
            HelpName = "DIR",
            Description = "Take the real save from here, or make it and leave it here, so that a case can be made again byte for byte",
        };
        var keep = new Option<DirectoryInfo?>("--keep") { HelpName = "DIR", Description = "Lay the files of each failing case in a folder of its own here" };
        var command = new Command(
            "reading",
            "Starts on changed copies of a real save and a store's file; each must load what some copy held whole, tell what it did not, "
            + "and save on. Prints loads_per_second: changed copies started on, each with the start after it")
        {
            seed,
            count,
            from,
            bootEvery,
            guardsOnly,
            threads,
            fixture,
            keep,
        };
        command.SetAction(given => Read(
            given.GetValue(seed), given.GetValue(from), given.GetValue(count), given.GetValue(bootEvery), given.GetValue(guardsOnly), given.GetValue(threads), given.GetValue(fixture), given.GetValue(keep)));
        return command;
    }

    private static int Read(ulong seed, int from, int count, int bootEvery, bool guardsOnly, int threads, DirectoryInfo? fixture, DirectoryInfo? keep)
    {
        long making = Stopwatch.GetTimestamp();
        // A folder that is missing or empty gets a newly made save; one with any file in it is
        // taken as a full fixture, so reading throws if one of the expected files is absent.
        var save = fixture is { Exists: true } && fixture.GetFiles().Length > 0 ? RealSave.ReadFrom(fixture.FullName) : RealSave.Make();
        if (fixture is not null)
        {
            save.WriteTo(fixture.FullName);
        }

        Print($"fixture_seconds {Stopwatch.GetElapsedTime(making).TotalSeconds:F1}");
        var check = new ReadingCheck(save) { Install = guardsOnly ? ReadingCheck.GuardsOnly : GameSetup.Install };
        List<(ReadingCase Case, List<string> Faults)> failed = [];
        Dictionary<string, int> tried = [];
        long start = Stopwatch.GetTimestamp();
        // The end is exclusive: from 200 with a count of 50 runs cases 200 to 249. The limit is
        // raised to at least 1 because the options reject 0 and take -1 as no limit.
        Parallel.For(from, from + count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, threads) }, number =>
        {
            var changed = ReadingCase.Make(save, seed, number);
            // Goes by the case's own number, not its place in the run, so a case run alone with
            // --from boots just as it did before: with 100, case 300 boots and case 250 does not.
            // Testing for more than 0 first avoids a division by zero.
            var faults = check.Faults(changed, boot: bootEvery > 0 && number % bootEvery == 0);
            // Also keeps a case's printed lines together. The slow check stays outside, so that
            // threads wait only to record.
            lock (failed)
            {
                // A case that changed both files in the same way counts once; with two different
                // kinds it counts in two rows, so the rows can add up to more than the cases run.
                foreach (string kind in changed.Kinds.Distinct().Select(kind => $"{changed.File} {kind}"))
                {
                    tried[kind] = tried.GetValueOrDefault(kind) + 1;
                }

                if (faults.Count > 0)
                {
                    failed.Add((changed, faults));
                    Keep(keep, changed);
                    Console.WriteLine(changed);
                    faults.ForEach(fault => Console.WriteLine($"    {fault}"));
                }
            }
        });
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;

        Console.WriteLine();
        foreach (var (kind, cases) in tried.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            // The label must be spelled as it was for the tally, or the row would show no
            // failures.
            int failures = failed.Count(failure => failure.Case.Kinds.Any(one => $"{failure.Case.File} {one}" == kind));
            Print($"{kind,-36} {failures,6} of {cases,6} failed");
        }

        // Only a case's first fault places it, so these counts add up to cases_failed.
        foreach (var group in failed.GroupBy(failure => Gist(failure.Faults[0])).OrderByDescending(group => group.Count()))
        {
            Print($"{group.Count(),6} × {group.Key}");
        }

        Print($"cases_failed {failed.Count}");
        Print($"cases {count}");
        // The time covers the loop alone, boots included, so rates compare only between runs with
        // the same --boot-every.
        Print($"loads_per_second {count / seconds:F1}");
        return failed.Count > 0 ? 1 : 0;
    }

    // A store's record is kept as it was before it was sealed, under a name of its own.
    private static void Keep(DirectoryInfo? keep, ReadingCase changed)
    {
        if (keep is null)
        {
            return;
        }

        var folder = keep.CreateSubdirectory($"seed-{changed.Seed}-case-{changed.Number}");
        foreach (var (name, content) in changed.Laid)
        {
            // Such a case lays a single file, so the fixed name overwrites no other.
            File.WriteAllBytes(Path.Combine(folder.FullName, changed.File is ChangedFile.StoreRecord ? RealSave.RecordName : name), content);
        }
    }

    // What a fault is, without where and with what: the words before its first figure or quotation.
    private static string Gist(string fault)
    {
        // "threw IOException: disk full" becomes "threw IOException". A fault with no such mark,
        // or with one at its very start, is kept whole.
        int end = fault.IndexOfAny(['(', '\'', '"', ':', '0', '1', '2', '3', '4', '5', '6', '7', '8', '9']);
        return (end > 0 ? fault[..end] : fault).Trim();
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting until the culture is given, so decimals
    /// have a point on every machine.
    /// </summary>
    private static void Print(FormattableString line) => Console.WriteLine(line.ToString(CultureInfo.InvariantCulture));
}
