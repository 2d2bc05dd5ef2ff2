using CorvaneGames.Kestrine.Singletons;

namespace CorvaneGames.Kestrine;

/// <summary>Named real-time countdowns that any number of callers can listen to.</summary>
public sealed class TimeoutManager : SingletonBehaviour<TimeoutManager>
{
    public const int DefaultTimeout = 10;

    /// <summary>The context that services listen to while they wait for their outside SDKs.</summary>
    public const string InitializationContext = "InitializationContext";

    private readonly Dictionary<string, TimeoutContext> _contexts = [];

    /// <summary>Starts a countdown. One already running under that name is not stopped, and still ends at its own time.</summary>
    public void CreateContext(string context, float timeoutIn)
    {
        _contexts.TryAdd(context, new TimeoutContext());
        _contexts[context].TimedOut = false;
        After(Wait.RealSeconds(timeoutIn), _contexts[context].Raise);
    }

    /// <summary>
    /// Calls <paramref name="callback"/> once when the context times out; at once if it has. Listening twice counts once.
    /// </summary>
    public void StartListeningForTimeout(string context, Action callback)
    {
        if (!_contexts.ContainsKey(context))
        {
            CreateContext(context, DefaultTimeout);
        }

        _contexts[context].Listen(callback);
    }

    public void StopListeningForTimeout(string context, Action callback) => _contexts.GetValueOrDefault(context)?.Forget(callback);

    /// <summary>One named countdown and those who wait for its end.</summary>
    public sealed class TimeoutContext
    {
        private readonly List<Action> _listeners = [];

        /// <summary>Who is still to be called at the end, in order.</summary>
        public IReadOnlyList<Action> Timeout => _listeners;

        public bool TimedOut { get; set; }

        public void Listen(Action callback)
        {
            if (TimedOut)
            {
                callback();
            }
            else if (!_listeners.Contains(callback))
            {
                _listeners.Add(callback);
            }
        }

        public void Forget(Action callback) => _listeners.Remove(callback);

        /// <summary>Ends the countdown now: each listener is called once.</summary>
        public void Raise()
        {
            TimedOut = true;
            foreach (var listener in _listeners.ToArray().Where(_listeners.Remove))
            {
                Guard.Try(listener);
            }
        }
    }
}
