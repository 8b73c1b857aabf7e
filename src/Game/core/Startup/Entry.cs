namespace Orlimo.Game;

/// <summary>The main scene's composition root: all that is shared is reached through it. Its creation starts the game.</summary>
public sealed partial class Entry : Component
{
    /// <summary>Raised each time <see cref="LastOfflineTimeSpan"/> has been worked out.</summary>
    public event Action? OnCalculatedOfflineDuration;

    /// <summary>A component that needs a tick in every frame, even while it is hidden. It lists itself with the entry.</summary>
    public abstract class InactiveUpdatable : Component
    {
        public abstract void InactiveUpdate();
    }

    public readonly List<InactiveUpdatable> updatableObjects = [];

    public static Entry Instance { get; private set; } = null!;

    /// <summary>The one live save record.</summary>
    public static PlayerData Data => Instance.playerDataObject.Data;

    public GeneralPool GeneralPool { get; } = new();
    public LifeTimeMusic LifeTimeMusic => LifeTimeMusic.Instance!;
    public bool IsFirstLaunch { get; private set; }

    /// <summary>The last time away; negative if the clock was set back, and the least span until it is first known.</summary>
    public TimeSpan LastOfflineTimeSpan { get; private set; } = TimeSpan.MinValue;

    // Everyone reads the entry when created, and the time away when the focus returns.
    protected override int ExecutionOrder => -100;

    public bool IsAnyPopupShowing() =>
        popupManager.ActivePopup is not null || InviteFriendsPopup.IsShowing || socialPopups.IsShowingAnyPopup
        || waitingScreenManager.IsAnyShowing || popups.Exists(static popup => popup.ActiveSelf);

    protected override void OnCreate()
    {
        Instance = this;
        TrySaveInstallTime();
        CalculateLastOfflineTime();
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < updatableObjects.Count; i++)
        {
            if (!updatableObjects[i].IsActiveAndEnabled)
                updatableObjects[i].InactiveUpdate();
        }
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            CalculateLastOfflineTime();
    }

    private void TrySaveInstallTime()
    {
        IsFirstLaunch = Data.TrySetNowAsInstallTime();
        if (IsFirstLaunch)
            playerDataObject.SaveData();
    }

    private void CalculateLastOfflineTime()
    {
        var now = Time.Now.Ticks;
        LastOfflineTimeSpan = TimeSpan.FromTicks(Data.LastTimeSaved > 0 ? now - Data.LastTimeSaved : 0);
        Data.LastTimeSaved = now;
        playerDataSaver.SaveThisFrame = true;
        OnCalculatedOfflineDuration?.Invoke();
    }
}
