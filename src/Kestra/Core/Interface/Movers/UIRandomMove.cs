namespace Kestra;

/// <summary>Drifts a rectangle from one random point of a range to the next.</summary>
public sealed class UIRandomMove : OutsiteTargetRectTransform
{
    public Vector2 minPosition, maxPosition;
    public float speed;

    /// <summary>Whether the range lies around where the rectangle was when this was enabled.</summary>
    public bool deltaMoving = true;

    private Vector2 stablePosition, currentDestination;

    protected override void OnCreate()
    {
        OnEnable();
        PickDestination();
    }

    protected override void OnEnable() => stablePosition = TargetRectTransform.AnchoredPosition;

    protected override void OnFrame()
    {
        var rectangle = TargetRectTransform;
        if (rectangle.AnchoredPosition == currentDestination)
            PickDestination();
        rectangle.AnchoredPosition = Numbers.MoveTowards(rectangle.AnchoredPosition, currentDestination, speed * Time.Delta);
    }

    private void PickDestination() => currentDestination = (deltaMoving ? stablePosition : Vector2.Zero)
        + new Vector2(Chance.Range(minPosition.X, maxPosition.X), Chance.Range(minPosition.Y, maxPosition.Y));
}
