namespace Lumo;

/// <summary>Interpolation for amounts beyond the range of a float.</summary>
public static class DoubleHelper
{
    public static double Lerp(double a, double b, float t) => (b - a) * Numbers.Clamp01(t) + a;

    public static double MoveTowards(double current, double target, double maxDelta) =>
        Math.Abs(current - target) <= maxDelta ? target : target > current ? current + maxDelta : current - maxDelta;
}
