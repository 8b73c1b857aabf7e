/*
 * Routes an action by its type: the built-in kinds go to the social service, while custom ones are
 * looked up in customActionHandlers by the CustomType entry of their data. The reward handler
 * consumes the source id and then shows a popup with the amount and description read from the same
 * data. A new custom type needs an entry in that dictionary.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Orlimo.Game;

/// <summary>Answers whether it did anything.</summary>
public delegate bool CustomActionHandler(SocialAction action, string? sourceId);

/// <summary>Carries out the action of a notification or of a post's button.</summary>
public sealed class SocialActionHandler : Component
{
    public const string CustomTypeField = "CustomType", CustomAmountField = "Amount", CustomDescriptionField = "Description";
    public const string RewardAdCoinType = "RewardAdCoin";

    private static readonly Dictionary<string, CustomActionHandler> customActionHandlers =
        new() { [RewardAdCoinType] = Handle_RewardAdCoin };

    public string test_String = "34";

    public static void Handle(SocialNotification notification) => Handle(notification.Action, notification.Id);

    public static void Handle(SocialAction action, string? sourceId)
    {
        switch (action.Type)
        {
            case SocialAction.OpenActivity or SocialAction.OpenInvites or SocialAction.OpenProfile or SocialAction.OpenUrl:
                Outside.Social.ProcessAction(action);
                break;
            case SocialAction.Custom:
                HandleCustomAction(action, sourceId);
                break;
            default:
                Log.Warning($"Unhandled action type: {action.Type}");
                break;
        }
    }

    /// <summary>
    /// False when the data names no type, when the type has no handler, or when the handler itself
    /// refuses.
    /// </summary>
    public static bool HandleCustomAction(SocialAction action, string? sourceId) =>
        action.Data.GetValueOrDefault(CustomTypeField) is { } type
        && customActionHandlers.TryGetValue(type, out var handler)
        && handler(action, sourceId);

    public static bool Handle_RewardAdCoin(SocialAction action, string? sourceId)
    {
        // Consuming comes first, so a source that is refused never reaches the popup.
        if (!ConsumableActionsManager.TryConsumeSourse(sourceId))
            return false;
        // An Amount of "25" gives 25; "-5" is raised to 0, and a missing or unreadable one falls
        // back to 0.
        var amount = Math.Max(0, GetValue(action, CustomAmountField, 0));
        Entry.Instance.rewardAdCoinPopup.ShowPopup<RewardAdCoinPopup>()
            .Show(amount, GetValue(action, CustomDescriptionField, ""), null);
        return true;
    }

    /// <summary>
    /// T follows from the default value, so 0 reads an int and "" a string. A missing key passes
    /// null to TryParse, which fails and yields the default.
    /// </summary>
    public static T GetValue<T>(SocialAction action, string key, T defaultValue) where T : IParsable<T> =>
        TryParse<T>(action.Data.GetValueOrDefault(key), out var value) ? value : defaultValue;

    public static bool TryParse<T>(string? text, [MaybeNullWhen(false)] out T value) where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out value);
}
