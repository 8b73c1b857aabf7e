/*
 * SelectThis writes the group's id; the group clears its confirmed flag and raises its event, and
 * each subscribed element then compares ids in CheckState. The element that matches sets the flag
 * again.
 */
namespace Orlimo.Game;

/// <summary>A member of a <see cref="SelectGroup"/>. It follows the group even while it is switched off.</summary>
public sealed class SelectElement : Component
{
    public SelectGroup selectGroup = null!;
    /// <summary>
    /// Differs from SelectGroup.NoSelection, so an element left at -1 does not match a group in
    /// which nothing is chosen.
    /// </summary>
    public int selectId = -1;
    public EventList onSelected = new(), onUnselected = new();

    public int SelectId
    {
        get => selectId;
        set
        {
            if (selectId == value)
                return;
            selectId = value;
            CheckState();
        }
    }

    public void SelectThis() => selectGroup.SelectedId = selectId;

    public void CheckState()
    {
        if (selectId != selectGroup.SelectedId)
        {
            onUnselected.Invoke();
            return;
        }
        selectGroup.SelectedElementConfirmedFlag = true;
        onSelected.Invoke();
    }

    protected override void OnCreate() => selectGroup.OnSelectedIdChanged += SelectGroup_OnSelectedIdChanged;

    /// <summary>
    /// Runs one of the two lists at every enabling, even if nothing changed, so the reactions must
    /// bear repetition.
    /// </summary>
    protected override void OnEnable() => CheckState();

    protected override void OnDestroy() => selectGroup.OnSelectedIdChanged -= SelectGroup_OnSelectedIdChanged;

    private void SelectGroup_OnSelectedIdChanged(SelectGroup group) => CheckState();
}
