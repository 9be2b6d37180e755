namespace LunchShift.Stage.Maths;

/// <summary>The stage's conventions: left-handed, +Y up, +Z forward, angles in degrees applied Z, then X, then Y.</summary>
public static class Space
{
    const float Negligible = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The vector at length one, or zero when it is too short to have a direction.</summary>
        public Vector3 Normalized() => vector.Length() is var length and > Negligible ? vector / length : Vector3.Zero;

        public Vector3 WithY(float y) => vector with { Y = y };

        /// <summary>One step of critically damped motion towards a target, which is all but reached after the smoothing time.</summary>
        public Vector3 SmoothDamp(Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
        {
            var frequency = 2 / smoothTime;
            var decay = MathF.Exp(-frequency * deltaTime);
            var offset = vector - target;
            var drift = (velocity + frequency * offset) * deltaTime;
            velocity = (velocity - frequency * drift) * decay;
            return target + (offset + drift) * decay;
        }
    }

    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AroundAxis(Vector3 axis, float degrees) => axis.Normalized() is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.DegreesToRadians)
            : Quaternion.Identity;

        /// <summary>The rotation that faces along <paramref name="forward"/>, with its top towards <paramref name="up"/>.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized();
            if (z == Vector3.Zero) return Quaternion.Identity;
            var x = Vector3.Cross(up, z).Normalized();
            if (x == Vector3.Zero) x = Vector3.Cross(MathF.Abs(z.Y) > 0.9f ? Vector3.Forward : Vector3.Up, z).Normalized();
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Pitch, yaw and roll, each within 0..360.</summary>
        public Vector3 EulerAngles()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
            var (yaw, roll) = MathF.Abs(m.M32) < 0.99999f
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0);
            return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
        }
    }

    static float Degrees(float radians) => (radians / Scalar.DegreesToRadians + 360) % 360;
}
