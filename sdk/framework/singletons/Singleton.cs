namespace CorvaneGames.Kestrine.Singletons;

/// <summary>A plain object that a run has one of, made on first use from any thread.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    public static T Instance => Run.Current.State<T>();
}
