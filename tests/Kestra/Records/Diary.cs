namespace Kestra.Tests;

/// <summary>A small record, and the asset that keeps it.</summary>
public sealed class Diary
{
    public string owner = "nobody";
    public List<int> pages = [1];

    public static WritableDataAsset<Diary> Asset(FileFormat format = FileFormat.Binary, bool encrypt = false) =>
        new() { key = "Diary", fileFormat = format, encryptOnMobile = encrypt, password = "secret" };
}
