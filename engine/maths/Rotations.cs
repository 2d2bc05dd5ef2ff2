namespace Quivren.Engine;

/// <summary>Rotations in the engine's terms: degrees, applied Z, X, Y. <c>a * b</c> turns by b first, then by a.</summary>
public static class Rotations
{
    private const float Parallel = 0.99999f;

    extension(Quaternion rotation)
    {
        /// <summary>A positive X looks down, a positive Y turns right.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

        /// <summary>
        /// Turns Z to <paramref name="forward"/>, and Y as near to <paramref name="up"/> (the world's by default) as it
        /// can.
        /// </summary>
        public static Quaternion LookAlong(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == Vector3.Zero)
            {
                return Quaternion.Between(Vector3.UnitZ, z);
            }

            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            float cosine = Vector3.Dot(from, to);
            return cosine > -Parallel
                ? Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine))
                : Quaternion.Around(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180);
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Each angle in 0 to 360.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            float level = MathF.Sqrt((m.M31 * m.M31) + (m.M33 * m.M33));
            float pitch = Maths.Atan2(-m.M32, level);

            // Looking straight up or down, yaw and roll are one and the same turn.
            var (yaw, roll) = level > 1e-4f ? (Maths.Atan2(m.M31, m.M33), Maths.Atan2(m.M12, m.M22)) : (Maths.Atan2(-m.M13, m.M11), 0);
            return new Vector3(Maths.Wrap(pitch, 360), Maths.Wrap(yaw, 360), Maths.Wrap(roll, 360));
        }

        /// <summary>The size of the turn from this rotation to another, 0 to 180 degrees.</summary>
        public float AngleTo(Quaternion other)
        {
            var turn = Quaternion.Conjugate(rotation) * other;
            return 2 * Maths.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
        }
    }
}
