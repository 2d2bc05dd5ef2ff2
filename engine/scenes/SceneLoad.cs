namespace Quivren.Engine;

/// <summary>A scene being loaded or unloaded. It happens at the start of a later frame.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load waits while its activation is held.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Func<Scene?> _carryOut;

    internal SceneLoad(Func<Scene?> carryOut) => _carryOut = carryOut;

    public event Action? Completed;

    /// <summary>While set, the load stops at <see cref="ReadyProgress"/>.</summary>
    public bool HoldActivation { get; set; }

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    /// <summary>The scene, once it is loaded.</summary>
    public Scene? Scene { get; private set; }

    internal void Advance()
    {
        Progress = ReadyProgress;
        if (!HoldActivation)
        {
            Guard.Try(() => Scene = _carryOut());
            Progress = 1;
            Guard.Try(Completed);
        }
    }
}
