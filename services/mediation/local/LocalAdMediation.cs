/*
 * Runs ad mediation inside the game, with one slot for each pair of kind and unit id. A load ends
 * in Fill, which asks AdSupply for an ad, stores the outcome in the slot and tells it; a shown ad
 * is counted and reported by Pay. Fill brings no ad until Start has succeeded. Report turns the
 * same slots into text for the debugger view.
 */
using System.Globalization;
using System.Text;

namespace Quivren.Services;

/// <summary>Mediates between the game and its own house ads: <see cref="AdSupply"/> fills, <see cref="AdDisplay"/> draws.</summary>
public sealed partial class LocalAdMediation : AdMediation
{
    private const float StartSeconds = 0.1f;
    private const int LoadMilliseconds = 400;
    /// <summary>
    /// The float divisor gives 0.4; dividing by a whole 1000 would give 0, and loads without a
    /// wait.
    /// </summary>
    private const float LoadSeconds = LoadMilliseconds / 1000f;

    /// <summary>
    /// Keeps units in the order of their first use, which the stable sort in Report preserves
    /// within a kind.
    /// </summary>
    private readonly OrderedDictionary<(AdKind, string), AdSlot> _slots = [];
    private MediationDebuggerView? _debugger;

    public override string Version => $"local {Product.Version}";

    public override string CountryCode => ServiceSettings.Current.Region;

    public override void Start() => AnswerLater(
        () =>
        {
            // Read when the answer falls due, not when Start is called. The status is raised for a
            // failed start as well.
            IsStarted = Options.Key.Length > 0 && !Fails;
            RaiseStarted(new MediationStatus(IsStarted, "asked by the game", CountryCode));
        },
        StartSeconds);

    public override void OpenDebugger()
    {
        // The view's close button destroys its node, so the field may hold a view that is gone;
        // then a new one is made.
        if (!_debugger.Exists())
        {
            var node = Assets.Load<Template>(MediationDebuggerView.Path).Create();
            node.KeepAcrossScenes();
            _debugger = node.Get<MediationDebuggerView>();
            _debugger.Follow(Report);
        }
    }

    private AdSlot Slot(AdKind kind, string unitId) =>
        _slots.TryGetValue((kind, unitId), out var slot) ? slot : _slots[(kind, unitId)] = new AdSlot(kind, unitId);

    /// <summary>Ends a load, with an ad or without, and says so.</summary>
    private void Fill(AdSlot slot)
    {
        // Checked as the load ends, not as it begins: a Load right after Start is due at 0.4
        // seconds, when the start has had its answer at 0.1.
        bool reachable = IsStarted && Available;
        var bid = reachable ? AdSupply.Current.Bid(slot.Kind, slot.UnitId) : null;
        // A failed load clears the slot, even if an earlier ad was still in it.
        slot.Ad = bid is null ? null : bid with { LatencyMilliseconds = LoadMilliseconds };
        slot.LastFailure = bid is not null ? null : reachable ? AdFailure.NoFill : AdFailure.Unreachable;
        Tell(slot.Notice(bid is null ? AdNoticeType.LoadFailed : AdNoticeType.Loaded, slot.Ad) with { Failure = slot.LastFailure });
    }

    private void Tell(AdNotice notice)
    {
        if (Options.Verbose)
        {
            Log.Info($"Mediation: {notice}");
        }

        Raise(notice);
    }

    /// <summary>
    /// The caller has already built the notice, so it keeps the placement of that moment even if
    /// the slot's changes before it is told.
    /// </summary>
    private void TellLater(AdNotice notice) => AnswerLater(() => Tell(notice));

    private void Pay(AdSlot slot, AdDetails ad)
    {
        slot.Impressions++;
        TellLater(slot.Notice(AdNoticeType.RevenuePaid, ad));
    }

    private string Report()
    {
        var culture = CultureInfo.InvariantCulture;
        var report = new StringBuilder()
            .AppendLine(culture, $"Version: {Version}")
            .AppendLine(culture, $"Started: {IsStarted}    Key set: {Options.Key.Length > 0}    Country: {CountryCode}")
            .AppendLine(culture, $"Consent: {Options.HasConsent}    Age restricted: {Options.AgeRestricted}    Muted: {Options.Muted}")
            .AppendLine(culture, $"User: {Options.UserId}");
        // Request stays set after a load has ended, so this leaves out only units that were never
        // asked to load, such as one that was merely shown.
        foreach (var slot in _slots.Values.Where(slot => slot.Request is not null).OrderBy(slot => slot.Kind))
        {
            report.AppendLine()
                .AppendLine(culture, $"{slot.Kind}  {slot.UnitId}")
                .AppendLine(culture, $"{slot.State}; bid {slot.Ad?.Revenue ?? 0:0.00000} USD; {slot.Impressions} shown");
        }

        return report.ToString();
    }
}
