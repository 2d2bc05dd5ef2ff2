using CorvaneGames.Kestrine.Singletons;

namespace CorvaneGames.Kestrine;

/// <summary>Hosts the routines of code that has no scene object of its own.</summary>
public sealed class CoroutineManager : SingletonBehaviour<CoroutineManager>;
