/*
 * Shows four house ad creatives, each in a different format, and draws the same set at two window
 * sizes. The exhibits are built from the ads' own templates and bring their own UI, so they go
 * through Views, without floor or sun. At least four creatives must exist.
 */
using Quivren.Content;
using Quivren.Services;

namespace Quivren.Playtest;

/// <summary>The house ads: each product and each format, in a tall window and in a wide one.</summary>
public sealed class HouseAdSheet : ISheet
{
    /// <summary>
    /// How long each ad runs before its picture is taken.
    /// </summary>
    private const float MidVideoSeconds = 3.4f;

    public void Draw(Studio studio)
    {
        studio.Views("ads-formats", Formats, new Framing { Width = 540, Height = 960, Columns = 4 });
        studio.Views("ads-formats-wide", Formats, new Framing { Width = 1280, Height = 720, Columns = 2 });
    }

    private static IEnumerable<Exhibit> Formats()
    {
        var creatives = HouseAdSupply.Creatives;
        yield return Showing(creatives[0], AdKind.Interstitial);
        yield return Showing(creatives[1], AdKind.Rewarded);
        yield return Showing(creatives[2], AdKind.AppOpen);
        yield return Showing(creatives[3], AdKind.Banner, AdKind.Rectangle);
    }

    /// <summary>
    /// All the kinds go under one node, so the banner and the rectangle share a picture, captioned
    /// "Banner and Rectangle".
    /// </summary>
    private static Exhibit Showing(string creative, params AdKind[] kinds) =>
        new(string.Join(" and ", kinds), node => Array.ForEach(kinds, kind => Create(kind, creative, node))) { Seconds = MidVideoSeconds };

    private static void Create(AdKind kind, string creative, SceneNode parent) =>
        Assets.Load<Template>(HouseAdDisplay.PathOf(kind, creative)).Create(parent);
}
