namespace Quivren.Engine;

/// <summary>The engine's axes, and what <see cref="Vector3"/> lacks for them.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Right => Vector3.UnitX;

        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() > ShortestDirection ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The angle between two directions, 0 to 180 degrees.</summary>
        public float AngleTo(Vector3 other) => Maths.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other));

        public Vector3 MovedTowards(Vector3 target, float longestStep) =>
            Vector3.Distance(vector, target) <= longestStep ? target : vector + ((target - vector).Normalized * longestStep);
    }
}
