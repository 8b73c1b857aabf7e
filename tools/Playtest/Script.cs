using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orlimo.Playtest;

/// <summary>Plays the lines of a script.</summary>
public sealed class Script
{
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Player player;
    private readonly TextWriter output;

    /// <summary>
    /// Each alert is printed, and flushed, as the game hands it over, before it counts as seen. Where the launch did not
    /// print them so from its first frame on (<see cref="Printing"/>), those handed over before the script took over are
    /// printed first.
    /// </summary>
    public Script(Player player, TextWriter output)
    {
        (this.player, this.output) = (player, output);
        if (player.Host.Handed is not null)
            return;
        player.Host.Handed = Printing(output);
        foreach (var (title, message) in player.Host.Alerts)
            player.Host.Handed(title, message);
    }

    /// <summary>What prints each alert as it is handed over, for a launch to hear them from its first frame on.</summary>
    public static Action<string, string> Printing(TextWriter output) => (title, message) =>
    {
        output.WriteLine($"alert: {title}: {message.ReplaceLineEndings(" / ")}");
        output.Flush();
    };

    /// <summary>Stops at the first line that fails, and answers why it did.</summary>
    public string? Run(TextReader lines)
    {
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
        }
        return null;
    }

    /// <summary>Quits as the window does; what the quit had to tell is printed as it is handed over.</summary>
    public void Quit() => GameLoop.TryQuit();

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

    private void DescribeScreen()
    {
        foreach (var (value, at) in player.Texts)
            output.WriteLine($"text: {at.X:0} {at.Y:0} {value.ReplaceLineEndings(" / ")}");
        foreach (var (control, name, _, at) in player.Controls)
            output.WriteLine($"control: {at.X:0} {at.Y:0} {name}{(control.IsInteractable ? "" : " (disabled)")}");
    }
}
