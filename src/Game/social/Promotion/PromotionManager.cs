/*
 * Keeps the promotion state in memory and in the preferences, and settles it on the first use of
 * State or TryInit. A stored value is final for the launch link: only without one is the link
 * searched for the campaign prefix, and the answer is stored either way. Setting State to a
 * different value saves it first and then raises the event.
 */
namespace Orlimo.Game;

/// <summary>
/// Saved by number, 0 to 2, so a new order would change the meaning of states already stored.
/// </summary>
public enum PromotionState { NoPromotion, Taken, NotTaken }

/// <summary>Decides, once per installation, whether the player came by a campaign link and so is owed a gift.</summary>
public static class PromotionManager
{
    private const string StateKey = "PromotionState";

    private static PromotionState state;
    private static bool inited;

    public static event Action? OnPromotionStateChanged;

    public static string PromotionDeeplink => $"fb{Settings.Get("social:facebookAppId")}://?campaign_id=";

    public static PromotionState State
    {
        get
        {
            TryInit();
            return state;
        }
        set
        {
            // Reading State also runs TryInit, so a later first read can't overwrite the value set
            // here.
            if (value == State)
                return;
            Store(value);
            OnPromotionStateChanged?.Invoke();
        }
    }

    public static void TryInit()
    {
        if (inited)
            return;
        inited = true;
        if (Preferences.HasKey(StateKey))
        {
            var stored = (PromotionState)Preferences.GetInt(StateKey);
            // A stored number outside the enum, such as 7, counts as no promotion.
            state = Enum.IsDefined(stored) ? stored : PromotionState.NoPromotion;
            return;
        }
        var isFound = DeepLinkListener.LaunchingDeeplink.Contains(PromotionDeeplink, StringComparison.OrdinalIgnoreCase);
        // Bypasses the setter, so settling the first state raises no event.
        Store(isFound ? PromotionState.NotTaken : PromotionState.NoPromotion);
        if (isFound)
            MyAnalytics.LogPromotionFound();
    }

    private static void Store(PromotionState value)
    {
        state = value;
        Preferences.SetInt(StateKey, (int)value);
        Preferences.Flush();
    }
}
