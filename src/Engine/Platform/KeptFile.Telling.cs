namespace Orlimo.Engine;

/// <summary>What the player hears of a kept file.</summary>
public sealed partial class KeptFile
{
    /// <summary>Tells the player, in one alert, what the load found, if it found anything amiss.</summary>
    public void Tell<T>(Loading<T> loading) where T : class
    {
        if (loading.Told.Count == 0)
        {
            loading.WhenShown();
            return;
        }
        string[] outcome = loading.Copy is { } copy && copy != Name ? [$"{copy} was loaded in its place."]
            : loading.Record is null && loading.Has(Fate.Damaged, Fate.Undecoded) ? [$"{Name} begins anew."]
            : IsNewestRead(loading) ? [$"{Name}, the newest copy, was read and loaded."] : [];
        var unread = new[] { Fate.Damaged, Fate.Undecoded };
        // What was found again comes first: the record loaded in the end reads well, whatever else could not be read.
        var title = loading.Has(Fate.Other, Fate.PutBack) ? " can be read again"
            : loading.Has(Fate.Earlier) ? ": an earlier copy lay in its place"
            : loading.Befell(Name, unread) || (loading.Record is null && loading.Has(unread)) ? " could not be read"
            : loading.Befell(Name, Fate.Unopened) || loading.Befell(SideName, Fate.Unopened) ? " could not be opened"
            : loading.Befell(PreviousName, unread) ? ": the copy before could not be read"
            : loading.Befell(SideName, unread) ? ": a copy beside them could not be read"
            : loading.Befell(PreviousName, Fate.Unopened) ? ": the copy before could not be opened"
            : loading.Has(Fate.Missing) ? ": the newest copy was missing"
            : null;
        App.Host.ShowAlert(title is null ? IsSeveralUntold(loading) ? SeveralUntold : OneUntold : Capitalised(What) + title,
            Explained([.. loading.Told, .. outcome]), loading.WhenShown);
    }

    /// <summary>The titles of an alert that names only copies set aside that the player was not told of. The copies'
    /// names say which file they are of.</summary>
    public const string OneUntold = "A copy set aside that you were not told of",
        SeveralUntold = "Copies set aside that you were not told of";

    /// <summary>Whether the record came from the newest copy, of which nothing else is said, while another copy could
    /// not be opened or read.</summary>
    public bool IsNewestRead<T>(Loading<T> loading) where T : class => loading.Copy == Name && loading.FateOf(Name) is null
        && loading.Has(Fate.Unopened, Fate.Damaged, Fate.Undecoded);

    /// <summary>Whether the alert tells of more than one copy that the player was not told of.</summary>
    public static bool IsSeveralUntold<T>(Loading<T> loading) where T : class =>
        loading.Account.Count(entry => entry.Befallen.Fate == Fate.Untold) > 1 || loading.MoreUntold is not null;

    /// <summary>One paragraph for each thing amiss, and last the folder where it all lies.</summary>
    public static string Explained(IEnumerable<string> paragraphs) =>
        string.Join("\n\n", paragraphs.Append($"The game keeps its files in {DataFolder.Root}."));

    /// <summary>Words for the player: what stood in the way, and what to do about it.</summary>
    /// <param name="isSeveral">Whether it is said of several copies at once.</param>
    public static string WhyNotOpened(Exception error, bool isSeveral = false)
    {
        var (it, its, left) = isSeveral ? ("them", "their", "They are left as they are") : ("it", "its", "It is left as it is");
        return error switch
        {
            UnauthorizedAccessException => $"this user, {DataFolder.UserName}, may not read {it}. {left}, and nothing is "
                + $"saved over {it}. Let {DataFolder.UserName} read {it}, for example by making that user {its} owner, then "
                + "start Orlimo again.",
            _ when DataFolder.IsHeld(error) => $"another program holds {it}. {left}, and nothing is saved over {it}. Close "
                + "that program, then start Orlimo again.",
            _ => $"{error.Message} {left}, and nothing is saved over {it} until the game starts again.",
        };
    }

    /// <summary>What copies that could not be opened for one cause are told of together by; a cause that names the copy
    /// is its own.</summary>
    internal static string CauseOf(Exception error) => error switch
    {
        UnauthorizedAccessException => "may not read",
        _ when DataFolder.IsHeld(error) => "held",
        _ => error.Message,
    };

    /// <summary>Several copies that could not be opened for one cause, with the cause and its remedy said once.</summary>
    internal static string Unopened(IReadOnlyList<string> copies, Exception error) =>
        $"{Listed(copies)} could not be opened: {WhyNotOpened(error, isSeveral: copies.Count > 1)}";

    private void TellRefused(Exception refusal)
    {
        // The quit tells of what it could not write itself, in the box that asks or tells before the window goes.
        if (GameLoop.IsQuitting)
            return;
        // A copy that could not be opened at the start takes no write before the game starts again, so no save tries.
        var retried = refusal is ShutCopyException { IsShutSinceStart: true } ? ""
            : " It tries again at every save, and until one works, the copy that was written last stays as it is.";
        App.Host.ShowAlert(Capitalised(What) + " cannot be saved", $"The game could not write {Name} in "
            + $"{DataFolder.Root}. {DataFolder.WhyNotWritten(refusal)}{retried}");
    }

    private void TellInTheWay(string copy, string description, string aside)
    {
        Log.Warning($"{copy} was {description}, and was set aside as {aside}.");
        App.Host.ShowAlert("Something lay in the way of the game's files", $"{copy} in {DataFolder.Root} was "
            + $"{description}, where the game keeps {What}. It was set aside as {aside}, and saving goes on.");
    }

    private static string Capitalised(string words) =>
        words.Length == 0 ? words : char.ToUpperInvariant(words[0]) + words[1..];
}
