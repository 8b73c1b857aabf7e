/*
 * Runs the verb named in the arguments and returns its result as the exit code.
 */
using System.CommandLine;
using Orlimo.Playtest;

return new RootCommand("Plays Orlimo with no window, on a stepped clock.")
{
    ScriptVerb.Create(),
    TourVerb.Create(),
    MonkeyVerb.Create(),
    BenchVerb.Create(),
    PaceVerb.Create(),
    WeaponsVerb.Create(),
    VersionsVerb.Create(),
}.Parse(args).Invoke();
