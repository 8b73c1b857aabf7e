namespace Orlimo.Content;

/// <summary>Shows a note while the list on its object has no rows.</summary>
internal sealed class EmptyListNote : Component
{
    public SceneObject note = null!;

    protected override void OnLateFrame() => note.SetActive(Get<RecyclingList>().ActiveCells.Count == 0);
}
