namespace Orlimo.Services;

/// <summary>The pictures and other files that the stand-ins keep for the player in the data folder.</summary>
internal static class PlayerFiles
{
    // Far above any picture that the game writes.
    private const long LargestPicture = 32 * 1024 * 1024;

    // The pictures that could not be read and were told of this run.
    private static readonly HashSet<string> ToldOf = [];

    /// <summary>A failure is logged and answers false.</summary>
    public static bool TryWrite(string name, byte[] contents)
    {
        try
        {
            DataFolder.Write(name, contents);
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"{name} could not be written: {error.Message}");
            return false;
        }
    }

    /// <summary>Empty if the player has deleted the file, or put something else in its place.</summary>
    public static byte[] Read(string name)
    {
        try
        {
            return DataFolder.Read(name);
        }
        catch (Exception error) when (DataFolder.IsFileError(error) || error is InvalidDataException)
        {
            return [];
        }
    }

    /// <summary>
    /// A picture that the game keeps, and its bytes, or none where none lies there or it cannot be read. Where it cannot
    /// be read, the player is told once, as it was to be shown. One that is damaged, larger than any that the game
    /// writes, or not a file at all is set aside as NAME.damaged, as any file of the game is; one that cannot be opened
    /// is left as it is, and nothing is written over it.
    /// </summary>
    /// <param name="what">What it is, in words for the player, such as "your profile picture".</param>
    public static (Sprite Picture, byte[] Bytes)? ReadPicture(string name, string what)
    {
        if (!DataFolder.IsTaken(name))
            return null;
        try
        {
            var bytes = DataFolder.Read(name, LargestPicture, "picture that the game writes");
            if (Sprite.Decode(bytes) is { } picture)
                return (picture, bytes);
            SetAside(name, what, "It is damaged.");
        }
        catch (InvalidDataException error)
        {
            SetAside(name, what, error.Message);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Tell(name, what, $"{name} could not be read, and is left as it is: {error.Message}",
                $"{name} could not be opened: {KeptFile.WhyNotOpened(error)}");
        }
        return null;
    }

    /// <summary>As <see cref="TryWrite"/>, and writes nothing over a picture that cannot be opened; one that cannot be
    /// read is set aside first.</summary>
    public static bool TryWritePicture(string name, string what, byte[] contents)
    {
        if (DataFolder.IsTaken(name) && ReadPicture(name, what) is null && DataFolder.IsTaken(name))
        {
            Log.Warning($"{name} was not written, since what lies there cannot be opened, and nothing is written over it.");
            return false;
        }
        return TryWrite(name, contents);
    }

    private static void SetAside(string name, string what, string why)
    {
        string? aside = null;
        var refusal = DataFolder.Attempt($"{name} could not be set aside", () => aside = DataFolder.SetAside(name));
        Tell(name, what, $"{name} could not be read: {why}", $"{name} could not be read. {why} " + (refusal is null
            ? $"It was set aside as {aside}."
            : "It could not be set aside either, so it is left as it is, and nothing is saved over it."));
    }

    /// <summary>Tells of a picture once in a run, however often it was to be shown.</summary>
    private static void Tell(string name, string what, string logged, string words)
    {
        if (!ToldOf.Add(name))
            return;
        Log.Warning(logged);
        App.Host.ShowAlert($"{char.ToUpperInvariant(what[0])}{what[1..]} could not be read", KeptFile.Explained([words]));
    }

    /// <summary>"folder/name.ext", numbered so that it replaces nothing. Any folder in the file name is dropped.</summary>
    public static string FreeName(string folder, string fileName)
    {
        var (stem, extension) = (Path.GetFileNameWithoutExtension(fileName), Path.GetExtension(fileName));
        var name = $"{folder}/{stem}{extension}";
        for (var number = 2; DataFolder.Exists(name); number++)
            name = $"{folder}/{stem}-{number}{extension}";
        return name;
    }
}
