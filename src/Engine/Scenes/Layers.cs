/*
 * Numbers layers by the order in which their names are first asked for, with Default already at 0,
 * so the order of calls decides the numbers.
 */
namespace Orlimo.Engine;

/// <summary>Gives named layers their numbers. A mask has one bit for each layer.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Everything = ~0;

    private static readonly List<string> Names = ["Default"];

    public static int Named(string name)
    {
        if (Names.IndexOf(name) is var layer and >= 0)
            return layer;
        if (Names.Count == 32)
            throw new InvalidOperationException($"No room for the layer {name}.");
        Names.Add(name);
        return Names.Count - 1;
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        // Unknown names take a number here too; layers 0 and 2 give 1 | 4 = 5.
        foreach (var name in names)
            mask |= 1 << Named(name);
        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask & (1 << layer)) != 0;
}
