namespace Quivren.Engine;

/// <summary>A run's game time and real time, and the physics steps that fall due as they pass.</summary>
internal sealed class Clock
{
    // After a stall the game carries on from where it was instead of leaping ahead.
    private const float LongestGameFrame = 0.1f;
    private const int MostStepsInAFrame = 8;

    private float _frameDelta;
    private float _unsimulated;
    private int _stepsTaken;

    public double Game { get; private set; }

    public double Real { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public long Frame { get; private set; }

    public float Scale { get; set => field = MathF.Max(0, value); } = 1;

    public float PhysicsStep { get; set => field = MathF.Max(0.0001f, value); } = Time.DefaultPhysicsStep;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>How far game time has run from the last physics step towards the next, 0 to 1.</summary>
    public float StepProgress => Maths.Clamp01(_unsimulated / PhysicsStep);

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Real += realSeconds;
        Delta = _frameDelta = MathF.Min(realSeconds, LongestGameFrame) * Scale;
        Game += Delta;
        _unsimulated += Delta;
        _stepsTaken = 0;
    }

    public bool BeginPhysicsStep()
    {
        if (_stepsTaken == MostStepsInAFrame)
        {
            _unsimulated %= PhysicsStep;
        }

        if (_unsimulated < PhysicsStep || _frameDelta == 0)
        {
            Delta = _frameDelta;
            return false;
        }

        _stepsTaken++;
        _unsimulated -= PhysicsStep;
        Delta = PhysicsStep;
        return true;
    }
}
