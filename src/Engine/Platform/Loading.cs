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
public sealed record Befallen(Fate Fate, string Words, string? Aside = null, bool IsUndecoded = false);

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

    /// <summary>One sentence or more for each copy that anything befell, for the player.</summary>
    public IReadOnlyList<string> Told => [.. account.Select(entry => entry.Befallen.Words)];

    /// <summary>Runs once the player has seen what was told, or at once where nothing was: every copy set aside that the
    /// account names then counts as told of.</summary>
    public Action WhenShown { get; set; } = () => { };

    /// <summary>Records what became of a copy. A later fate replaces an earlier one: a copy read and then weighed and
    /// set aside is told of only as set aside. A copy that was set aside has left its name, so what befalls that name
    /// after it, such as the copy put back there, befalls another copy, and is told of as well.</summary>
    public void Befall(string copy, Fate fate, string words, string? aside = null, bool isUndecoded = false)
    {
        var index = account.FindIndex(entry => entry.Copy == copy && entry.Befallen.Aside is null);
        Befallen befallen = new(fate, words, aside, isUndecoded || fate == Fate.Undecoded);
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
