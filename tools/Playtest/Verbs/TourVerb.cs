/*
 * Visits the chosen stops of the Tour in parallel, with one shared folder for the pictures. A stop
 * that throws is noted by name in a shared bag, and the bag is returned as the run's errors.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Orlimo.Playtest;

internal static class TourVerb
{
    public static Command Create()
    {
        var directory = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only")
        {
            Description = "Only the stops whose name contains this.",
            DefaultValueFactory = _ => "",
        };
        var verb = Verb.Create("tour", "Writes a PNG of every screen, popup, weapon and stickman kind.", (arguments, options) =>
        {
            var (pictures, failures) = (arguments.GetRequiredValue(directory), new ConcurrentBag<string>());
            var wanted = arguments.GetValue(only)!;
            // Case is ignored, and the default empty text is contained in every name, so without
            // the option the whole tour runs.
            var stops = Tour.Stops.Where(stop => stop.Contains(wanted, StringComparison.OrdinalIgnoreCase)).ToList();
            Parallel.ForEach(stops, stop =>
            {
                // Catching inside the loop body lets the other stops go on; an exception that
                // escaped would end the loop early as an AggregateException.
                try
                {
                    // Stops run at the same time, so each gets a subfolder of the data folder
                    // named after it and they don't share saves.
                    Tour.Visit(stop, options with { DataFolder = Path.Combine(options.DataFolder, stop) }, pictures);
                }
                catch (Exception failure)
                {
                    failures.Add($"{stop}: {failure}");
                }
            });
            Verb.Print("stops", stops.Count);
            return failures;
        });
        verb.Add(directory);
        verb.Add(only);
        return verb;
    }
}
