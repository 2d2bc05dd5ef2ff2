namespace Quivren;

/// <summary>Spins an arrow's shaft about its length.</summary>
public sealed class AsRotation : Component
{
    // Speeds are given as the arrow's own, in metres a second.
    private const float DegreesPerMetre = 40;

    public float speed_z { get; set; }

    protected override void OnFrame() => Node.Turn(new Vector3(0, 0, speed_z * DegreesPerMetre * Time.Delta));
}
