namespace CorvaneGames.VantorModule.Services.Adjust;

/// <summary>Which of the attribution service's regions is talked to.</summary>
public enum UrlStrategy
{
    Default,
    DataResidencyEU,
    DataResidencyTK,
    DataResidencyUS,
    India,
    China,
}
