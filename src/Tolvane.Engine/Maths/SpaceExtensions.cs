namespace Tolvane.Engine;

/// <summary>Our space's conventions on the standard vector types. Angles are in degrees.</summary>
public static class SpaceExtensions
{
    const float Tiny = 1e-12f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized() => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.RadToDeg;
    }

    extension(Quaternion rotation)
    {
        /// <summary>Turns about z, then x, then y. A positive turn about y takes +z towards +x.</summary>
        public static Quaternion FromEuler(Vector3 degrees) => Quaternion.CreateFromYawPitchRoll(
            degrees.Y * Maths.DegToRad, degrees.X * Maths.DegToRad, degrees.Z * Maths.DegToRad);

        public static Quaternion FromEuler(float x, float y, float z) => Quaternion.FromEuler(new Vector3(x, y, z));

        public static Quaternion FromAngle(float degrees, Vector3 axis) => axis.LengthSquared() > Tiny
            ? Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Maths.DegToRad)
            : Quaternion.Identity;

        /// <summary>Points +z along a direction, without roll.</summary>
        public static Quaternion LookAlong(Vector3 forward) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, float.Hypot(forward.X, forward.Z)), 0);

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized(), to.Normalized());
            if (axis.LengthSquared() <= Tiny)
                axis = Vector3.Cross(from, MathF.Abs(from.X) < MathF.Abs(from.Y) ? Vector3.UnitX : Vector3.UnitY);
            return Quaternion.FromAngle(from.AngleTo(to), axis);
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>The angles that <c>FromEuler</c> takes, each from 0 to below 360.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            float level = float.Hypot(m.M31, m.M33);
            float pitch = MathF.Atan2(-m.M32, level);

            // Looking straight up or down, yaw and roll turn about the same axis; yaw takes it all.
            return level > 1e-3f
                ? new(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)))
                : new(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0);
        }
    }

    static float Degrees(float radians)
    {
        float degrees = radians * Maths.RadToDeg;
        return degrees < -1e-3f ? degrees + 360 : Math.Max(degrees, 0);
    }
}
