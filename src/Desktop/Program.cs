/*
 * Parses the command line, runs the game with the result and turns the outcome into an exit code.
 * A normal quit gives 0; a StartupException is logged, shown in a box and gives 1. Other
 * exceptions are not caught by the action.
 */
using System.CommandLine;
using Orlimo.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder that holds the save, the preferences and the log.",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Orlimo"),
};
var link = new Option<string>("--link") { Description = "The link that the game was opened with.", HelpName = "URL" };
var trace = new Option<bool>("--trace")
{
    Description = "Print presses, the controls on offer, focus changes and the frame rate, for checking the window.",
};

var command = new RootCommand("Orlimo: throw bricks at a stickman, then buy things that throw them for you.")
{
    dataDir, link, trace,
};
command.SetAction(arguments =>
{
    try
    {
        // The folder is never null here, because the option has a default value factory; the link
        // has none and stays null when it is not given.
        DesktopGame.Run(new(arguments.GetValue(dataDir)!) { Link = arguments.GetValue(link) }, arguments.GetValue(trace));
        return 0;
    }
    catch (StartupException refusal)
    {
        StartupRefusal.Tell(refusal, StartupRefusal.ShowBox);
        return 1;
    }
});

// The game answers Ctrl+C and SIGTERM itself, by saving first.
return command.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });
