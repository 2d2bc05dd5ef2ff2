/*
 * Finds the sheet classes by reflection and has each draw itself through one shared Studio, which
 * makes the files and keeps count of them. A new sheet therefore needs no registration, only the
 * interface and a constructor without parameters. Studio catches what goes wrong while a file is
 * made, so the tally at the end decides the exit code.
 */
using System.CommandLine;

namespace Quivren.Playtest;

/// <summary>Pictures of every model, clip, effect, widget and icon, and every sound as a WAV.</summary>
internal static class GalleryVerb
{
    public static Command Command()
    {
        var folder = new Option<string>("--out") { Description = "Where the files go", HelpName = "DIR", Required = true };
        var only = new Option<string>("--only") { Description = "Only files whose name holds this", HelpName = "TEXT" };
        var command = new Command("gallery", "Sheets of every model, clip, effect, widget and icon; every sound") { folder, only };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string folder, string only)
    {
        using var viewer = new Viewer();
        var studio = new Studio(viewer, folder, only);
        foreach (var type in typeof(ISheet).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(ISheet))))
        {
            (Activator.CreateInstance(type) as ISheet)?.Draw(studio);
        }

        Console.WriteLine($"files {studio.Written}");
        // A filter that matches no name writes nothing, and so counts as a failure too.
        return studio is { Written: > 0, Failed: 0 } ? 0 : 1;
    }
}
