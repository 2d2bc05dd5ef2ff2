namespace Quivren;

/// <summary>Decides what a blast may tear loose and throw away.</summary>
public static class Rubble
{
    /// <summary>The lift of a blast that throws things all but straight up.</summary>
    public const float Skyward = 100;

    /// <summary>
    /// People and arrows are never rubble: a figure would lose its bones, and a listed enemy that was destroyed could
    /// never be killed. Nor are the level's own trigger zones.
    /// </summary>
    public static bool CanBe(Collider collider) =>
        collider.Node.Layer != Layers.Arrow
        && collider.Node.Layer != Layers.Player
        && collider.Node.Find<EndOfLine>() is null
        && collider.Node.FindAbove<DamageManager>() is null
        && collider.Node.FindAbove<Ragdoll>() is null
        && collider.Node.FindAbove<Hit_Ally>() is null;

    /// <summary>Makes the collider solid and, if its node has a body, throws that and destroys it later.</summary>
    public static void Throw(Collider collider, float force, Vector3 centre, float radius, float lift, float lifeSeconds)
    {
        collider.IsTrigger = false;
        if (collider.Node.Find<Body>() is { } body && collider.Node.Tag != Tags.Player && !CarriesPeople(body.Node))
        {
            CurrentLevel.Adopt(body.Node);
            body.Kinematic = false;
            body.AddBlast(force, centre, radius, lift);
            body.Node.Destroy(lifeSeconds);
        }
    }

    private static bool CarriesPeople(SceneNode node) =>
        node.FindBelow<Wreckable>() is not null || node.FindBelow<EnemySpawner>() is not null;
}
