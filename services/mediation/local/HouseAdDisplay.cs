namespace Quivren.Services;

/// <summary>Draws each ad from its template, "HouseAds/", the format, a slash and the creative.</summary>
public sealed class HouseAdDisplay : AdDisplay
{
    public static string PathOf(AdKind kind, string creative) => $"HouseAds/{kind}/{creative}";

    public override HouseAdView? Open(AdKind kind, AdDetails ad)
    {
        if (Fails || Assets.Find<Template>(PathOf(kind, ad.CreativeId))?.Create() is not { } node)
        {
            return null;
        }

        node.KeepAcrossScenes();
        var view = node.Get<HouseAdView>();
        view.TesterLine.Text = AdMediation.Current.Options.LabelsCreatives ? $"{ad.UnitId} / {ad.CreativeId}" : "";
        return view;
    }
}
