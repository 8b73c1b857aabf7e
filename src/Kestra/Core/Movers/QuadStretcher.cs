namespace Kestra;

/// <summary>Places and scales a unit quad so that its edges lie at four distances from a point in its parent's space.</summary>
public sealed class QuadStretcher : Component
{
    public Vector3 originalLocalPosition;
    public float left, right, top, bottom;

    /// <summary>Left, right, top and bottom.</summary>
    public Vector4 Stretch
    {
        get => new(left, right, top, bottom);
        set => (left, right, top, bottom) = (value.X, value.Y, value.Z, value.W);
    }

    public Vector3 OriginalLocalPosition { get => originalLocalPosition; set => originalLocalPosition = value; }
    public float Left { get => left; set => left = value; }
    public float Right { get => right; set => right = value; }
    public float Top { get => top; set => top = value; }
    public float Bottom { get => bottom; set => bottom = value; }

    /// <summary>For building: takes the settings that leave the quad as it now looks.</summary>
    public void UseCurrentPlacement()
    {
        originalLocalPosition = Transform.LocalPosition3;
        left = right = Transform.LocalScale.X / 2;
        top = bottom = Transform.LocalScale.Y / 2;
    }

    public void SetToZero() => Stretch = Vector4.Zero;

    public void UpdateTransform()
    {
        Transform.LocalPosition3 = originalLocalPosition + new Vector3(right - left, top - bottom, 0) / 2;
        Transform.LocalScale3 = new(left + right, top + bottom, 1);
    }

    protected override void OnLateFrame() => UpdateTransform();
}
