using System.Numerics;

namespace Crownfall.Engine;

/// <summary>The maths rules the game relies on, in one place.</summary>
public static class Mathf
{
    /// <summary>Degrees per radian, as the game's angle code writes it.</summary>
    public const float Rad2Deg = 57.29578f;
    public const float Deg2Rad = 1f / Rad2Deg;

    public static float Atan2Degrees(float y, float x) => MathF.Atan2(y, x) * Rad2Deg;

    /// <summary>Unit vector; a zero vector stays zero.</summary>
    public static Vector2 Normalize(Vector2 v)
    {
        var length = v.Length();
        return length > 1e-5f ? v / length : Vector2.Zero;
    }

    public static Vector3 Normalize(Vector3 v)
    {
        var length = v.Length();
        return length > 1e-5f ? v / length : Vector3.Zero;
    }

    /// <summary>Moves at most <paramref name="maxDistance"/> towards the target, never past it.</summary>
    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance)
    {
        var delta = target - current;
        var distance = delta.Length();
        if (distance <= maxDistance || distance < 1e-6f) return target;
        return current + delta / distance * maxDistance;
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        var distance = delta.Length();
        if (distance <= maxDistance || distance < 1e-6f) return target;
        return current + delta / distance * maxDistance;
    }

    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    /// <summary>Reflects a direction about a surface normal; the normal's sign does not matter.</summary>
    public static Vector2 Reflect(Vector2 direction, Vector2 normal)
    {
        var n = Normalize(normal);
        return direction - 2f * Vector2.Dot(direction, n) * n;
    }

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Linear interpolation with the fraction clamped to [0, 1].</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * Clamp01(t);

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>Rounds to the nearest whole number, halves to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int RoundToInt(double value) => (int)Math.Round(value, MidpointRounding.ToEven);

    /// <summary>Ceiling of a single-precision product, computed in float (100 × 0.011 gives 2).</summary>
    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static int CeilProduct(float a, float b)
    {
        var product = a * b;
        return (int)MathF.Ceiling(product);
    }

    /// <summary>Truncation toward zero.</summary>
    public static int TruncateToInt(float value) => (int)value;

    /// <summary>An angle in degrees normalised to [0, 360).</summary>
    public static float NormalizeAngle(float degrees)
    {
        var a = degrees % 360f;
        if (a < 0) a += 360f;
        return a >= 360f ? 0f : a;
    }

    /// <summary>Rotation about z as a quaternion (z = sin(angle / 2)).</summary>
    public static Quaternion ZRotation(float degrees)
    {
        var half = degrees * Deg2Rad * 0.5f;
        return new Quaternion(0f, 0f, MathF.Sin(half), MathF.Cos(half));
    }

    /// <summary>The z angle in degrees of a rotation about z, in [0, 360).</summary>
    public static float ZAngle(Quaternion rotation) =>
        NormalizeAngle(2f * MathF.Atan2(rotation.Z, rotation.W) * Rad2Deg);

    /// <summary>Spherical interpolation between two rotations with the fraction clamped to [0, 1].</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Clamp01(t));

    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        var r = degrees * Deg2Rad;
        var (sin, cos) = MathF.SinCos(r);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>
    /// Eases toward a target like a critically damped spring reaching it in about <paramref name="smoothTime"/>
    /// seconds, never overshooting; <paramref name="velocity"/> carries the motion between calls.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var omega = 2f / Math.Max(0.0001f, smoothTime);
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        var result = target + (change + temp) * decay;
        if (target - current > 0f == result > target)
        {
            result = target;
            velocity = 0f;
        }
        return result;
    }
}
