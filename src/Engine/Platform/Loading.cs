namespace Orlimo.Engine;

/// <summary>What became of one copy at a load.</summary>
public enum Fate
{
    /// <summary>Nothing lay at the newest copy's name, and the record came from another copy.</summary>
    Missing,

    /// <summary>It could not be opened, and was left as it is.</summary>
    Unopened,

    /// <summary>It could not be read: damaged, too large, or not a file at all. It was set aside if it could be.</summary>
    Damaged,

    /// <summary>It is a file that does not decode: damaged, or made with another password. It was set aside if it could be.</summary>
    Undecoded,

    /// <summary>It held another record, which was weighed against the one loaded and set aside if it could be.</summary>
    Other,

    /// <summary>It held an earlier copy of the loaded record, at a place where the later one belongs.</summary>
    Earlier,

    /// <summary>It had been set aside at an earlier start that ended before the player heard of it.</summary>
    Untold,

    /// <summary>It had been set aside at an earlier start, and reads now, so it was put back and loaded.</summary>
    PutBack,
}

/// <summary>One copy's fate, in words for the player, and the name it was set aside as, if it was.</summary>
/// <param name="IsUndecoded">Whether it is a file that does not decode, as one made with another password.</param>
/// <param name="Shut">Why it could not be opened, if it could not; copies shut for one cause are told of together.</param>
/// <param name="Then">What follows for the file from this copy's fate, said after its cause.</param>
/// <param name="Line">What it is in a few words, for a list of several copies that the player was not told of.</param>
/// <param name="Playable">Where a record of its own now lies, that the player may take up instead of the one loaded.</param>
public sealed record Befallen(Fate Fate, string Words, string? Aside = null, bool IsUndecoded = false,
    Exception? Shut = null, string? Then = null, string? Line = null, string? Playable = null);

/// <summary>
/// What a load of a <see cref="KeptFile"/> found: the record, and one account of what became of each copy. Every
/// sentence that the player reads about the load, and every copy that the record remembers having told of, comes from
/// that account, so each copy has one fate and is told of once.
/// </summary>
public sealed class Loading<T> where T : class
{
    private readonly List<(string Copy, Befallen Befallen)> account = [];

    public T? Record { get; set; }

    /// <summary>The copy that the record came from, or none.</summary>
    public string? Copy { get; set; }

    /// <summary>Each copy that anything befell, in the order in which it was first met, with its last fate.</summary>
    public IReadOnlyList<(string Copy, Befallen Befallen)> Account => account;

    /// <summary>What the player does to take up a record set aside, given its name, or none for any of several.</summary>
    public Func<string?, string>? Remedy { get; set; }

    /// <summary>What is said of the copies that the player was not told of beyond those that this load names.</summary>
    public string? MoreUntold { get; set; }

    /// <summary>
    /// One paragraph for each copy that anything befell, for the player, in the order in which they were met; copies
    /// that could not be opened for one cause share one, where the cause and its remedy are said once, and several
    /// copies that the player was not told of share a list, a line each. The way to take up a record set aside is said
    /// once, after the last paragraph that names one.
    /// </summary>
    public IReadOnlyList<string> Told
    {
        get
        {
            List<string> told = [];
            HashSet<string> causes = [];
            var untold = account.Where(entry => entry.Befallen.Fate == Fate.Untold).Select(entry => entry.Befallen).ToList();
            var isListed = untold.Count > 1 || MoreUntold is not null;
            var (playable, remedyAt, isInline) = (new List<string>(), -1, false);
            foreach (var (_, befallen) in account)
            {
                if (befallen.Fate == Fate.Untold && isListed)
                {
                    if (ReferenceEquals(befallen, untold[0]))
                        told.Add(UntoldList(untold));
                }
                else if (befallen.Shut is not { } shut)
                    told.Add(befallen.Words);
                else if (causes.Add(KeptFile.CauseOf(shut)))
                {
                    var alike = account.Where(entry => entry.Befallen.Shut is { } other
                        && KeptFile.CauseOf(other) == KeptFile.CauseOf(shut)).ToList();
                    told.Add(alike.Count == 1 ? befallen.Words : string.Join(" ", alike
                        .Select(entry => entry.Befallen.Then).OfType<string>()
                        .Prepend(KeptFile.Unopened([.. alike.Select(entry => entry.Copy)], shut))));
                }
                if (befallen.Playable is { } name)
                {
                    playable.Add(name);
                    (remedyAt, isInline) = (told.Count - 1, !(befallen.Fate == Fate.Untold && isListed));
                }
            }
            if (Remedy is null || playable.Count == 0)
                return told;
            if (playable.Count == 1 && isInline)
                told[remedyAt] += " " + Remedy(playable[0]);
            else
                told.Insert(remedyAt + 1, Remedy(playable.Count == 1 ? playable[0] : null));
            return told;
        }
    }

    /// <summary>Several copies that the player was not told of, a line each, and how many more there are.</summary>
    private string UntoldList(List<Befallen> untold) => string.Join("\n", untold
        .Select(befallen => $"- {befallen.Line}")
        .Prepend("These copies lie set aside in the folder, and you were not told of them:")
        .Concat(MoreUntold is null ? [] : [MoreUntold]));

    /// <summary>Runs once the player has seen what was told, or at once where nothing was: every copy set aside that the
    /// account names then counts as told of.</summary>
    public Action WhenShown { get; set; } = () => { };

    /// <summary>Records what became of a copy. A later fate replaces an earlier one: a copy read and then weighed and
    /// set aside is told of only as set aside. A copy that was set aside has left its name, so what befalls that name
    /// after it, such as the copy put back there, befalls another copy, and is told of as well.</summary>
    /// <param name="isRecord">Whether a copy that the player was not told of holds a record of its own, that the player
    /// may take up where it lies, as a record weighed and set aside does.</param>
    public void Befall(string copy, Fate fate, string words, string? aside = null, bool isUndecoded = false,
        string? line = null, bool isRecord = false)
        => Befall(copy, new(fate, words, aside, isUndecoded || fate == Fate.Undecoded, Line: line,
            Playable: fate is Fate.Other or Fate.Earlier ? aside : isRecord ? copy : null));

    /// <summary>Records a copy that could not be opened, why, and what follows from it for the file.</summary>
    public void BefallShut(string copy, string words, Exception shut, string? then = null)
        => Befall(copy, new(Fate.Unopened, then is null ? words : $"{words} {then}", Shut: shut, Then: then));

    private void Befall(string copy, Befallen befallen)
    {
        var index = account.FindIndex(entry => entry.Copy == copy && entry.Befallen.Aside is null);
        if (index < 0)
            account.Add((copy, befallen));
        else
            account[index] = (copy, befallen);
    }

    /// <summary>Whether the account names a file that does not decode, as one made with another password.</summary>
    public bool HasUndecoded => account.Any(entry => entry.Befallen.IsUndecoded);

    public bool Has(params Fate[] fates) => account.Any(entry => fates.Contains(entry.Befallen.Fate));

    /// <summary>Whether this copy met one of these fates.</summary>
    public bool Befell(string? copy, params Fate[] fates) =>
        account.Any(entry => entry.Copy == copy && fates.Contains(entry.Befallen.Fate));

    public Fate? FateOf(string copy) => account.FirstOrDefault(entry => entry.Copy == copy).Befallen?.Fate;
}
