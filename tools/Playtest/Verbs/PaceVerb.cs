/*
 * Lets a Pacer drive a Player from the main scene for the given hours, then prints what it
 * reached. Milestones, resets and coins come from the pacer, while level and slots are read from
 * the player's save. The errors returned at the end decide the exit code in Verb.Create.
 */
using System.CommandLine;

namespace Orlimo.Playtest;

internal static class PaceVerb
{
    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "How long the clock runs.", DefaultValueFactory = _ => 8 };
        var verb = Verb.Create("pace", "Plays like a sensible player and prints when each milestone fell.", (arguments, options) =>
        {
            var player = new Player(options, GameConst.MainSceneName);
            var pacer = new Pacer(player);
            Log.Guard(() => pacer.Play(arguments.GetValue(hours)));
            // Each milestone becomes its own output line, its name followed by "_minutes", so
            // renaming one changes the printed key.
            foreach (var (name, minutes) in pacer.Milestones)
                Verb.Print($"{name}_minutes", minutes);
            Verb.Print("resets", pacer.Resets);
            Verb.Print("largest_coins", BigNumberStringUnited.ToLargeNumberString(pacer.LargestCoins));
            Verb.Print("level", player.Save.PlayerLevel);
            Verb.Print("slots", player.Save.SlotsCount);
            GameLoop.Quit();
            return player.Errors;
        });
        verb.Add(hours);
        return verb;
    }
}
