using Quivren.Engine.UI;

namespace Quivren.Services;

/// <summary>The local mediation service's own debugging screen: its settings and the state of each unit.</summary>
public sealed class MediationDebuggerView : Component
{
    public const string Path = "HouseAds/Debugger";

    private const float RefreshSeconds = 0.5f;

    public required Label Report { get; init; }

    public required Button Close { get; init; }

    internal void Follow(Func<string> report)
    {
        Close.Clicked += () => Node.Destroy();
        Start(Refresh());

        IEnumerable<Wait> Refresh()
        {
            while (true)
            {
                Report.Text = report();
                yield return Wait.RealSeconds(RefreshSeconds);
            }
        }
    }
}
