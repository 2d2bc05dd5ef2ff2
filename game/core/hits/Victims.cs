namespace Quivren;

/// <summary>Finds who is caught by a blast or a falling load.</summary>
public static class Victims
{
    /// <summary>Each damage receiver that has a collider within reach, once.</summary>
    public static List<DamageManager> Around(Vector3 centre, float radius) =>
        Physics.OverlapSphere(centre, radius)
            .Select(static collider => collider.Node.FindAbove<DamageManager>())
            .OfType<DamageManager>()
            .Distinct()
            .ToList();
}
