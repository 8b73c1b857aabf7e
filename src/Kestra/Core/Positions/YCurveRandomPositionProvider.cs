namespace Kestra;

/// <summary>A random point on an arc that spans another source's point.</summary>
public sealed class YCurveRandomPositionProvider : DeepPositionProvider
{
    public PositionProvider originalPositionProvider = null!;
    public float leftDistance, rightDistance;

    /// <summary>The height above that point, from the left end at 0 to the right end at 1.</summary>
    public Curve yCurve = new();

    public override Vector3 Position3
    {
        get
        {
            // Two reads, so that a random source gives its height and its x apart.
            var origin = originalPositionProvider.Position3;
            var left = originalPositionProvider.Position.X - leftDistance;
            var fraction = Chance.Value;
            return new(left + fraction * (leftDistance + rightDistance), origin.Y + yCurve.Evaluate(fraction), origin.Z);
        }
    }
}
