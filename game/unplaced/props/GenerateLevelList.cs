/*
 * Projects the names of level templates into two lists that keep the order of the input and
 * outlive the templates' enumeration.
 */
namespace Quivren;

/// <summary>Turns lists of level templates into lists of their names.</summary>
public sealed class GenerateLevelList : Component
{
    public static GenerateLevelList? Instance => RunValue<GenerateLevelList>.Current;

    public List<string> _levelNameList { get; } = [];

    public List<string> _loopedLevelNameList { get; } = [];

    /// <summary>
    /// Appends and doesn't clear, so a second call with the same levels leaves each name in its
    /// list twice.
    /// </summary>
    public void GenerateList(IEnumerable<Template> levels, IEnumerable<Template> loopedLevels)
    {
        _levelNameList.AddRange(levels.Select(static level => level.Name));
        _loopedLevelNameList.AddRange(loopedLevels.Select(static level => level.Name));
    }

    protected override void OnCreated() => RunValue<GenerateLevelList>.Current = this;
}
