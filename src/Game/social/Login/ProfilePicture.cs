/*
 * Fetch asks the Graph API for a JSON answer, takes the picture's address out of it, hands that to
 * onAddress and then runs the download as a routine on the asker. The picture reaches onPicture
 * only after it has been decoded.
 */
using System.Text.Json;

namespace Orlimo.Game;

/// <summary>Gets a user's picture in two steps: its address from the Graph API, then the picture itself.</summary>
internal static class ProfilePicture
{
    /// <summary>Any failure, or the asker's being switched off, ends it quietly.</summary>
    public static void Fetch(Component asker, string userId, string parameters, Action<Sprite> onPicture,
        Action<string>? onAddress = null) =>
        Outside.Login.Graph(HttpMethod.Get, $"{Uri.EscapeDataString(userId)}/picture?{parameters}", result =>
        {
            // The address is parsed last, only once the answer is good and the asker can still run
            // a routine.
            if (result.HasError || !asker.IsAlive || !asker.IsActiveAndEnabled || AddressIn(result.RawResult) is not { } url)
                return;
            onAddress?.Invoke(url);
            asker.StartRoutine(DownloadAsync(url, onPicture));
        });

    private static string? AddressIn(string json)
    {
        try
        {
            // {"data":{"url":"x"}} gives "x"; a missing data or url gives null without a warning,
            // unlike malformed JSON.
            return JsonSerializer.Deserialize<PictureRecord>(json)?.data?.url;
        }
        catch (JsonException error)
        {
            Log.Warning($"The address of a profile picture cannot be read: {error.Message}");
            return null;
        }
    }

    private static IEnumerable<Wait> DownloadAsync(string url, Action<Sprite> onPicture)
    {
        var download = Outside.Login.DownloadPicture(url);
        yield return Wait.Until(() => download.IsDone);
        if (download.Error is not null)
            yield break;
        if (Sprite.Decode(download.Body) is { } picture)
            onPicture(picture);
        else
            Log.Warning("A downloaded profile picture is not a picture.");
    }

    /// <summary>
    /// The lowercase names must match the JSON keys, since the serializer is case-sensitive by
    /// default.
    /// </summary>
    private sealed record PictureRecord(PictureData? data);

    private sealed record PictureData(bool is_silhouette, string? url);
}
