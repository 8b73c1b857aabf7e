namespace Kestra;

/// <summary>A store of records by key. Nothing in a file tells its form: the caller's settings decide how it is read.</summary>
public interface IWritableDataManager
{
    /// <summary>Whether the key is listed as saved. The file itself is not looked at.</summary>
    bool ContainsKey(string key);

    /// <summary>The newest copy that can be read, or none. The player is told when that is not the newest one saved.</summary>
    T? LoadData<T>(string key, FileFormat fileFormat, bool useEncryption, string password) where T : class;

    /// <summary>A write that the disk refuses is logged, leaves the old record whole and answers false.</summary>
    bool SaveData<T>(string key, T data, FileFormat fileFormat, bool useEncryption, string password) where T : class;

    void DeleteData(string key);

    /// <summary>Forgets every key. The files stay until their keys are saved again.</summary>
    void DeleteAllData();
}
