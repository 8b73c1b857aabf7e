/*
 * Applies per-axis overrides and an offset to a vector, without changing the modifier itself.
 */
namespace Kestra;

/// <summary>Replaces some axes of a vector, then shifts all three.</summary>
public sealed class Vector3Modifier
{
    public Vector3 offsetVector, overrideVector;
    public bool overrideX, overrideY, overrideZ;

    /// <summary>A new modifier that changes nothing.</summary>
    public static Vector3Modifier Unchange => new();

    public Vector3 OffsetVector { get => offsetVector; set => offsetVector = value; }
    public Vector3 OverrideVector { get => overrideVector; set => overrideVector = value; }
    public bool OverrideX { get => overrideX; set => overrideX = value; }
    public bool OverrideY { get => overrideY; set => overrideY = value; }
    public bool OverrideZ { get => overrideZ; set => overrideZ = value; }

    /// <summary>
    /// The offset comes last, so it shifts overridden axes too: x 5 with override 2 and offset 1
    /// gives 3, or 6 when overrideX is off.
    /// </summary>
    public Vector3 GetModified(Vector3 original) =>
        original.WithAxesOf(overrideVector, overrideX, overrideY, overrideZ) + offsetVector;
}
