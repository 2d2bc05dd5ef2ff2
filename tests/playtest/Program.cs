using System.CommandLine;

namespace Quivren.Playtest;

/// <summary>Drives the real game from the command line. Each verb fails on a logged error, an exception or a dead end.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var verbs = new RootCommand($"Plays, pictures and measures {Product.Name}")
        {
            CampaignVerb.Command(),
            MonkeyVerb.Command(),
            KillVerb.Command(),
            VictimVerb.Command(),
            ReadingVerb.Command(),
            TourVerb.Command(),
            GalleryVerb.Command(),
            BenchVerb.Command(),
            MemoryVerb.Command(),
        };
        return verbs.Parse(arguments).Invoke();
    }
}
