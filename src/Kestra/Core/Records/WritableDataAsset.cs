namespace Kestra;

/// <summary>Owns one live record: loads it on the first read, hands every caller the same object, writes it when asked.</summary>
public class WritableDataAsset<T> : Asset, IWritableData<T>, IInspectorCommandObject where T : class, new()
{
    public string key = "", standAloneKey = "";
    public FileFormat fileFormat;
    public string password = "";

    /// <summary>Every build reads <see cref="encryptOnMobile"/>, so that a save moves between them unchanged.</summary>
    public bool encryptOnStandalone, encryptOnMobile, encryptOnEditor;

    public T defaultData = new();

    private T? currentData;
    private bool loadedData;

    /// <summary>A write before the first read is replaced by that read's load.</summary>
    public virtual T Data
    {
        get
        {
            if (!loadedData)
            {
                LoadData();
                loadedData = true;
            }
            return currentData!;
        }
        set => currentData = value;
    }

    /// <summary>The default record itself, not a copy: do not change it.</summary>
    public T DefaultData => defaultData;

    public string Key => key;
    public bool UseEncryption => encryptOnMobile;

    private static IWritableDataManager Store => WritableDataManagerProvider.GetManager();

    public virtual bool SaveData() => Store.SaveData(Key, currentData ?? Data, fileFormat, UseEncryption, password);

    public void CopyDefaultDataToCurrentData() => currentData = BinarySerializationHelper.Clone(defaultData);

    /// <summary>Tidies what a designer typed.</summary>
    public virtual void OnValidate() => (key, standAloneKey) = (key.Trim(), standAloneKey.Trim());

    public virtual void ExcuteCommand(int intPara, string stringPara) => Editor_SaveCurrentData();

    public virtual void Editor_LoadCurrentData()
    {
        LoadData();
        KestraLog.Log("Loaded from " + Key);
    }

    public void Editor_SaveCurrentData()
    {
        SaveData();
        KestraLog.Log("Saved to " + Key);
    }

    public void Editor_CopyDefaultDataToCurrentData() => CopyDefaultDataToCurrentData();

    /// <summary>Runs after every load, on a stored record and on a copy of the default alike.</summary>
    protected virtual void OnDataLoaded(T data) { }

    private void LoadData()
    {
        var stored = Store.ContainsKey(Key) ? Store.LoadData<T>(Key, fileFormat, UseEncryption, password) : null;
        currentData = stored ?? BinarySerializationHelper.Clone(defaultData);
        OnDataLoaded(currentData);
    }
}
