namespace Orlimo.Engine;

/// <summary>The one source of randomness, so that a seed replays a whole run.</summary>
public static class Chance
{
    private static Random random = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Value => random.NextSingle();

    public static Vector2 InsideUnitCircle => Numbers.Direction(Value * 360) * MathF.Sqrt(Value);

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>The upper bound is excluded; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max >= min ? random.Next(min, max) : random.Next(max, min) + 1;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An index below <paramref name="count"/> that depends on the seed alone.</summary>
    public static int IndexFromSeed(int seed, int count) => new Random(seed).Next(count);
}
