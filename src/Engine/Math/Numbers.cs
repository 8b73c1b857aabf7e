namespace Orlimo.Engine;

/// <summary>The small interpolations that game code needs and the base library lacks.</summary>
public static class Numbers
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held within 0 to 1; exact at both ends.</summary>
    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(1, target - current) * maxStep;

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep) =>
        Vector2.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized() * maxStep;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
        Vector3.Distance(current, target) <= maxStep ? target : current + Vector3.Normalize(target - current) * maxStep;

    /// <summary>Wraps into [0, length), negative values included.</summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>The unit vector along this one; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is var length and > 1e-6f ? vector / length : default;

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
