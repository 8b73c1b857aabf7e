/*
 * Copies one slot's corruption from the player data into a themed overlay. SetSlotId must come
 * first: it picks the slot, draws it and starts listening. Taps raise the local progress and write
 * it back, while the static slot events, filtered by slot id, bring redraws and the recovery
 * effects.
 */
namespace Orlimo.Game;

/// <summary>The overlay on a slot's card: it shows while the slot is corrupted, and taps wear it away.</summary>
public sealed class BallCorruptionController : Component, IPointerDownHandler
{
    /// <summary>
    /// Any negative progress means healthy; a corrupted slot runs from 0 up to 1.
    /// </summary>
    private const float Healthy = -1;

    public float recoverPerTap = 0.05f;
    public EventList onCorrupted = new(), onTap = new(), onRecovered = new();

    /// <summary>By theme id. A stored id outside the list gets the first.</summary>
    public List<BallCorruptionTheme> themes = [];

    private int slotId = -1;
    private float recoverProgress = Healthy;
    private BallCorruptionTheme? currentTheme;
    private bool listenedToEvents;

    public void SetSlotId(int slotId)
    {
        this.slotId = slotId;
        Refresh();
        TryListenToEvents();
    }

    public void Refresh()
    {
        // The stored progress replaces the local one, so this also serves a card that has moved to
        // another slot.
        Entry.Data.GetSlotCorruptionInfo(slotId, out recoverProgress, out var themeId);
        HideThemes();
        if (recoverProgress < 0)
            return;
        onCorrupted.Invoke();
        // The list needs at least one theme, since the fallback reads the first.
        currentTheme = themes.ElementAtOrDefault(themeId) ?? themes[0];
        currentTheme.Owner.SetActive(true);
        currentTheme.SetBallName(Entry.Instance.activeBallsManager.GetBallInfo(Entry.Data.GetSlotBallId(slotId)).name.ToUpperInvariant());
        currentTheme.SetRecoverProgress(recoverProgress);
    }

    public void OnPointerDown(Pointer pointer) => HandleTap();

    public void HandleTap()
    {
        if (recoverProgress < 0)
            return;
        recoverProgress += recoverPerTap;
        // At 0.05 a tap, a slot starting from 0 takes about twenty taps. The last one skips onTap
        // and stores the healthy mark instead of a full bar.
        if (recoverProgress >= 1)
        {
            recoverProgress = Healthy;
        }
        else
        {
            currentTheme?.SetRecoverProgress(recoverProgress);
            currentTheme?.HandleTap();
            onTap.Invoke();
        }
        Entry.Data.SetSlotRecoverProgress(slotId, recoverProgress);
    }

    public void TryListenToEvents()
    {
        // SetSlotId may run many times on one card, and a second subscription would handle each
        // event twice.
        if (listenedToEvents)
            return;
        listenedToEvents = true;
        PlayerData.OnSlotCorrupted += PlayerData_OnSlotCorrupted;
        PlayerData.OnSlotRecovered += PlayerData_OnSlotRecovered;
    }

    public void UnlistenToEvents()
    {
        listenedToEvents = false;
        PlayerData.OnSlotCorrupted -= PlayerData_OnSlotCorrupted;
        PlayerData.OnSlotRecovered -= PlayerData_OnSlotRecovered;
    }

    /// <summary>
    /// The events are static and would otherwise keep calling a destroyed card.
    /// </summary>
    protected override void OnDestroy() => UnlistenToEvents();

    private void HideThemes() => themes.ForEach(theme => theme.Owner.SetActive(false));

    private void PlayerData_OnSlotCorrupted(int corruptedSlotId, int themeId)
    {
        if (corruptedSlotId == slotId)
            Refresh();
    }

    private void PlayerData_OnSlotRecovered(int recoveredSlotId)
    {
        if (recoveredSlotId != slotId)
            return;
        HideThemes();
        // Hiding the themes leaves currentTheme set, so it can still play its recovery.
        currentTheme?.HandleRecovered();
        onRecovered.Invoke();
        Refresh();
    }
}
