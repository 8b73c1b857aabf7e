/*
 * Listens for the moment before a new stickman appears, while the manager still describes the
 * previous one, and offers that one to SharableCenter.
 */
namespace Orlimo.Game;

/// <summary>Makes a moment of every special stickman that is beaten.</summary>
public sealed class AddStickmanToSharable : Component
{
    protected override void OnFirstFrame() => StickmanManager.OnBeforeNewStickmanBorn += StickmanManager_OnBeforeNewStickmanBorn;

    protected override void OnDestroy() => StickmanManager.OnBeforeNewStickmanBorn -= StickmanManager_OnBeforeNewStickmanBorn;

    private static void StickmanManager_OnBeforeNewStickmanBorn()
    {
        var manager = Entry.Instance.stickmanMan;
        // The pattern also fails on null at any step, so a missing manager, stickman or info ends
        // here.
        if (Resetter.IsInResetProcess || manager is not { CurrentStickman.IsAlive: true, CurrentStickmanInfo.sharable: true })
            return;
        SharableCenter.TryAddSharableContent(
            Entry.Instance.sharableContentBuilder.BeatSpecialStickman(manager.CurrentStickmanInfo, manager.CurrentMaxHealth));
    }
}
