namespace Quivren.Services;

/// <summary>The base of every outside service's contract. A run has one implementation of each, the local one unless set.</summary>
/// <typeparam name="TContract">The contract. Its name is the one that <c>services.json</c> knows the service by.</typeparam>
/// <typeparam name="TLocal">The implementation that works without leaving the machine.</typeparam>
public abstract class OutsideService<TContract, TLocal>
    where TContract : OutsideService<TContract, TLocal>
    where TLocal : class, TContract, new()
{
    public static TContract Current
    {
        get => Run.Current.State<Replacement>().Service ?? Run.Current.State<TLocal>();
        set => Run.Current.State<Replacement>().Service = Run.Current.Own(value);
    }

    /// <summary>The service has been told to fail.</summary>
    protected static bool Fails => ServiceSettings.Current.Failing.Contains(typeof(TContract).Name);

    /// <summary>The service can be reached and has not been told to fail.</summary>
    protected static bool Available => Reachability.Current.IsReachable && !Fails;

    /// <summary>Answers on a later frame, by real time. Callers rely on no answer arriving inside the call that asked.</summary>
    protected static void AnswerLater(Action answer, float seconds = 0)
    {
        if (seconds > 0)
        {
            Routine.After(Wait.RealSeconds(seconds), answer);
        }
        else
        {
            // Posted work comes first in a frame, so that one long frame cannot let a time-out overtake the answer.
            Run.Current.Post(answer);
        }
    }

    /// <summary>The same as a task, which ends with whatever <paramref name="answer"/> gives or throws.</summary>
    protected static Task<T> CompleteLater<T>(Func<T> answer, float seconds = 0)
    {
        var completion = new TaskCompletionSource<T>();
        AnswerLater(Complete, seconds);
        return completion.Task;

        void Complete()
        {
            try
            {
                completion.SetResult(answer());
            }
            catch (Exception exception)
            {
                completion.SetException(exception);
            }
        }
    }

    private sealed class Replacement
    {
        public TContract? Service { get; set; }
    }
}
