namespace Quivren;

/// <summary>
/// An enemy vehicle or building that a blast can destroy. It stops for good and takes its riders with it, so that nobody
/// is left alive where no arrow can reach.
/// </summary>
public sealed class Wreckable : Component
{
    /// <summary>For what the wreck looks like.</summary>
    public event Action? Wrecked;

    public required HitObjectType Kind { get; init; }

    public bool IsWrecked { get; private set; }

    /// <summary>Riders of a later stop. It withstands blasts until they are aboard, or they would appear inside its wreck.</summary>
    public int AwaitedRiders { get; set; }

    public void Wreck()
    {
        if (IsWrecked || AwaitedRiders > 0)
        {
            return;
        }

        IsWrecked = true;
        Node.Find<splineMove>()?.Stop();
        Node.Find<CarDriver>()?.Enabled = false;
        Node.Find<CarController>()?.Enabled = false;
        Node.Find<AircraftPilot>()?.EngineOn = false;
        Node.FindBelow<TankController>()?.hp = 0;
        Node.Find<AudioSource>()?.Stop();
        Node.FindAllBelow<DamageManager>().ForEach(rider => Explosive.Kill(rider, Node.Position));
        Count();
        Wrecked?.Invoke();
    }

    // Only a hit vehicle puts itself on the targets panel.
    protected override void OnFirstFrame()
    {
        if (Node.Find<Hit_Vehicle>() is null)
        {
            TargetUIManager.Instance.CreateOrUpdate(Kind, IsEnemy: false);
        }
    }

    // An exploding arrow only knocks bodies loose, and marks what it has counted.
    protected override void OnPhysicsStep()
    {
        if (!IsWrecked && (Node.Find<Body>() is { Kinematic: false } || Node.Find<Hit_Vehicle>() is { destroyed: true }))
        {
            Wreck();
        }
    }

    private void Count()
    {
        var reaction = Node.Find<Hit_Vehicle>();
        if (reaction is not { destroyed: true })
        {
            reaction?.destroyed = true;
            var panel = TargetUIManager.Instance;
            panel.DestroyTargetCountIncrease(panel.hitObjectTypetoTargetUIsType(Kind, IsEnemy: false));
        }
    }
}
