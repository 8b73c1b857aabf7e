/*
 * Measures the weapons one after another in a single Player, started in the main scene and
 * quietened before the first fight. Each result is printed under the weapon's name, and the
 * player's errors decide the exit code.
 */
using System.CommandLine;

namespace Orlimo.Playtest;

internal static class WeaponsVerb
{
    public static Command Create()
    {
        var minutes = new Option<double>("--minutes")
        {
            Description = "How long each weapon fights.",
            DefaultValueFactory = _ => 2,
        };
        var value = new Option<double>("--value")
        {
            Description = "The damage value of its slot.",
            DefaultValueFactory = _ => 100,
        };
        var verb = Verb.Create("weapons", "Prints the damage that each weapon deals alone in its slot.", (arguments, options) =>
        {
            var player = new Player(options, GameConst.MainSceneName);
            player.QuietenTheFightForMeasuring();
            var manager = player.Entry.activeBallsManager;
            // Ids run from 0 to AllBallsCount - 1, and those with a negative slotId are skipped,
            // as they have no slot to be measured in.
            foreach (var ballId in Enumerable.Range(0, manager.AllBallsCount).Where(id => manager.GetBallInfo(id).slotId >= 0))
            {
                // The option is in minutes and is multiplied by 60 for the call, so the default of
                // 2 passes 120.
                var damage = player.DamageAlone(ballId, arguments.GetValue(value), arguments.GetValue(minutes) * 60);
                Verb.Print(manager.GetBallInfo(ballId).name, Math.Round(damage));
            }
            GameLoop.Quit();
            return player.Errors;
        });
        verb.Add(minutes);
        verb.Add(value);
        return verb;
    }
}
