namespace CorvaneGames.Kestrine;

/// <summary>A value that tells its subscribers when it changes, and tells each new one what it holds.</summary>
public sealed class Subject<T>(T initialValue)
{
    /// <param name="init">True only for the call that a subscriber gets when it subscribes.</param>
    /// <param name="value">What the subject holds.</param>
    public delegate void SubscriptionCallback(bool init, T value);

    private event SubscriptionCallback? Changed;

    public T Value
    {
        get;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(field, value))
            {
                field = value;
                Changed?.Invoke(false, value);
            }
        }
    } = initialValue;

    public static implicit operator T(Subject<T> subject) => subject.Value;

    public void Subscribe(SubscriptionCallback? callback)
    {
        Changed += callback;
        callback?.Invoke(true, Value);
    }

    public void Unsubscribe(SubscriptionCallback? callback) => Changed -= callback;
}
