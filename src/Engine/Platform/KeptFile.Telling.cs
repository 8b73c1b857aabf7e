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
            : loading.Record is null && loading.Has(Fate.Damaged, Fate.Undecoded) ? [$"{Name} begins anew."] : [];
        var unread = new[] { Fate.Damaged, Fate.Undecoded };
        // What was found again comes first: the record loaded in the end reads well, whatever else could not be read.
        var title = loading.Has(Fate.Other, Fate.PutBack) ? " can be read again"
            : loading.Has(Fate.Earlier) ? ": an earlier copy lay in the newest one's place"
            : loading.Befell(Name, unread) || (loading.Record is null && loading.Has(unread)) ? " could not be read"
            : loading.Befell(Name, Fate.Unopened) || loading.Befell(SideName, Fate.Unopened) ? " could not be opened"
            : loading.Befell(PreviousName, unread) ? ": the copy before could not be read"
            : loading.Befell(SideName, unread) ? ": a copy beside them could not be read"
            : loading.Befell(PreviousName, Fate.Unopened) ? ": the copy before could not be opened"
            : loading.Has(Fate.Missing) ? ": the newest copy was missing"
            : ": a copy was set aside at an earlier start";
        App.Host.ShowAlert(Capitalised(What) + title, Explained([.. loading.Told, .. outcome]), loading.WhenShown);
    }

    /// <summary>One paragraph for each thing amiss, and last the folder where it all lies.</summary>
    public static string Explained(IEnumerable<string> paragraphs) =>
        string.Join("\n\n", paragraphs.Append($"The game keeps its files in {DataFolder.Root}."));

    /// <summary>Words for the player: what stood in the way, and what to do about it.</summary>
    public static string WhyNotOpened(Exception error) => error switch
    {
        UnauthorizedAccessException => $"this user, {Environment.UserName}, is not allowed to read it. It is left as it "
            + $"is, and nothing is saved over it. Let {Environment.UserName} read it, for example by making them its "
            + "owner, then start Orlimo again.",
        _ when DataFolder.IsHeld(error) => "another program holds it. It is left as it is, and nothing is saved over it. "
            + "Close that program, then start Orlimo again.",
        _ => $"{error.Message} It is left as it is, and nothing is saved over it until the game starts again.",
    };

    private void TellRefused(Exception refusal)
    {
        // The quit tells of what it could not write itself, in the box that asks or tells before the window goes.
        if (GameLoop.IsQuitting)
            return;
        App.Host.ShowAlert(Capitalised(What) + " cannot be saved", $"The game could not write {Name} in "
            + $"{DataFolder.Root}. {DataFolder.WhyNotWritten(refusal)} It tries again at every save, and until one works, "
            + "the copy that was written last stays as it is.");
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
