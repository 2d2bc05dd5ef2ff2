namespace Quivren;

/// <summary>A target that throws the loose things around it when it is hit.</summary>
public abstract class BlastHiter : AsBulletHiter
{
    /// <summary>What its last blast reached.</summary>
    public List<Collider> Colliders { get; private set; } = [];

    public float explosionPower { get; init; }

    public Vector3 explosionPos { get; set; }

    /// <summary>How far the blast reaches for things to throw.</summary>
    public float radius { get; init; }

    /// <summary>The distance at which its force has faded to nothing.</summary>
    public float radiusexp { get; init; }

    protected void Blast(float rubbleSeconds)
    {
        Colliders = Physics.OverlapSphere(explosionPos, radius);
        foreach (var collider in Colliders.Where(Rubble.CanBe))
        {
            Rubble.Throw(collider, explosionPower, explosionPos, radiusexp, Rubble.Skyward, rubbleSeconds);
        }
    }
}
