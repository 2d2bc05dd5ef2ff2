using CorvaneGames.Kestrine.Singletons;

namespace CorvaneGames.Kestrine;

/// <summary>Polls the platform's reachability and announces its changes.</summary>
public sealed class InternetConnectionManager : SingletonBehaviour<InternetConnectionManager>
{
    private const float PollSeconds = 2;

    public static event Action<NetworkReachability>? NetworkReachabilityChanged
    {
        add => Kept.Changed += value;
        remove => Kept.Changed -= value;
    }

    /// <summary>As of the last poll.</summary>
    public static NetworkReachability NetworkReachability => Kept.Cached ??= Reachability.Current.Status;

    private static Connection Kept => Run.Current.State<Connection>();

    public static void Inject() => _ = Instance;

    protected override void OnCreated() => Start(Poll());

    private IEnumerable<Wait> Poll()
    {
        while (true)
        {
            var reachability = Reachability.Current.Status;
            if (Kept.Cached != reachability)
            {
                Kept.Change(reachability);
                this.GetLogger().Debug("Internet Reachability changed to: {0}", reachability);
            }

            yield return Wait.RealSeconds(PollSeconds);
        }
    }

    private sealed class Connection
    {
        public event Action<NetworkReachability>? Changed;

        public NetworkReachability? Cached { get; set; }

        // Guarded, since a listener's exception would otherwise end the polling for good.
        public void Change(NetworkReachability reachability)
        {
            Cached = reachability;
            foreach (var listener in Delegate.EnumerateInvocationList(Changed))
            {
                Guard.Try(reachability, listener);
            }
        }
    }
}
