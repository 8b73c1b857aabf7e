namespace Orlimo.Engine;

/// <summary>Copies that could not be opened while their record was begun anew.</summary>
public sealed partial class KeptFile
{
    /// <summary>Beside a copy that could not be opened while its record was begun anew.</summary>
    public static string MarkOf(string copy) => copy + ".unopened";

    private static void Mark(string copy)
    {
        if (!DataFolder.IsTaken(MarkOf(copy)))
            _ = DataFolder.Attempt($"{MarkOf(copy)} could not be written", () => DataFolder.Write(MarkOf(copy), []));
    }

    private static void Unmark(string copy)
    {
        if (DataFolder.Inspect(MarkOf(copy)).Kind == EntryKind.File)
            _ = DataFolder.Attempt($"{MarkOf(copy)} could not be deleted", () => DataFolder.Delete(MarkOf(copy)));
    }

    /// <summary>
    /// A copy that could not be opened while the record was begun anew may hold the player's progress. Once it can be
    /// read again, it is weighed against the record begun meanwhile: the one with more play in it goes to the newest
    /// place, and the other is set aside.
    /// </summary>
    private void WeighStrangers<T>(Func<byte[], T?> decode, Func<T, T, bool>? hasMorePlay, Loading<T> loading) where T : class
    {
        foreach (var stranger in Copies.Where(copy => DataFolder.IsTaken(MarkOf(copy))).ToList())
        {
            var (quiet, meanwhile) = (new Loading<T>(), Copies.FirstOrDefault(copy => copy != stranger));
            var old = TryCopy(stranger, decode, quiet);
            var begun = old is null || meanwhile is null ? null : TryCopy(meanwhile, decode, quiet);
            // Until both can be opened, the mark stays for a later start.
            if (quiet.Unopened.Count > 0)
                continue;
            loading.SetAside.AddRange(quiet.SetAside);
            loading.Told.AddRange(quiet.Told);
            if (old is not null && begun is not null && meanwhile is not null)
            {
                var oldWins = hasMorePlay is null || !hasMorePlay(begun, old);
                var loser = oldWins ? meanwhile : stranger;
                awaitingSetAside.Add(loser);
                if (TrySetAside(loser, out var aside) is not null)
                    continue;
                if (oldWins && stranger != Name)
                    _ = DataFolder.Attempt($"{stranger} could not be put back", () => DataFolder.Rename(stranger, Name));
                var found = $"{stranger} could not be opened at an earlier start, and can be read again.";
                loading.Told.Add(hasMorePlay is null ? $"{found} It was put back in place, and the one made since then was "
                        + $"set aside as {aside}."
                    : oldWins ? $"{found} It holds no less play than the one begun since then, so it was loaded, and that "
                        + $"one was set aside as {aside}."
                    : $"{found} The one begun since then holds more play, so it was loaded, and {stranger} was set aside "
                        + $"as {aside}.");
            }
            Unmark(stranger);
        }
    }
}
