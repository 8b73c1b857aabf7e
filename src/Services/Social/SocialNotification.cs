/*
 * Carries an inbox entry as an immutable record whose status is plain text, with the known values
 * as constants.
 */
namespace Orlimo.Services;

/// <summary>An entry of the player's inbox.</summary>
public sealed record SocialNotification(string Id, string Status, string? Title, string Text, SocialAction Action);

public static class NotificationStatus
{
    public const string Unread = "unread", Read = "read", Consumed = "consumed", Ignored = "ignored";
}
