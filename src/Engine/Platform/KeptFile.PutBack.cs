namespace Orlimo.Engine;

/// <summary>Copies set aside at earlier starts that read now, as ones saved with another password do once it is back.</summary>
public sealed partial class KeptFile
{
    /// <summary>
    /// Where no copy in place reads, every copy set aside as damaged that reads now is weighed. The latest copy of the
    /// game further on goes back in place, and the latest other copy of that game as the one before it; once both are
    /// back, the older copies of that game hold nothing that those two do not, and are deleted. The latest copy of each
    /// other game is set aside as another game would be, and told of; a copy saved before games were told apart is a
    /// game of its own.
    /// </summary>
    private void PutBack<T>(Func<byte[], T?> decode, Weighing<T>? weighing, Loading<T> loading) where T : class
    {
        var readable = Copies.SelectMany(place => DataFolder.List(place + "." + DataFolder.Damaged + "*"))
            .OrderByDescending(DataFolder.WrittenAt)
            .Select(fileName => (Name: fileName, Record: Peek(fileName, decode)))
            .Where(copy => copy.Record is not null)
            .ToList();
        if (readable.Count == 0)
            return;
        // Each game, latest copy first; the games in the order of their latest copies.
        var games = readable.GroupBy(copy => LineageOf(copy.Record!) is "" ? copy.Name : LineageOf(copy.Record!))
            .Select(game => game.OrderByDescending(copy => IKeptRecord.IsTrue(Writes(copy.Record!)) ? Writes(copy.Record!) : -1)
                .ToList())
            .ToList();
        var further = games[0];
        foreach (var game in games.Skip(1))
        {
            if (weighing?.Weigh(game[0].Record!, further[0].Record!) is { Order: > 0 })
                further = game;
        }
        var record = further[0].Record!;
        Heard(record);
        var putBack = 0;
        for (var i = 0; i < further.Count; i++)
        {
            var fileName = further[i].Name;
            if (i < Copies.Count)
            {
                var place = Copies[i];
                putBack += !DataFolder.IsTaken(place)
                    && DataFolder.Attempt($"{fileName} could not be put back", () => DataFolder.Rename(fileName, place)) is null
                    ? 1 : 0;
            }
            else if (putBack == Copies.Count)
                _ = DataFolder.Attempt($"{fileName} could not be deleted", () => DataFolder.Delete(fileName));
        }
        var from = putBack > 0 ? Name : further[0].Name;
        (loading.Record, loading.Copy, loadedFrom) = (record, from, from);
        loading.Befall(further[0].Name, Fate.PutBack, $"{further[0].Name}, which an earlier start could not read, reads "
            + (from == Name ? $"now, so it was put back as {Name} and loaded." : "now, so it was loaded."));
        foreach (var other in games.Where(game => game != further).Select(game => game[0]))
        {
            SetOtherGameAside(weighing, loading, other.Name, record, other.Record!,
                weighing?.Weigh(record, other.Record!) ?? (0, "", ""));
        }
    }

    /// <summary>Another game that reads now: it goes aside as a game weighed and not loaded does, beside the newest copy.</summary>
    private void SetOtherGameAside<T>(Weighing<T>? weighing, Loading<T> loading, string fileName, T loaded, T other,
        (int Order, string Mine, string Theirs) decided) where T : class
    {
        string? aside = null;
        _ = DataFolder.Attempt($"{fileName} could not be set aside",
            () => aside = DataFolder.SetAside(fileName, DataFolder.Other, beside: Name));
        var where = aside is null ? "It is left as it is." : $"It was set aside as {aside}.";
        if (weighing is null)
        {
            loading.Befall(fileName, Fate.Other, $"{fileName}, which an earlier start could not read, reads now, and holds "
                + $"other {What}. {where}", aside);
            return;
        }
        var why = decided.Order == 0
            ? $"The two are equally far on, each with {weighing.Progress(loaded)}, and the one saved last was loaded."
            : $"The one loaded is further on: it has {decided.Mine}, the other {decided.Theirs}.";
        loading.Befall(fileName, Fate.Other, $"{fileName}, which an earlier start could not read, reads now, and holds "
            + $"{weighing.One} of its own, with {weighing.Progress(other)}. {why} {where}"
            + (aside is null ? "" : " " + weighing.Remedy(aside)), aside);
    }
}
