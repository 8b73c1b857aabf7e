/*
 * Starts a Player on a sample save and lets a Monkey loose on it for the given minutes. Both take
 * the run's seed or options, and the player's errors go back to Verb.Create, which turns them into
 * the exit code.
 */
using System.CommandLine;

namespace Orlimo.Playtest;

internal static class MonkeyVerb
{
    public static Command Create()
    {
        var minutes = new Option<double>("--minutes") { Description = "How long to play.", DefaultValueFactory = _ => 5 };
        var save = new Option<Progress?>("--save")
        {
            Description = "The save to start from; by default the seeds take them in turn.",
        };
        var verb = Verb.Create("monkey", "Presses, drags and minimises at random.", (arguments, options) =>
        {
            // The cast to uint keeps the remainder within 0 to 2 for negative seeds too: seed 5
            // gives 2, and -1 wraps to 4294967295, which gives 0.
            var progress = arguments.GetValue(save) ?? (Progress)((uint)options.Seed % 3);
            SampleSave.Write(progress, options);
            // The save is written with the earlier time, so the player's clock starts one minute
            // after it.
            var player = new Player(options with { Now = options.Now.AddMinutes(1) });
            var monkey = new Monkey(player, options.Seed);
            Log.Guard(() => monkey.Play(arguments.GetValue(minutes)));
            GameLoop.Quit();
            Verb.Print("save", progress);
            Verb.Print("moves", monkey.Moves);
            Verb.Print("controls_pressed", monkey.ControlsPressed);
            return player.Errors;
        });
        verb.Add(minutes);
        verb.Add(save);
        return verb;
    }
}
