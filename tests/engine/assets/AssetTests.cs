/*
 * Checks how data files are parsed into records and which files may be read as assets. The parsing
 * tests feed short texts to DataFile.Parse with the private Route and Stop types as the expected
 * shape, and look at the positions that errors and records report. The asset test sets up a real
 * folder with a file just outside it.
 */
namespace Quivren.Engine.Tests;

public sealed class AssetTests
{
    [Theory]
    [InlineData("stops:\n  - at: [1, 2, 3]\n    colour: red", "a.yaml:3:")]
    [InlineData("stops:\n  - at: [1, 2]", "a.yaml:2:")]
    [InlineData("stops:\n  - at: [1, 2, 3]\n  - at: [1, two, 3]", "a.yaml:3:")]
    [InlineData("stops:\n\n  - tint: \"#ff0000\"", "a.yaml:3:")]
    [InlineData("", "a.yaml:1:")]
    public void A_mistake_in_a_data_file_names_its_file_and_line(string text, string start) =>
        Assert.StartsWith(
            start, Assert.Throws<DataFileException>(() => DataFile.Parse<Route>(text, "a.yaml")).Message, StringComparison.Ordinal);

    [Fact]
    public void A_record_knows_where_it_was_written()
    {
        var stop = DataFile.Parse<Route>("stops:\n  - at: [0, 0, 0]\n  - {at: [1, 2.5, 3], tint: \"#ff0000\"}", "a.yaml").Stops[1];

        Assert.Equal((new Vector3(1, 2.5f, 3), Color.Red, "a.yaml:3: Too far."), (stop.At, stop.Tint, stop.Mistake("Too far.").Message));
    }

    [Fact]
    public void No_path_leads_out_of_the_asset_folder()
    {
        using var test = new TestRun(adjust: options => options with { AssetFolder = Path.Combine(options.DataFolder, "assets") });
        // The file exists, so a null below means that the path was refused and not that nothing
        // was found.
        string secret = Path.Combine(test.DataFolder, "secret.txt");
        Directory.CreateDirectory(Path.Combine(test.DataFolder, "assets", "Levels"));
        File.WriteAllText(Path.Combine(test.DataFolder, "assets", "Levels", "one.txt"), "shipped");
        File.WriteAllText(secret, "private");

        Assert.Equal("shipped", Assets.ReadText("Levels/one.txt"));
        Assert.All(["Levels/../../secret.txt", "Levels/..\\..\\secret.txt", secret], path => Assert.Null(Assets.ReadText(path)));
    }

    private sealed class Route
    {
        public List<Stop> Stops { get; init; } = [];
    }

    private sealed class Stop : DataRecord
    {
        /// <summary>
        /// Being required, it makes a stop that gives only a tint a mistake, while a missing tint
        /// is allowed.
        /// </summary>
        public required Vector3 At { get; init; }

        public Color? Tint { get; init; }
    }
}
