/*
 * Turns each event into one JSON object and appends it as a line to a file with a size cap. A file
 * error is caught here, so reporting an event doesn't interrupt the caller over a full or locked
 * disk.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orlimo.Services;

/// <summary>Where every stand-in notes what it would have reported: one JSON line per service and event.</summary>
public static class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";
    private const long CapBytes = 1024 * 1024;

    /// <summary>
    /// Null properties are left out, but null values inside the parameters dictionary are still
    /// written. NaN and infinity become strings; without that setting the serializer would throw on
    /// them.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static bool hasWarned;

    /// <param name="service">Who would have received the event, such as "facebook".</param>
    public static void Write<TValue>(string service, string name, double? value, IReadOnlyDictionary<string, TValue>? parameters)
    {
        try
        {
            var line = new { time = Time.Now.ToString("s"), service, @event = name, value, parameters };
            DataFolder.AppendLine(FileName, JsonSerializer.Serialize(line, Options), CapBytes);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            // Warns on the first failure only, as later events would probably repeat it.
            if (!hasWarned)
                Log.Warning($"{FileName} could not be written: {error.Message}");
            hasWarned = true;
        }
    }

    public static void Write(string service, string name, double? value = null) => Write<object>(service, name, value, null);
}
