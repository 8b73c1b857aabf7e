using System.Reflection;

namespace Orlimo.Playtest;

/// <summary>Marks a static method that takes a <see cref="Player"/>, plays to some screens and snaps each.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TourStopAttribute : Attribute
{
    /// <summary>Where its launch begins; none starts as a player would.</summary>
    public string? Scene { get; init; } = GameConst.MainSceneName;

    /// <summary>The link that its launch is opened with.</summary>
    public string? Link { get; init; }

    /// <summary>Whether ads were removed in an earlier launch, which is what makes the field taller.</summary>
    public bool AdsRemoved { get; init; }

    /// <summary>Whether the time server fails from the start, so that nothing that keeps to its day has one.</summary>
    public bool TimeServerDown { get; init; }

    /// <summary>By how many hours the clock was set back since an earlier launch in which the tap boost was started.</summary>
    public int HoursSetBackAfterABoost { get; init; }
}

/// <summary>The walk through every screen. Each stop is a launch of its own.</summary>
public static class Tour
{
    private static string directory = "";

    public static IEnumerable<string> Stops => Methods().Keys.Order(StringComparer.Ordinal);

    public static void Visit(string stop, RunOptions options, string pictures)
    {
        var start = Methods()[stop].GetCustomAttribute<TourStopAttribute>()!;
        if (start.AdsRemoved)
            Play.InMain(options, _ => Ads.EnableInterAndBanner = false);
        if (start.HoursSetBackAfterABoost > 0)
            Play.InMain(options with { Now = options.Now.AddHours(start.HoursSetBackAfterABoost) }, player =>
            {
                player.Save.AddAdCoins(1);
                player.Go("BOOST", "tap boost");
            });
        Launch.Run(() =>
        {
            if (start.TimeServerDown)
                Outside.TimeServer = new LocalTimeServer { IsDown = true };
            return new Player(options with { Link = start.Link }, start.Scene);
        }, player =>
        {
            directory = pictures;
            Methods()[stop].CreateDelegate<Action<Player>>()(player);
        });
    }

    /// <summary>Writes the screen as NAME.png.</summary>
    public static void Snap(this Player player, string name) => player.Shot(Path.Combine(directory, name + ".png"));

    private static Dictionary<string, MethodInfo> Methods() => typeof(Tour).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
        .Where(method => method.IsDefined(typeof(TourStopAttribute)))
        .ToDictionary(method => $"{method.DeclaringType!.Name}.{method.Name}");
}
