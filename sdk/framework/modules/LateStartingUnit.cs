namespace CorvaneGames.Kestrine;

/// <summary>A unit that fails at once when it needs the network and has none, and starts again when the network returns.</summary>
public abstract class LateStartingUnit : Unit
{
    /// <summary>The current start is one made after the network returned.</summary>
    public bool LateInitialized { get; private set; }

    /// <summary>What log lines about a late start begin with.</summary>
    protected string LatePrefix => LateInitialized ? "Late" : "";

    private protected bool BeginIfOnline(bool needsNetwork)
    {
        if (needsNetwork && InternetConnectionManager.NetworkReachability == NetworkReachability.NotReachable)
        {
            Run.Current.State<OfflineUnits>().Add(this);
            Fail("App is offline, will initialize again after being online.");
            return false;
        }

        Logger.Info(LatePrefix + "Initializing...");
        return true;
    }

    private sealed class OfflineUnits
    {
        private readonly List<LateStartingUnit> _units = [];

        public OfflineUnits() => InternetConnectionManager.NetworkReachabilityChanged += StartLate;

        public void Add(LateStartingUnit unit) => _units.Add(unit);

        private void StartLate(NetworkReachability reachability)
        {
            if (reachability == NetworkReachability.NotReachable)
            {
                return;
            }

            // All forget their failure before any restarts: one that waits for another must wait for its late result.
            LateStartingUnit[] units = [.. _units];
            _units.Clear();
            foreach (var unit in units)
            {
                unit.Readiness.Completed = false;
                unit.LateInitialized = true;
            }

            foreach (var unit in units.Where(unit => !unit.Started))
            {
                unit.Initialize();
            }
        }
    }
}
