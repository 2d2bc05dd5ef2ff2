namespace CorvaneGames.Kestrine;

/// <summary>What any module offers, for code that does not know its configuration's or its page's type.</summary>
public interface IModule : IAsyncInitialize
{
    bool Ready { get; }

    bool Started { get; }

    Subject<InitializationResult> State { get; }

    double InitializationDuration { get; }

    void Initialize();

    void InitializeDebugger();
}
