namespace Orlimo.Game.StickBridge;

/// <summary>A pillar to stand on. It carries the stick that leads away from it.</summary>
public sealed class Platform : Component
{
    private const float TooLongCheckerOffset = 0.5f, StickInset = 0.02f;

    /// <summary>The body: its scale is the platform's width and height.</summary>
    public SceneObject view = null!;

    /// <summary>A landed stick must touch the main collider, and not the zone just beyond it.</summary>
    public Collider2D mainCollider2D = null!, tooLongCollider2D = null!;
    public Transform tooLongChecker = null!, stick = null!;
    public float normalHeight;

    /// <summary>This is the platform ahead, not the one that the runner stands on.</summary>
    public bool isNext;

    public float Width
    {
        get => view.Transform.LocalScale.X;
        set => view.Transform.LocalScale = view.Transform.LocalScale with { X = value };
    }

    /// <summary>The world x of its middle. Set the width first: this also moves what sits at the right edge.</summary>
    public float PosX
    {
        get => Transform.Position.X;
        set
        {
            Transform.Position = Transform.Position with { X = value };
            tooLongChecker.Position = tooLongChecker.Position with { X = RightEdge + TooLongCheckerOffset };
            stick.Position = stick.Position with { X = RightEdge - StickInset };
        }
    }

    public float RightEdge => PosX + Width / 2;

    /// <summary>Raises the body from its base.</summary>
    public void StartGrowHeight(float duration) => StartRoutine(GrowHeight(duration));

    private IEnumerable<Wait> GrowHeight(float duration)
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            view.Transform.StandToHeight(normalHeight * MathF.Min(1, elapsed / duration));
            yield return Wait.NextFrame;
        }
    }
}
