namespace Orlimo.Services;

/// <summary>The pictures and other files that the stand-ins keep for the player in the data folder.</summary>
internal static class PlayerFiles
{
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
