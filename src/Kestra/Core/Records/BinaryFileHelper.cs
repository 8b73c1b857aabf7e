namespace Kestra;

/// <summary>Whole files by their full path in the data folder.</summary>
public static class BinaryFileHelper
{
    /// <inheritdoc cref="DataFolder.Write"/>
    public static void SaveFile(byte[] bytes, string path, string? keepOldAs = null) => DataFolder.Write(path, bytes, keepOldAs);

    public static byte[] LoadFile(string path) => DataFolder.Read(path);
}
