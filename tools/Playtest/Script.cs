using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orlimo.Playtest;

/// <summary>Plays the lines of a script.</summary>
public sealed class Script(Player player, TextWriter output)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private int alertsTold;

    /// <summary>
    /// Stops at the first line that fails, and answers why it did. Each alert is printed after the line that raised it.
    /// </summary>
    public string? Run(TextReader lines)
    {
        TellAlerts();
        for (var number = 1; lines.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                    Run(line);
            }
            catch (Exception error) when (IsTheScriptsFault(error))
            {
                return $"line {number} ({line}): {error.Message}";
            }
            finally
            {
                TellAlerts();
            }
        }
        return null;
    }

    /// <summary>Quits as the window does, and prints what the quit had to tell.</summary>
    public void Quit()
    {
        GameLoop.TryQuit();
        TellAlerts();
    }

    private static bool IsTheScriptsFault(Exception error) => DataFolder.IsFileError(error)
        || error is InvalidOperationException or ArgumentException or FormatException or OverflowException or JsonException;

    private static FieldInfo Field(string name) =>
        typeof(PlayerData).GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        ?? throw new FormatException($"The save record has no field {name}.");

    private static (string First, string Remainder) SplitWord(string text) =>
        text.Split(' ', 2, StringSplitOptions.TrimEntries) is [var first, var remainder] ? (first, remainder) : (text, "");

    private void Run(string line)
    {
        var (verb, rest) = SplitWord(line);
        var numbers = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
                ? number
                : (float?)null).ToArray();
        switch (verb, numbers)
        {
            case ("wait", [{ } seconds]): player.Wait(seconds); break;
            case ("tap", [{ } x, { } y]): player.Tap(x, y); break;
            case ("tap", [_, ..]): player.Tap(rest); break;
            case ("hold", [{ } x, { } y, { } seconds]): player.Hold(x, y, seconds); break;
            case ("drag", [{ } x1, { } y1, { } x2, { } y2]): player.Drag(new(x1, y1), new(x2, y2)); break;
            case ("type", [_, ..]): player.Type(rest); break;
            case ("away", [{ } seconds]): player.Away(seconds); break;
            case ("get", [_]): Get(rest); break;
            case ("set", [_, _, ..]): Set(SplitWord(rest)); break;
            case ("screen", []): DescribeScreen(); break;
            case ("shot", [_, ..]): player.Shot(rest); break;
            default: throw new FormatException("This is not a line that a script can hold.");
        }
    }

    private PlayerData Record() => Scenes.Active.Name == GameConst.MainSceneName
        ? player.Save
        : throw new InvalidOperationException("The save record is not loaded until the main scene is.");

    private void Get(string name) =>
        output.WriteLine($"{name}: {JsonSerializer.Serialize(Field(name).GetValue(Record()), Json)}");

    private void Set((string Name, string Json) value) =>
        Field(value.Name).SetValue(Record(), JsonSerializer.Deserialize(value.Json, Field(value.Name).FieldType, Json));

    /// <summary>What the player was told since the last look, as the desktop would have shown it.</summary>
    private void TellAlerts()
    {
        foreach (var (title, message) in player.Host.Alerts.Skip(alertsTold))
            output.WriteLine($"alert: {title}: {message.ReplaceLineEndings(" / ")}");
        alertsTold = player.Host.Alerts.Count;
    }

    private void DescribeScreen()
    {
        foreach (var (value, at) in player.Texts)
            output.WriteLine($"text: {at.X:0} {at.Y:0} {value.ReplaceLineEndings(" / ")}");
        foreach (var (control, name, _, at) in player.Controls)
            output.WriteLine($"control: {at.X:0} {at.Y:0} {name}{(control.IsInteractable ? "" : " (disabled)")}");
    }
}
