namespace Kestra;

/// <summary>Whole files in the player's data folder. A name cannot lead out of it.</summary>
public static class PersistentFileHelper
{
    public static string GetPath(string fileName) => DataFolder.PathOf(fileName);

    public static void SaveFile(byte[] bytes, string fileName, string? keepOldAs = null) =>
        BinaryFileHelper.SaveFile(bytes, GetPath(fileName), keepOldAs);

    public static byte[] LoadFile(string fileName) => BinaryFileHelper.LoadFile(GetPath(fileName));

    public static bool FileExist(string fileName) => DataFolder.Exists(fileName);

    public static void DeleteFile(string fileName) => DataFolder.Delete(fileName);
}
