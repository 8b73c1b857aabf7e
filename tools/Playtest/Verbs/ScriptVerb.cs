/*
 * Feeds a script, line by line from a file or standard input, to a Script that drives a Player.
 * Output goes to the console while the game runs, and a failed script counts as an error beside
 * those of the player.
 */
using System.CommandLine;

namespace Orlimo.Playtest;

internal static class ScriptVerb
{
    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = "The script; - reads standard input." };
        var scene = new Option<string>("--scene")
        {
            Description = "Start in this scene, with consent given and the story and tutorials done.",
        };
        scene.AcceptOnlyFromAmong(GameConst.SplashSceneName, GameConst.MainSceneName);
        var verb = Verb.Create("script", "Starts the game, runs the lines of a script, then quits.", (arguments, options) =>
        {
            // Both a missing argument and "-" fall through to standard input; any other text is
            // opened as a path.
            using var lines = arguments.GetValue(file) is { } path and not "-" ? File.OpenText(path) : Console.In;
            // What the start had to tell is printed as it is handed over, so that a kill just after leaves it printed.
            var player = new Player(options with { OnAlert = Script.Printing(Console.Out) }, arguments.GetValue(scene));
            var script = new Script(player, Console.Out);
            var failure = script.Run(lines);
            script.Quit();
            // The failure is appended to the errors, so a failed script gives exit code 1 even
            // when the player has none.
            return failure is null ? player.Errors : player.Errors.Append(failure);
        });
        verb.Add(file);
        verb.Add(scene);
        return verb;
    }
}
