namespace Varn;

/// <summary>Something whose chance of being picked is its share of the summed weights.</summary>
public interface IWeighted
{
    float Weight { get; }
}

public readonly record struct WeightedFloat(float Value, float Weight) : IWeighted;

public readonly record struct WeightedInt(int Value, float Weight) : IWeighted;

/// <summary>A weighted range whose value is a fresh draw at every read. The upper bound is excluded.</summary>
public sealed class IntegerRange : IWeighted
{
    public string name = "";
    public int min, max;
    public float weight;

    public int Value => Chance.Range(min, max);
    public float Weight => weight;
}

/// <summary>A weighted text setting.</summary>
public sealed class WeightedMString : IWeighted
{
    public string name = "";
    public MString value = new();
    public float weight;

    public float Weight => weight;

    public static WeightedMString GetFromList(IReadOnlyList<WeightedMString> list) =>
        list[Weighter.DrawIndex(list, tiesGoToEarlier: true) ?? 0];
}
