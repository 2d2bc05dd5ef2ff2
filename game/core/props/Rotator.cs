namespace Quivren;

/// <summary>Spins its node about its own axes, in degrees a second, until it touches anything.</summary>
public sealed class Rotator : Component, IContactListener
{
    public float currRotSpeedX { get; set; }

    public float currRotSpeedY { get; set; }

    public float currRotSpeedZ { get; set; }

    public void OnContact(Collider other) => (currRotSpeedX, currRotSpeedY, currRotSpeedZ) = (0, 0, 0);

    protected override void OnFrame() => Node.Turn(new Vector3(currRotSpeedX, currRotSpeedY, currRotSpeedZ) * Time.Delta);
}
