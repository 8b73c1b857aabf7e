namespace Orlimo.Game;

/// <summary>The dimmer. It borrows the active popup as its child and later hands it back.</summary>
public sealed class BlackBackground : Component
{
    public Image image = null!;
    public Button button = null!;

    private readonly HashSet<Transform> childrenToRemove = [];
    private readonly Dictionary<Transform, Transform?> formerParents = [];

    public event Action? OnTapped;

    public void SetVisible(bool visible) => image.Enabled = visible;

    public void SetButtonEnabled(bool enabled) => button.Enabled = enabled;

    public void TriggerOnTapped() => OnTapped?.Invoke();

    public void AddChild(Transform child)
    {
        childrenToRemove.Remove(child);
        if (child.Parent == Transform)
            return;
        formerParents[child] = child.Parent;
        child.SetParent(Transform, keepWorldPlacement: false);
    }

    /// <summary>It goes back in the late step, unless it has been added again by then.</summary>
    public void RemoveChild(Transform child) => childrenToRemove.Add(child);

    protected override void OnLateFrame()
    {
        // One at a time: going back under a hidden parent closes a popup, which changes the set.
        while (childrenToRemove.Count > 0)
        {
            var child = childrenToRemove.First();
            childrenToRemove.Remove(child);
            if (formerParents.Remove(child, out var parent) && child.Owner.IsAlive)
                child.SetParent(parent, keepWorldPlacement: false);
        }
    }
}
