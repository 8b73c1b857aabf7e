namespace Orlimo.Game;

/// <summary>Something that takes its turn, one at a time, in front of the game.</summary>
public abstract class Popup : Component
{
    /// <summary>The visible body.</summary>
    public SceneObject content = null!;

    public PopupQueueOption popupQueueOption;
    public EventList onBecomeActivePopup = new(), onClose = new(), onBecomeActiveAgain = new();

    private CommonPopupUISetting? commonPopupUISetting;
    private bool inited;

    /// <summary>From being shown until being closed, also while another popup covers it.</summary>
    public bool IsShowing { get; private set; }

    public PopupQueueOption QueueOption => popupQueueOption;
    public SceneObject Content => content;

    /// <summary>A popup without one gets no dimmer.</summary>
    public CommonPopupUISetting? CommonPopupUISetting
    {
        get
        {
            TryInit();
            return commonPopupUISetting;
        }
    }

    protected static PopupManager Manager => Entry.Instance.popupManager;

    public void TryInit()
    {
        if (!inited)
            (commonPopupUISetting, inited) = (Find<CommonPopupUISetting>(), true);
    }

    public void Close()
    {
        IsShowing = false;
        ClosePopup();
        Manager.HandlePopupClosed(this);
        onClose.Invoke();
    }

    /// <summary>Closes it on a tap beside it or on Escape, if it allows that.</summary>
    public void TryDismiss()
    {
        if (CommonPopupUISetting is { tapOnBlackBackgroundToClose: true })
            Close();
    }

    /// <summary>For the start of a closing animation: until this popup has closed, every other one waits.</summary>
    public void CloseDelay() => Manager.TryCloseDelay(this);

    public void OnBecomeActivePopup()
    {
        IsShowing = true;
        ShowPopup();
        onBecomeActivePopup.Invoke();
    }

    /// <summary>The popup that covered this one has closed.</summary>
    public virtual void OnBecomeActiveAgain() => onBecomeActiveAgain.Invoke();

    /// <summary>Another popup has covered this one.</summary>
    public virtual void OnBecomeInactive() { }

    protected abstract void ClosePopup();

    protected abstract void ShowPopup();

    protected override void OnCreate() => TryInit();
}
