/*
 * Appends one mistake at a time to a sound level file and checks that parsing or checking it names
 * the file, the line and the cause.
 */
using Quivren.Content;

namespace Quivren.Game.Tests;

public sealed class LevelFileTests
{
    private const string Sound = """
        setting: Forest
        path:
          - {at: [0, 0, 0]}
          - {at: [0, 0, 10], cover: sandbags_stand}
          - {at: [0, 0, 30]}
        stops:
          - enemies:
              - {at: [0, 0, 25]}

        """;

    private const string Another = "      - {at: [1, 0, 25]}\n";

    [Theory]
    [InlineData("weather: rain", 9, "weather")]
    [InlineData("alleys: [18]", 1, "alley")]
    [InlineData("scenery:\n  - {piece: castle, at: [0, 0, 0]}", 10, "castle")]
    [InlineData("props:\n  - {prop: Piano, at: [0, 0, 0]}", 10, "Piano")]
    [InlineData("  - enemies: [{at: [0, 0, 40]}]", 9, "no cover")]
    [InlineData("      - {at: [0, 0, 25], rides: bus}", 9, "bus")]
    [InlineData("      - {at: [0, 0, 25], rides: van, seat: 5}\nvehicles: [{vehicle: Truck, id: van, at: [0, 0, 25]}]", 9, "seats")]
    [InlineData(Another + Another + Another + Another + Another + Another + Another + Another, 16, "more enemies")]
    public void A_mistake_in_a_level_is_reported_with_its_file_and_line(string addition, int line, string mention)
    {
        using var test = new TestRun();
        // Proves the base sound first, so that the error below can come only from the addition.
        DataFile.Parse<LevelFile>(Sound, "Level.yaml").Check();

        var mistake = Assert.Throws<DataFileException>(() => DataFile.Parse<LevelFile>(Sound + addition, "Level.yaml").Check());

        Assert.StartsWith($"Level.yaml:{line}: ", mistake.Message, StringComparison.Ordinal);
        Assert.Contains(mention, mistake.Message, StringComparison.Ordinal);
    }
}
