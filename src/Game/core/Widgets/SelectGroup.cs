namespace Orlimo.Game;

public delegate void SelectGroupEventHandler(SelectGroup group);

/// <summary>One selected id among many <see cref="SelectElement"/>s.</summary>
public sealed class SelectGroup : Component
{
    public const int NoSelection = int.MinValue;

    private int selectedId = NoSelection;
    private bool selectedElementConfirmedFlag;

    public event SelectGroupEventHandler? OnSelectedIdChanged, OnSelectedElementConfirmedFlagChanged;

    /// <summary>Every write, even of the same id, has to be confirmed anew.</summary>
    public int SelectedId
    {
        get => selectedId;
        set
        {
            SelectedElementConfirmedFlag = false;
            selectedId = value;
            OnSelectedIdChanged?.Invoke(this);
        }
    }

    /// <summary>Whether some element has answered to the selected id.</summary>
    public bool SelectedElementConfirmedFlag
    {
        get => selectedElementConfirmedFlag;
        set
        {
            selectedElementConfirmedFlag = value;
            OnSelectedElementConfirmedFlagChanged?.Invoke(this);
        }
    }
}
