/*
 * Wraps a verb's own work in a command with common options. The action builds the RunOptions,
 * calls the run delegate, and reports the errors it returns: details on standard error, the count
 * on standard output, and 0 or 1 as exit code.
 */
using System.CommandLine;

namespace Orlimo.Playtest;

/// <summary>What every verb shares: its options, its data folder and its exit code.</summary>
internal static class Verb
{
    /// <param name="run">Answers the errors that the game logged.</param>
    public static Command Create(string name, string description, Func<ParseResult, RunOptions, IEnumerable<string>> run)
    {
        var dataDir = new Option<string>("--data-dir") { Description = "The data folder; by default a fresh temporary one." };
        var seed = new Option<int>("--seed") { Description = "The seed of all chance.", DefaultValueFactory = _ => 1 };
        var now = new Option<DateTime?>("--now") { Description = "The wall clock at the start, such as 2026-06-01T12:00." };
        var command = new Command(name, description) { dataDir, seed, now };
        command.SetAction(arguments =>
        {
            // Made even when --data-dir is given, but used only without it; it is disposed when
            // the action ends.
            using var temporary = new TempFolder();
            var options = new RunOptions(arguments.GetValue(dataDir) ?? temporary.Path) { Seed = arguments.GetValue(seed) };
            Log.ConsoleLevel = null;
            try
            {
                // ToList runs a lazy sequence to its end here, inside the try and while the
                // temporary folder still exists.
                var errors = run(arguments, options with { Now = arguments.GetValue(now) ?? options.Now }).ToList();
                // At most ten different errors are shown, yet the count includes repeats: one
                // error logged 12 times prints one line and "errors: 12".
                errors.Distinct().Take(10).ToList().ForEach(Console.Error.WriteLine);
                Print("errors", errors.Count);
                return errors.Count == 0 ? 0 : 1;
            }
            catch (Exception error) when (error is StartupException || DataFolder.IsFileError(error))
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    public static void Print(string name, object value) => Console.WriteLine($"{name}: {value}");
}
