namespace Orlimo.Engine;

/// <summary>The world's physical settings, and questions to put to it.</summary>
public static class Physics2D
{
    private static readonly int[] IgnoredLayers = new int[32];

    public static Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>Whether colliders of two layers pass through each other, triggers included. At first, all layers meet.</summary>
    public static void IgnoreLayerCollision(int layer, int otherLayer, bool ignore = true)
    {
        Set(ref IgnoredLayers[layer], 1 << otherLayer);
        Set(ref IgnoredLayers[otherLayer], 1 << layer);

        void Set(ref int mask, int bit) => mask = ignore ? mask | bit : mask & ~bit;
    }

    /// <summary>The nearest collider along a ray, triggers included. One that the ray starts inside is not hit.</summary>
    public static RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask = Layers.Everything)
    {
        var ray = direction.Normalized() * distance;
        if (ray == default)
            return null;
        RaycastHit2D? nearest = null;
        foreach (var collider in Simulation.Colliders)
        {
            if (collider.IsRunning && Layers.Includes(layerMask, collider.Owner.Layer))
                nearest = collider.Raycast(origin, ray, nearest?.Fraction ?? 1) ?? nearest;
        }
        return nearest;
    }

    internal static int LayersMeeting(int layer) => ~IgnoredLayers[layer];
}

/// <param name="Fraction">The distance as a share of the ray's length.</param>
public readonly record struct RaycastHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance, float Fraction);
