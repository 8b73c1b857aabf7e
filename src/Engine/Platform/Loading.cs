namespace Orlimo.Engine;

/// <summary>What a load of a <see cref="KeptFile"/> found.</summary>
public sealed class Loading<T> where T : class
{
    public T? Record { get; set; }

    /// <summary>The copy that the record came from, or none.</summary>
    public string? Copy { get; set; }

    /// <summary>Copies that did not decode, or were not files, whether or not they could be moved.</summary>
    public List<string> SetAside { get; } = [];

    /// <summary>Copies that are files, but did not decode.</summary>
    public List<string> Undecoded { get; } = [];

    public List<string> Unopened { get; } = [];

    /// <summary>Whether two copies held two records, which were weighed.</summary>
    public bool IsWeighed { get; set; }

    /// <summary>Whether the record came from the copy before because there was no newest copy at all.</summary>
    public bool IsNewestMissing { get; set; }

    /// <summary>Copies set aside at an earlier start that ended before the player heard of them.</summary>
    public List<string> AsideUntold { get; } = [];

    /// <summary>One sentence or more for each thing amiss, for the player.</summary>
    public List<string> Told { get; } = [];

    /// <summary>Runs once the player has seen what was told, or at once where nothing was: the record then remembers
    /// that every copy set aside so far was told of.</summary>
    public Action WhenShown { get; set; } = () => { };
}
